namespace Lanefall.Game.Play;

public enum BonusType
{
    /// <summary>A coin.</summary>
    Diamond = 0,

    /// <summary>An event item.</summary>
    Holiday = 1,
}

/// <summary>A tile of the bonus rows. It is neither graded nor missed: a tap just takes what is on it.</summary>
/// <param name="prize">What the tile gives, which goes when it is taken.</param>
public sealed class NoteBonus(BonusType bonusType, Node prize) : NoteSimple
{
    public BonusType Prize => bonusType;

    public override void Press(TouchCover? touch)
    {
        (isFinish, Node.Alpha, prize.Active) = (true, PlayedAlpha, false);
        GamePlay.Instance.ProcessBonusTile(bonusType, Field.ToScreen(GetCenter()));
    }
}
