using System.Globalization;

namespace Lanefall.Game.Core;

/// <summary>The names of the content folders and groups, and the paths built from them.</summary>
public static class Const
{
    public const string ResTables = "Tables";
    public const string SongPath = "Songs";
    public const string NotePath = "Notes";
    public const string ImagePath = "Images";

    /// <summary>The content group of recordings, charts and covers.</summary>
    public const string RES_GROUP_RES = "resources";

    /// <summary>The culture of every number and date that is written to or read from text.</summary>
    public static readonly CultureInfo cultureInfo = CultureInfo.GetCultureInfo("en-US");

    public static string EncryptionKey => GameSettings.Current.ContentKey;

    public static string RES_VER { get; } = "_" + App.Version.Replace(".", "");

    /// <summary>The content group of the enciphered tables. Every version of the application has its own.</summary>
    public static string RES_GROUP_CONFIG => "config" + RES_VER;

    /// <summary>The file name of the version index.</summary>
    public static string FILE_VERSION => $"allver{RES_VER}.ver.txt";

    public static string GetSongPath(string? file) => WithExtension($"{SongPath}/{file}", ".mp3");

    public static string GetNotePath(string file) =>
        file.EndsWith(".mid", StringComparison.Ordinal) ? $"{NotePath}/{file}" : $"{NotePath}/{file}.bytes";

    public static string GetImagePath(string file) => WithExtension($"{ImagePath}/{file}", ".png");

    public static string GetTablePath(string file) => $"{ResTables}/{file}.txt";

    /// <summary>Appends the extension unless the path already ends with it, in that letter case.</summary>
    public static string WithExtension(string path, string extension) =>
        path.EndsWith(extension, StringComparison.Ordinal) ? path : path + extension;
}
