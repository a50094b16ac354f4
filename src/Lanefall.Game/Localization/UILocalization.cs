namespace Lanefall.Game.Localization;

public static class UILocalization
{
    /// <summary>The key's text, ready to show.</summary>
    public static string Name(string inName) => LanguageManager.GetValidatedString(inName);
}
