using System.Diagnostics;

namespace Lanefall.Dev.Bench;

/// <summary>What the length of the catalogue costs the home list and the search.</summary>
public static class LibraryBench
{
    /// <summary>Screen units a frame: a brisk flick, which brings in a new card every fifth frame.</summary>
    private const float ScrollStep = 50;

    /// <summary>
    /// A pass fits into the short list. The best of many counts, as other work on the machine only ever adds time.
    /// </summary>
    private const int FramesPerPass = 80, Passes = 30;

    public static Dictionary<string, double> Small(Driver game)
    {
        GeneratedCatalogue.Launch(game, 24);
        game.Open<HomeWnd>();
        return new() { ["list24Ms"] = ScrollingFrame(game) };
    }

    public static Dictionary<string, double> Large(Driver game)
    {
        GeneratedCatalogue.Launch(game, 10_000);
        game.Draw();
        double opening = Milliseconds(() =>
        {
            GlobalFunc.OpenWnd<HomeWnd>();
            game.Until(() => HomeWnd.Exist, "home opens");
            Frame(game);
        });
        game.Until<HomeWnd>();
        return new()
        {
            ["list10000Ms"] = ScrollingFrame(game),
            ["open10000Ms"] = opening,
            ["search10000Ms"] = SlowestKeystroke(game),
        };
    }

    private static double ScrollingFrame(Driver game)
    {
        RecyclingList list = game.Find("HomeWnd/UIMainList").Get<RecyclingList>();
        return Enumerable.Range(0, Passes).Min(pass =>
        {
            // The passes are spread over the whole list, below its header.
            list.ScrollTo(float.Lerp(list.OffsetOf(0), list.MaxOffset - FramesPerPass * ScrollStep, (float)pass / Passes));
            Frame(game);
            return Milliseconds(() =>
            {
                for (int frame = 0; frame < FramesPerPass; frame++)
                {
                    list.Offset += ScrollStep;
                    Frame(game);
                }
            }) / FramesPerPass;
        });
    }

    private static double SlowestKeystroke(Driver game)
    {
        game.Open<SearchNewWnd>();
        game.Tap("SearchBox/TextFrame");
        game.Draw();
        return "the moon 42".Max(letter => Milliseconds(() =>
        {
            game.Type($"{letter}");
            game.Draw();
        }));
    }

    private static void Frame(Driver game)
    {
        game.Step();
        game.Draw();
    }

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
