namespace Lanefall.Game.Content;

/// <summary>How a file's plain path becomes the path under which it is shipped, served and cached.</summary>
public static class ContentPath
{
    /// <summary>For tables and charts: "Tables/x.txt" becomes "Tables/" and the hash of "x.txt".</summary>
    public static string HashWholeName(string path) => HashName(path, end: path.Length);

    /// <summary>For recordings and images: "Songs/x.mp3" becomes "Songs/", the hash of "x", and ".mp3".</summary>
    public static string HashKeepingExtension(string path) => HashName(path, end: path.Length - Path.GetExtension(path).Length);

    /// <summary>Whether a group name or path stays inside the folder that it is appended to, on every system.</summary>
    public static bool IsConfined(string path) =>
        path is not ("" or ['/' or '\\', ..])
        && !path.Any(letter => letter == ':' || char.IsControl(letter))
        && !path.Split('/', '\\').Any(part => part.Length > 0 && part.Trim('.', ' ').Length == 0);

    /// <summary>As <see cref="IsConfined"/>, and logs a refusal.</summary>
    public static bool Admit(string path)
    {
        if (IsConfined(path))
            return true;
        Log.Error("Refused a content path that leaves its folder: " + path);
        return false;
    }

    private static string HashName(string path, int end)
    {
        int start = path.LastIndexOf('/') + 1;
        return path[..start] + GlobalFunc.GetBase64Name(path[start..end]) + path[end..];
    }
}
