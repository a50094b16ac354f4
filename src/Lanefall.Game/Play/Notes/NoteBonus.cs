namespace Lanefall.Game.Play;

public enum BonusType
{
    /// <summary>A coin.</summary>
    Diamond = 0,

    /// <summary>An event item.</summary>
    Holiday = 1,
}

/// <summary>A tile of the bonus rows. It is neither graded nor missed: a tap just takes what is on it.</summary>
public sealed class NoteBonus(BonusType bonusType) : NoteSimple
{
    public override void Press(TouchCover? touch)
    {
        (isFinish, Node.Alpha, Node["Prize"].Active) = (true, PlayedAlpha, false);
        GamePlay.Instance.ProcessBonusTile(bonusType, Field.ToScreen(GetCenter()));
    }
}
