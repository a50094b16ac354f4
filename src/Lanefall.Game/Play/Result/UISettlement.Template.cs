using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class UISettlement
{
    public static Node Template() => Group("ResultCard").Having(new UISettlement()).With(
        Group("Card").FillHeight(0, Metrics.Gap).Clipped().With(
            HeroCard("Face").With(
                Picture("Glow", "glow").Size(760, 440).Top(-30).Tinted(Color.White.WithAlpha(0.22f))
                    .Set<Image>(glow => glow.Fit = ImageFit.Stretch),
                Group("Confeti").Size(640, 80).Top(220).Having(Confetti()),
                Text("SongName", TypeSize.Name).Bold().Cuttable().FillWidth(Metrics.Margin).Top(30),
                Slots("Stars", "star"),
                Slots("Crowns", "crown"),
                Row("Score", spacing: 34).FillWidth(20).Height(160).Top(282).With(
                    Row("Before", align: 1).Sharing().With(
                        Panel("NewBest", Palette.Pink, Box.Round).Height(58).AsRow(padding: 22, hugs: true).With(
                            Caption("new_best", TypeSize.Small).Bold().Hugging(210))),
                    Text("BeatScore", TypeSize.Score).Bold().Hugging(400),
                    Row("After", align: 0).Sharing().With(
                        Medals("Metals", 88))),
                Row("Earnings", spacing: 20).Height(76).Bottom(30).With(
                    Chip("CoinNum", "coin"),
                    Chip("ItemNum", "holiday_item")),
                Group("ChestBox").Size(170, 156).BottomRight(20, 14).With(
                    Icon("chest_open", 140).Called("ChestBoxOpen"),
                    Group("ChestBoxClose").Pressable().With(
                        Icon("chest_closed", 132).Top(-4),
                        Panel("RewardTag", Palette.Light, Box.Round).Height(46).Bottom(0).AsRow(padding: 16, hugs: true).With(
                            Icon("icon_video", 34).Tinted(Palette.DeepViolet),
                            Text("Text", TypeSize.Small).Bold().Tinted(Palette.DeepViolet).Hugging(100)
                                .SetText($"+{ChestCoins}"))))),
            Group("TrySlot").FillWidth(10).Height(0).Top(TryPanelIn + 60).With(
                Panel("TryPlaySong", Palette.Card).Height(100).CentreY(TryPanelOut).Outlined(Palette.Gold.WithAlpha(0.6f)).With(
                    Icon("icon_lock", 48).Left(30).Tinted(Palette.Gold),
                    Caption("try_unlock_hint", 28).Bold().AlignLeft().Wrapped(92).FillWidth(98, 370),
                    GoldButton("BtnAdTryOpen", "unlock", "icon_video").Size(340, 80).Right(12)))));

    private static Node Slots(string name, string sprite) => Group(name).Height(180).Top(114).With(
        Slot(sprite, 128).At(-170, -20),
        Slot(sprite, 164).At(0, 4),
        Slot(sprite, 128).At(170, -20));

    private static Node Slot(string sprite, float size) => Group("Slot").Size(size).With(
        Picture("Empty", sprite).Tinted(Color.Hex(0x000000, 0.3f)),
        Picture("Earned", sprite).Hidden());

    private static Particles Confetti() => new(capacity: 90)
    {
        Sprite = Sprites.Get("paper_strip"),
        Colors = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Text],
        Burst = 50,
        Rate = 30,
        Lifetime = (1.4, 2.4),
        Speed = (350, 1100),
        Direction = (5, 175),
        Size = (16, 26),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -420),
        Drag = 2.2f,
    };
}
