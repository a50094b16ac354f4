namespace Lanefall.Game.Leaderboard;

/// <summary>
/// Stands in a ranking's place when it could not be had, blaming the connection unless the answer could not be read.
/// </summary>
public sealed class RankNetError(Node glyph, Node text, Node retry) : Component
{
    /// <summary>Asks for the ranking again.</summary>
    public Node ButtonFresh => retry;

    public void Show(bool unreadable)
    {
        text.SetKey(unreadable ? "rank_unreadable" : "rank_net_error");
        glyph.SetSprite(Sprites.Get(unreadable ? "icon_warning" : "icon_offline"));
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
