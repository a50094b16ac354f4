namespace Lanefall.Engine.Storage;

/// <summary>
/// The preference store: numbers and texts by key. Changes reach the disk within a second, and always a whole frame's
/// changes together. Main thread only.
/// </summary>
public static class Prefs
{
    private const double SaveInterval = 0.5;

    private static Dictionary<string, PrefValue> values = [];
    private static PrefsFile? file;
    private static bool changed;
    private static double nextSave;

    /// <summary>Whether a store was there at the start, but neither it nor its backup could be read.</summary>
    public static bool WasUnreadable => file is { WasUnreadable: true };

    /// <summary>Whether the latest changes could not be written. They are kept, and tried again.</summary>
    public static bool IsFailingToSave => file is { LastWriteFailed: true };

    /// <summary>What keeps the changes from the disk, while <see cref="IsFailingToSave"/>.</summary>
    public static FileFault SaveFault => file?.WriteFault ?? FileFault.Other;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        (int)Math.Clamp(GetNumber(key, fallback), int.MinValue, int.MaxValue);

    public static float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new PrefValue(value, null));

    public static void SetFloat(string key, float value) => Set(key, new PrefValue(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Set(key, new PrefValue(0, value));

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Has the changes written at the end of this frame, without waiting for more.</summary>
    public static void Save() => nextSave = 0;

    internal static void Open(string folder)
    {
        file = new PrefsFile(folder);
        values = file.Load();
    }

    internal static void EndFrame()
    {
        if (Clock.RealTime >= nextSave && OfferChanges())
        {
            nextSave = Clock.RealTime + SaveInterval;
            Task.Run(file!.WritePending);
        }
    }

    /// <summary>Writes what is unsaved and waits for it.</summary>
    internal static void Flush()
    {
        OfferChanges();
        file?.WritePending();
    }

    private static bool OfferChanges()
    {
        if (file is null || !(changed || file.LastWriteFailed))
            return false;
        changed = false;
        file.Offer([.. values]);
        return true;
    }

    private static double GetNumber(string key, double fallback) =>
        values.TryGetValue(key, out PrefValue value) && value.Text is null ? value.Number : fallback;

    private static void Set(string key, PrefValue value)
    {
        changed |= !values.TryGetValue(key, out PrefValue old) || old != value;
        values[key] = value;
    }
}
