namespace Lanefall.Game.Library;

/// <summary>The analytics page ids by which a song's cell knows where it is.</summary>
public static class SongPages
{
    public const string Home = "main";
    public const string Result = "settlement";
}
