namespace Lanefall.Game.Play;

// A lane key is a finger that comes down where a player would have put it.
public sealed partial class GameController
{
    private void ProcessKeys()
    {
        bool pressesPrompt = Keyboard.WentDown(Key.Space) || Keyboard.WentDown(Key.Enter);
        for (int lane = 0; lane < Field.Lanes; lane++)
        {
            // Real fingers count from 0 upwards.
            int fingerId = -1 - lane;
            if (Keyboard.WentUp(LaneKeys.Of(lane)))
                ResetTouch(fingerId);
            else if (Keyboard.WentDown(LaneKeys.Of(lane)) && IsPlaying)
                Tap(new TouchCover(fingerId, new Vector2(Field.LaneCentre(lane), LandingHeight(lane))));
            else
                pressesPrompt |= Keyboard.WentDown(LaneKeys.Of(lane));
        }

        // What a window covers, a key cannot reach either.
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
