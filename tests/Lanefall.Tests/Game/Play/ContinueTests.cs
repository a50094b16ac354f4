using static Lanefall.Tests.Play.TinyGame;

namespace Lanefall.Tests.Play;

/// <summary>What the player sees at the continue prompt, and the time that the continue leaves to play on.</summary>
public sealed class ContinueTests
{
    /// <summary>A person who reacts in a quarter of a second still meets the tile with this to spare.</summary>
    private const double LeastSecondsToTheLine = 0.5;

    [Fact]
    public void OnEverySongTheTileToGoOnFromWaitsInSightAndLeavesTimeToPlayOn()
    {
        // Each song's first tile is let pass, at the speed at which the song opens.
        using Journey journey = new();
        string[] faults = journey.Visit(game =>
        {
            game.LaunchToHome();
            List<string> found = [];
            foreach (SongData song in SongDataManager.Instance.GetAllSortItem())
            {
                game.EnterSong(song.SongId);
                game.Tap("StartNote");
                found.AddRange(CheckContinue(game).Select(fault => $"{song.Name}: {fault}"));
            }

            return found.ToArray();
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void AtTheFastestEndlessRoundTheTileStillWaitsInSightAndLeavesTimeToPlayOn() => Journey.Run(game =>
    {
        game.Begin(Scale, endless: true);
        new Bot(game).PlayUntil(() => Rules.roundIndex == 6 && Rules.CurrentGameStage == GameState.Playing);
        Assert.Equal(4, Rules.currentRunSpeed / Rules.baseRunSpeed, 0.01);
        Assert.Empty(CheckContinue(game));
    });

    /// <summary>Lets the next tile pass, continues, and presses that tile when it reaches the line.</summary>
    private static List<string> CheckContinue(Driver game)
    {
        List<string> faults = [];
        game.UntilStartAgain();
        NoteSimple resume = Next;
        Rect tile = resume.Node.WorldRect;
        if (resume.Y is < Field.Bottom or > Field.Top - (Field.RowHeight / 2))
            faults.Add($"the tile waits out of sight, {resume.Y} above the line");
        // A long tile may well reach up to the counters; its first row may not.
        float row = MathF.Round(Rules.currentSongData.SpeedModifier * Field.RowHeight);
        Rect firstRow = tile with { Height = Math.Min(tile.Height, row) };
        foreach (string cover in (string[])["StartAgain", "TotalScore", "PerfectCrowns", "BtnEndGame"])
        {
            if (!firstRow.Intersect(game.Find(cover).WorldRect).IsEmpty)
                faults.Add($"the tile lies under {cover}");
        }

        game.Tap("StartAgain");
        double continued = game.Time.Seconds;
        game.Until(() => resume.Y <= 0, "the tile reaches the line");
        if (game.Time.Seconds - continued < LeastSecondsToTheLine)
            faults.Add($"the tile reaches the line {game.Time.Seconds - continued:0.00} s after the continue");
        game.TapAt(CentreOf(resume));
        game.Step();
        if (!resume.isFinish || Rules.CurrentGameStage != GameState.Playing)
            faults.Add("the tile cannot be played on time");
        return faults;
    }
}
