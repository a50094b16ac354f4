namespace Lanefall.Game.Play;

/// <summary>A finger that has come down on the field, or a lane key that stands in for one.</summary>
/// <param name="position">In the field's space.</param>
public readonly record struct TouchCover(int fingerId, Vector2 position);

// Fingers: what a tap hits, and which long tile each finger holds.
public sealed partial class GameController
{
    /// <summary>A tap no higher than this above the time line is never wrong.</summary>
    private const float SafeHeight = 420;

    /// <summary>Only a tap beside one of so many lowest tiles can be wrong.</summary>
    private const int GuardedTiles = 6;

    private readonly List<(int FingerId, NoteMulti Note)> dicTouch = new(8);
    private readonly List<HitBox> hits = new(8);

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
