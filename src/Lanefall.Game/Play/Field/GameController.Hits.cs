namespace Lanefall.Game.Play;

public sealed partial class GameController
{
    /// <summary>Boxed once, since a message goes out with every hit.</summary>
    private static readonly object[] GradeMessages = [.. Enum.GetValues<HitPrecision>().Cast<object>()];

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
}
