using static Lanefall.Game.Play.Counter;

namespace Lanefall.Game.Play;

/// <summary>The tallies of a finished game, and what they are worth.</summary>
/// <param name="Stars">Crowns, in endless mode.</param>
/// <param name="Progress">Tiles pressed, of <paramref name="NoteAll"/>.</param>
/// <param name="Perfect">Perfect hits and long tiles held to their end: a long tile can count twice.</param>
/// <param name="Great">Lesser hits and long tiles let go early.</param>
public sealed record GameOutcome(int Stars, int Score, int Bonus, int Items, int Progress, int NoteAll, int Perfect, int Great)
{
    public const int AllStars = 3;
    private const int CoinsForWholeSong = 60;

    public int Coins => Bonus + (NoteAll > 0 ? (int)MathF.Round((float)Progress / NoteAll * CoinsForWholeSong) : 0);

    public int Percent => NoteAll > 0 ? (int)Math.Ceiling(Progress * 100.0 / NoteAll) : 0;

    /// <summary>Every tile was played, and none less than perfectly.</summary>
    public bool IsFlawless => NoteAll > 0 && Progress >= NoteAll && Great == 0;

    public static GameOutcome FromCounter() => new(
        GetQuantity(KeyStar), GetQuantity(KeyScore), GetQuantity(KeyBonus), GetQuantity(KeyHoliday),
        GetQuantity(KeyProgress), GetQuantity(KeyNoteAll), GetQuantity(KeyPerfect), GetQuantity(KeyGreat));
}
