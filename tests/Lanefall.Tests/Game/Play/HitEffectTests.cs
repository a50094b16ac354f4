/*
 * Drives one UIPopEffect through a table of run lengths, each row starting from what the row
 * before left, and compares the counter's visibility, number and colour.
 */
namespace Lanefall.Tests.Play;

public sealed class HitEffectTests
{
    [Fact]
    public void TheRunCounterChangesColourAt50And100AndIgnoresRunsBeyond9999() => Journey.Run(game =>
    {
        game.Launch(null);
        Node root = Stage.Keep(UIPopEffect.AddTo(new Node().Size(1080, 1920), top: 100));
        UIPopEffect pop = root.Get<UIPopEffect>();
        NumberLabel run = root["Perfect/Run"].Get<NumberLabel>();
        (int Length, bool Shown, int Value, Color Color)[] runs =
        [
            (1, true, 1, Palette.Gold), (49, true, 49, Palette.Gold), (50, true, 50, Palette.Aqua), (99, true, 99, Palette.Aqua),
            (100, true, 100, Palette.Pink), (9999, true, 9999, Palette.Pink), (10000, true, 9999, Palette.Pink),
            (0, false, 0, Palette.Gold),
        ];
        foreach ((int length, bool shown, int value, Color color) in runs)
        {
            pop.ShowEffect((int)HitPrecision.PERFECT, length);
            // The length stands in both tuples so that a failure names its row. For 10000 the
            // label still reads 9999, and a run of 0 switches it off with its value and colour set
            // back.
            Assert.Equal((length, shown, value, color), (length, run.Enabled, run.Value, run.Color));
        }

        // A grade that has no pop takes the last one away.
        pop.ShowEffect((int)HitPrecision.NONE, 3);
        Assert.All(["Perfect", "Great", "Cool"], name => Assert.False(root[name].Active));
    });
}
