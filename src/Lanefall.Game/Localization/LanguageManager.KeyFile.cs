namespace Lanefall.Game.Localization;

public static partial class LanguageManager
{
    private static readonly List<string> writtenKeys = [];

    /// <summary>An aid for translating: lists the key, once, in this run's "languagekey.txt" in the data folder.</summary>
    public static void WriteToFile(string key)
    {
        if (writtenKeys.Contains(key))
            return;
        writtenKeys.Add(key);
        FileUtility.SafeWriteAllText(Path.Combine(App.DataFolder, "languagekey.txt"), string.Join('\n', writtenKeys) + "\n");
    }
}
