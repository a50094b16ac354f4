namespace Lanefall.Game.Play;

// A miss or a wrong tap: play stops, the field rolls back to a little before the tile to go on from, and the start-again
// prompt comes up.
public sealed partial class GameController
{
    private const float MoveBackSeconds = 0.5f;

    /// <summary>The tile that play goes on from: the first unplayed one, or the lowest when all are played.</summary>
    private NoteSimple ResumeNote => FirstUnplayed() ?? listNoteActive[0];

    private void Interrupt(IEnumerator<Wait> sequence)
    {
        gameplay.SetState(GameState.GameOver);
        EndHolds();
        canTouch = false;
        GlobalFunc.SetTouchEventEnable(false);
        StartRoutine(sequence);
    }

    private IEnumerator<Wait> Miss(NoteSimple missed)
    {
        yield return Wait.Seconds(0.1f);
        SoundManager.Instance.Play(SoundManager.Sound.over);
        missed.EffectDieByMissing();
        yield return Wait.For(OfferContinue(GameOverReason.Missing, deafSeconds: 0.5f));
    }

    /// <param name="point">Where the tap landed, at the height of a tile in another lane.</param>
    private IEnumerator<Wait> WrongTap(Vector2 point)
    {
        // The mark takes the row of the highest tile at that height, which may be another than the one that made it wrong.
        NoteSimple beside = listNoteActive.FindLast(note => Spans(note, point.Y))!;
        NoteTemplates.Red().SetParent(lineRoot).Get<NoteDie>().Setup(beside.Y, Field.LaneAt(point.X), beside.height);
        SoundManager.Instance.Play(SoundManager.Sound.over);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(OfferContinue(GameOverReason.Wrong, deafSeconds: 0.3f));
    }

    /// <param name="deafSeconds">For how long the prompt ignores the player, who may still be tapping along.</param>
    private IEnumerator<Wait> OfferContinue(string reason, float deafSeconds)
    {
        NoteSimple resume = ResumeNote;
        float height = gameplay.ContinueHeight(resume.data.timeAppear);
        Tween moveBack = Tween.Value(this, resume.Y, height, MoveBackSeconds, y => Raise(y - resume.Y));
        yield return Wait.Seconds(MoveBackSeconds + 0.1f);
        while (moveBack.IsPlaying)
            yield return Wait.Frame;
        GlobalFunc.SetTouchEventEnable(true);
        gameplay.ProcessGameOver(reason);
        yield return Wait.Seconds(deafSeconds);
        canTouch = true;
    }

    /// <summary>Moves every tile up, without any hold growing.</summary>
    public void Raise(float distance)
    {
        foreach (NoteSimple note in listNoteActive.Concat(listBonusTiles))
            note.Y += distance;
    }

    private void StopSequences()
    {
        StopRoutines();
        this.KillTweens();

        // The prompt brought the banner up, and going home from the pause menu over it takes the prompt away.
        if (AwaitsContinue)
            AdsManager.HideBanner();
        StartAgain.Active = false;
        if (!canTouch)
            GlobalFunc.SetTouchEventEnable(true);
        canTouch = true;
    }
}
