/*
 * Checks slides, fades, reward flights and sprite digits by sampling their state at chosen
 * moments. The slide and reward tests stop Clock.TimeScale after mounting and still expect the
 * motion to finish, so those animations must run on unscaled time. Several samples fall just
 * before or after a change, so altering a delay or duration in the widgets shifts what is expected
 * here.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

public class MotionTests
{
    [Fact]
    public void APanelSlidesInFromOffScreenInRealTimeAndTakesNoPointerOnItsWayOut() => Journey.Run(game =>
    {
        Node panel = game.Mount(IconButton("Panel", "icon_home").CentreY(100).SlidesFrom(AnimDirection.left, delay: 0.5f));
        (GuiRectAnim slide, Vector2 place) = (panel.Get<GuiRectAnim>(), panel.WorldPosition);
        Clock.TimeScale = 0;
        slide.Show();
        game.Wait(0.45);
        Assert.True(panel.WorldRect.Max.X < 0);

        // After 0.45 s the panel is still inside its 0.5 s delay. This second Show must not start
        // the delay afresh, or the panel would still be off screen 0.4 s later.
        slide.Show();
        game.Wait(0.4);
        Assert.InRange(Vector2.Distance(place, panel.WorldPosition), 0, 1);

        slide.Hide();
        // No frame has run since Hide, so the call itself must cut off the pointer, not the end of
        // the slide.
        Assert.False(UiInput.Reaches(panel));
        game.Wait(0.6);
        Assert.True(panel.WorldRect.Max.X < 0);
        slide.ShowImmediately();
        Assert.Equal(place, panel.WorldPosition);
        game.Tap(panel);
    });

    [Fact]
    public void AFadedImageIsNotDrawnAndItsButtonIsOff() => Journey.Run(game =>
    {
        GuiImageAnim fade = new() { hideImmediatelyAtAwake = true };
        Node image = game.Mount(Panel("Image", Palette.Dim).Pressable().Having(fade));
        Assert.Equal((0, false, false), State());
        fade.Show();
        game.Wait(1);
        // The fade goes back to the alpha of the image's own colour, not to 1.
        Assert.Equal((Palette.Dim.A, true, true), State());
        fade.Hide();
        game.Wait(1);
        Assert.Equal((0, false, false), State());

        (float, bool, bool) State() => (image.Graphic!.Alpha, image.Graphic.Enabled, image.Get<Button>().Interactable);
    });

    [Fact]
    public void RewardsFlyToTheirCounterAndHide() => Journey.Run(game =>
    {
        Node both = game.Mount(Screen(RewardParticle(), CurveParticle()));
        (SpriteParticleAnim particle, SpriteCurveAnim curve) =
            (both.FindBelow<SpriteParticleAnim>()!, both.FindBelow<SpriteCurveAnim>()!);
        (Vector2 start, Vector2 end) = (new(300, 400), new(700, 1800));
        Clock.TimeScale = 0;
        particle.Init();
        particle.StartAnim2(start, start, spread: 50);
        game.Wait(0.3);
        Assert.InRange(Vector2.Distance(start, particle.Node.WorldPosition), 0, 0.01);

        particle.StartAnim(start, end, spread: 50);
        curve.StartAnim(start, end, time: 1);
        Assert.Equal(Vector2.Zero, particle.Node.Scale);
        game.Wait(0.25);
        // Half way from 300 to 700 is 500, and the curve has come about that far or further after
        // 0.25 s. It is hidden by 0.52 s, although time is 1.
        Assert.InRange(curve.Node.WorldPosition.X, 499, 601);
        game.Wait(0.27);
        Assert.Equal((false, true), (curve.Node.Active, particle.Node.Active));
        game.Until(() => !particle.Node.Active, "the particle has landed", seconds: 1.5);
        Assert.InRange(Vector2.Distance(end, particle.Node.WorldPosition), 0, 60);
    });

    [Fact]
    public void SpriteDigitsStayCentred() => Journey.Run(game =>
    {
        Sprite[] digits = [.. Enumerable.Range(0, 10).Select(digit => Sprites.Get($"head_0{digit}"))];
        SpriteNumberGeneric number = new(() => Picture("Digit").Size(40).Having(new SpriteNumberItem(digits)));
        Node parent = game.Mount(Group("Parent").With(Group("Number").Having(number)));
        // Digits are 40 wide, so three of them shift the parent by -(3 - 1) * 40 / 2 = -40 and a
        // single one by 0. A negative number leaves the 123 before it in place, which makes the
        // order of the cases matter, and 1,000,000 shows as 0.
        foreach ((int value, string shown, float x) in new[] { (123, "123", -40f), (-5, "123", -40), (1_000_000, "0", 0) })
        {
            number.SetNum(value);
            IEnumerable<Image> lit = parent.AllBelow<Image>().Where(image => image.Alpha > 0);
            Assert.Equal(shown, string.Concat(lit.Select(image => Array.IndexOf(digits, image.Sprite))));
            Assert.Equal(x, parent.LocalPosition.X);
        }
    });
}
