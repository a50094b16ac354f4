namespace Lanefall.Game.Play;

/// <summary>A finger that has come down on the field, or a lane key that stands in for one.</summary>
/// <param name="position">In the field's space.</param>
public readonly record struct TouchCover(int fingerId, Vector2 position);

// Fingers and keys: what a tap hits, which long tile each finger holds, and the grade of a hit.
public sealed partial class GameController
{
    /// <summary>A tap no higher than this above the time line is never wrong.</summary>
    private const float SafeHeight = 420;

    /// <summary>Only a tap beside one of so many lowest tiles can be wrong.</summary>
    private const int GuardedTiles = 6;

    /// <summary>Boxed once, since a message goes out with every hit.</summary>
    private static readonly object[] GradeMessages = [.. Enum.GetValues<HitPrecision>().Cast<object>()];

    private readonly List<(int FingerId, NoteMulti Note)> dicTouch = new(8);
    private readonly List<HitBox> hits = new(8);
    private readonly List<int> struckLanes = new(Field.Lanes);

    /// <summary>False while a miss or a wrong tap is being shown.</summary>
    public bool canTouch { get; private set; } = true;

    private bool TakesTouches => canTouch && gameStarted;

    private bool IsPlaying => gameplay.CurrentGameStage == GameState.Playing;

    /// <summary>Reads this frame's fingers and keys.</summary>
    public void OnProcessInputControl()
    {
        foreach (Touch touch in Fingers.Touches)
        {
            if (touch.IsOver)
                ResetTouch(touch.FingerId);
            else if (touch is { Phase: TouchPhase.Began, BeganOnControl: false } && Display.Bounds.Contains(touch.Position))
                Tap(new TouchCover(touch.FingerId, Field.FromScreen(touch.Position)));
        }

        ProcessKeys();
        for (int i = dicTouch.Count - 1; i >= 0; i--)
        {
            if (dicTouch[i].Note.IsMoveCompleted)
                EndHold(i);
        }
    }

    /// <summary>Notes that a finger holds a long tile.</summary>
    public void CacheTouchForNote(TouchCover touch, NoteMulti multi) => dicTouch.Add((touch.fingerId, multi));

    /// <summary>Grades and scores the press of a tile, and lets everything answer it.</summary>
    public void OnPressNote(NoteSimple note)
    {
        float distance = Math.Abs(note.GetCenter().Y - Field.JudgementLine) / note.DistanceAcceptPass;
        HitPrecision grade = Grading.Grade(distance, gameplay.baseLocalRunSpeed);
        Counter.Count(Counter.KeyProgress, 1);
        Counter.Count(grade == HitPrecision.PERFECT ? Counter.KeyPerfect : Counter.KeyGreat, 1);

        touchLineEffect.ShowEffect(grade, note, withDust: gameplay.currentNumStar >= 1);
        if (grade == HitPrecision.COOL)
            GamePlayNewWnd.Opened?.ShowMissText("");
        GamePlayNewWnd.Opened?.ShowStatus((int)grade);

        gameplay.IncreaseAndShowScore(Grading.Points(grade, note is NoteMulti));
        gameplay.TileFinished(note);
        GlobalFunc.SendMessage(GameMessageType.GAME_TOUCH, GradeMessages[(int)grade]);
    }

    /// <summary>
    /// A lane key is a finger that comes down where a player would have put it. Real fingers count from 0 upwards.
    /// </summary>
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

    /// <summary>Where a key's finger comes down in a lane: on the tile that is due there, if there is one.</summary>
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

    private void Tap(TouchCover touch)
    {
        if (!TakesTouches)
            return;
        HitBox.FindAll(Field.ToScreen(touch.position), 1 << Field.MainGameLayer, hits);
        if (!IsPlaying)
            TapPrompt();
        else if (hits.Count > 0)
            LowestClickable()?.Press(touch);
        else if (CheckGameOver(touch.position))
            Interrupt(WrongTap(touch.position));
    }

    private void TapPrompt()
    {
        if (Prompt is { } prompt && hits.Contains(prompt.Get<HitBox>()))
            PressPrompt(prompt);
    }

    private NoteSimple? LowestClickable()
    {
        NoteSimple? lowest = null;
        foreach (HitBox hit in hits)
        {
            if (hit.Node.TryGet<NoteSimple>() is { isFinish: false } note && (lowest is null || note.Y < lowest.Y))
                lowest = note;
        }

        return lowest;
    }

    /// <summary>Whether a tap on the bare field is wrong: the lowest tile at its height stands in another lane.</summary>
    private bool CheckGameOver(Vector2 point)
    {
        for (int i = 0; point.Y > SafeHeight && i < Math.Min(GuardedTiles, listNoteActive.Count); i++)
        {
            NoteSimple note = listNoteActive[i];
            if (Spans(note, point.Y))
                return Field.LaneAt(point.X) != note.indexColumn;
        }

        return false;
    }

    private static bool Spans(NoteSimple note, float y) => y >= note.Y && y <= note.Y + note.height;

    private void ResetTouch(int fingerId)
    {
        for (int i = dicTouch.Count - 1; i >= 0; i--)
        {
            if (dicTouch[i].FingerId == fingerId)
                EndHold(i);
        }
    }

    private void EndHoldOn(NoteSimple note)
    {
        for (int i = dicTouch.Count - 1; i >= 0; i--)
        {
            if (dicTouch[i].Note == note)
                EndHold(i);
        }
    }

    /// <summary>Lifts every finger, so that none goes on to score on a tile that has meanwhile become another.</summary>
    private void EndHolds()
    {
        while (dicTouch.Count > 0)
            EndHold(0);
    }

    private void EndHold(int index)
    {
        NoteMulti note = dicTouch[index].Note;
        dicTouch.RemoveAt(index);
        note.OnKeepTouchEnd();
    }
}
