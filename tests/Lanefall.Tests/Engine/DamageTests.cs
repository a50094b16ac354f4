using SkiaSharp;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Engine;

public class DamageTests
{
    private const int Width = Driver.ShotWidth, Height = Driver.ShotHeight;

    [Fact]
    public void OnlyWhatChangedIsDrawnAgainAndThePictureIsTheWholeOne() => Journey.Run(game =>
    {
        Node icon = Icon("icon_home", 96).TopLeft(120, 300);
        Node card = Card("Card").Size(600, 300).TopLeft(100, 900).With(
            Text("Name").Size(400, 60).SetText("Ode to Joy"), Panel("Badge", Palette.Pink).Size(160, 80).TopLeft(20, 20));
        Node chip = Panel("Chip", Palette.Gold).Size(200, 120).TopLeft(560, 950);
        Stage.Keep(Canvas.Create("Screen", 0).With(Backdrop(), icon, card, chip));
        (string What, Action Change, double MostShare)[] changes =
        [
            ("a small move", () => icon.AnchoredPosition += new Vector2(7, -3), 0.02),
            ("a text", () => card["Name"].Get<Label>().Text = "Für Elise", 0.05),
            ("one thing brought in front of another", () => card.MoveToFront(), 0.08),
            ("a fade", () => card["Badge"].Alpha = 0.4f, 0.02),
            ("a part hidden", () => chip.Active = false, 0.03),
            ("a clip", () => card.Clips = true, 0.1),
            ("nothing", () => { }, 0),
        ];

        using SKBitmap kept = new(Width, Height), whole = new(Width, Height);
        using SKCanvas onKept = new(kept), onWhole = new(whole);
        game.Step();
        Renderer.Draw(onKept, Width, Height);
        foreach ((string what, Action change, double mostShare) in changes)
        {
            change();
            game.Step();
            ReadOnlySpan<SKRectI> drawn = Renderer.DrawChanges(onKept, Width, Height);
            long area = 0;
            foreach (SKRectI rectangle in drawn)
                area += (long)rectangle.Width * rectangle.Height;
            Assert.True(area <= mostShare * Width * Height, $"{what} drew {area} pixels");
            Assert.True(mostShare == 0 || area > 0, $"{what} drew nothing");

            Renderer.Draw(onWhole, Width, Height);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"after {what}, the picture is not the whole one");
        }
    });

    [Fact]
    public void WhatAnOpaquePageCoversHoldsItsDecorationsStillUntilItIsSeen() => Journey.Run(game =>
    {
        Node rays = Picture("Rays", "icon_home").Size(300).Turning(4);
        Node swell = Picture("Swell", "icon_home").Size(200).Bottom(200);
        swell.ScaleTo(1.5f, 2).Loops(Tween.Forever, backAndForth: true);
        Stage.Keep(Canvas.Create("Below", 0).With(rays, swell));
        Node page = Stage.Keep(Canvas.Create("Page", 10).With(Backdrop()));
        page.Active = false;

        game.Wait(0.5);
        game.Draw();
        page.Active = true;
        game.Step();
        game.Draw();
        (float, Vector2) Pose() => (rays.Rotation, swell.Scale);
        game.Step();
        game.Draw();
        var held = Pose();
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            game.Draw();
        }

        Assert.Equal(held, Pose());
        Assert.True(rays.IsCovered);
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);

        page.Active = false;
        game.Step();
        game.Draw();
        game.Wait(0.2);
        Assert.False(rays.IsCovered);
        Assert.NotEqual(held.Item1, rays.Rotation);
        Assert.NotEqual(held.Item2, swell.Scale);
    });
}
