namespace Lanefall.Game.Play;

// A lane key is a finger that comes down where a player would have put it.
public sealed partial class GameController
{
    private readonly List<int> struckLanes = new(Field.Lanes);

    /// <summary>Real fingers count from 0 upwards.</summary>
    private static int FingerOfKey(int lane) => -1 - lane;

    private void ProcessKeys()
    {
        for (int lane = 0; lane < Field.Lanes; lane++)
        {
            if (Keyboard.WentUp(LaneKeys.Of(lane)))
                ResetTouch(FingerOfKey(lane));
            else if (IsPlaying && Keyboard.WentDown(LaneKeys.Of(lane)))
                struckLanes.Add(lane);
        }

        // Keys that share a frame have lost their order, so the player is taken to have struck them in the chart's.
        while (struckLanes.Count > 0)
        {
            int lane = FirstUnplayed() is { } next && struckLanes.Contains(next.indexColumn) ? next.indexColumn : struckLanes[0];
            struckLanes.Remove(lane);
            Tap(new TouchCover(FingerOfKey(lane), new Vector2(Field.LaneCentre(lane), LandingHeight(lane))));
        }

        // What a window covers, a key cannot reach either.
        bool pressesPrompt = LaneKeys.AnyWentDown || Keyboard.WentDown(Key.Space) || Keyboard.WentDown(Key.Enter);
        if (pressesPrompt && TakesTouches && Prompt is { } prompt && UiInput.HitTest(prompt.WorldRect.Centre) is null)
            PressPrompt(prompt);
    }

    private float LandingHeight(int lane)
    {
        foreach (NoteBonus tile in listBonusTiles)
        {
            if (tile is { isFinish: false, IsOnScreen: true } && tile.indexColumn == lane)
                return tile.GetCenter().Y;
        }

        if (FirstUnplayed() is not { IsOnScreen: true } next)
            return Field.JudgementLine;
        foreach (NoteSimple note in listNoteActive)
        {
            if (note.indexColumn == lane && note.data.timeAppear == next.data.timeAppear)
                return note.GetCenter().Y;
        }

        // High enough to be a wrong tap when it comes on the beat.
        return next.Y + Field.RowHeight - 1;
    }
}
