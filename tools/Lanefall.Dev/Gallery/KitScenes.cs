/*
 * Photographs the parts of the interface kit on a sampler window defined here, then the hint box
 * and the loading overlay. Parts sets the player's balances, registers the templates of this
 * assembly, launches the game bare and opens SamplerWnd, whose template lays the specimens out on
 * one screen. The later pictures are taken in the same session, with the sampler already opened.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Dev.Gallery;

public static class KitScenes
{
    [GalleryScene]
    public static void Parts(Sitting sitting)
    {
        Driver game = sitting.Game;
        (PlayerDataManager.Stars, PlayerDataManager.Crowns, PlayerDataManager.Coins, PlayerDataManager.Gems) = (27, 4, 1240, 60);
        // SamplerWnd is declared in this assembly, so its template has to be registered from here
        // before the window is opened.
        Templates.RegisterAll(typeof(KitScenes).Assembly);
        game.LaunchBare();
        game.Open<SamplerWnd>();
        game.Find("LevelToggle").Get<UIMainMenuToggle>().SetEnable(true);
        sitting.Shot("Kit");

        // The two hints follow each other with no game time between them, so the picture shows how
        // the box copes with a second message while the first is still new.
        HintBoxWnd.Show(LanguageManager.GetString("toast_no_enough_coins"));
        HintBoxWnd.Show(LanguageManager.GetString("coming_soon"));
        game.Wait(0.7);
        sitting.Shot(nameof(HintBoxWnd));

        GlobalFunc.ShowLoadingStart(showBg: true);
        game.Wait(2);
        sitting.Shot(nameof(EmptyForLoadingWnd));
    }

    /// <summary>One of each part of the kit, and a line in each script.</summary>
    [WindowPrefab(nameof(SamplerWnd))]
    private sealed class SamplerWnd : Window<SamplerWnd>
    {
        /// <summary>
        /// The flags are added to the style that the window already has and do not replace it.
        /// LevelToggle, which the scene switches on, is not part of the template below.
        /// </summary>
        protected override void OnOpen() => WinStyle |= WindowStyle.ShowResources | WindowStyle.MainMenu | WindowStyle.Background;

        /// <summary>
        /// One column of cards within the page margins. The texts are there to expose missing
        /// glyphs and bad line breaks: Arabic runs from right to left and wraps, the Chinese line
        /// has both simplified and traditional characters, the Japanese line also holds Korean, and
        /// the last mixes rich text tags with Greek, Cyrillic and accented letters.
        /// </summary>
        [Template(nameof(SamplerWnd))]
        private static Node Template() => Screen(
            Column("Page").Fill(new Insets(Metrics.Margin, Metrics.TopBar)).With(
                HeroCard("Hero").Height(260).With(
                    Cover("Cover", 200).Left(30),
                    Caption("coming_soon", TypeSize.Title).Bold().AlignLeft().FillWidth(260, 30).Top(30),
                    Chip("Coins", "coin").BottomLeft(260, 40).SetText("+74"),
                    LightButton("Play", "play").Width(260).BottomRight(30, 30)),
                Tabs("Tabs", Tab("All", "all", isOn: true), Tab("Easy", "easy"), Tab("Normal", "normal"), Tab("Hard", "hard")),
                Card("Buttons").Height(290).With(
                    Row("Pills").FillWidth(30).Height(Metrics.ButtonHeight).Top(30).With(
                        PrimaryButton("Primary", "play").Sharing(),
                        GoldButton("Gold", null, "coin").Sharing().SetText("500"),
                        SecondaryButton("Secondary", "free", "icon_video").Sharing()),
                    Row("Small", align: 0).FillWidth(30).Height(Metrics.ButtonHeight).Bottom(26).With(
                        IconButton("Home", "icon_home"),
                        Badge("Easy", Palette.Green, "easy"),
                        Badge("Hard", Palette.Pink, "hard"),
                        ProgressBar("Progress").Sharing().Set<Slider>(bar => bar.Value = 0.7f))),
                InputField("Search", "tab_search", "icon_search"),
                RaisedCard("Scripts").Height(380).AsColumn(spacing: 8, padding: 24).With(
                    Text("Arabic").Wrapped(96).FillWidth(200)
                        .SetText("اضغط على البلاطات مع الإيقاع واجمع 3 نجوم في كل أغنية من أغاني Lanefall"),
                    Text("Thai").SetText("แตะแผ่นโน้ตให้ตรงจังหวะ แล้วเก็บดาวให้ครบ"),
                    Text("Chinese").SetText("跟着节奏点击方块 · 跟著節奏點擊方塊"),
                    Text("Japanese").SetText("リズムに合わせてタイルをタップ · 리듬에 맞춰 타일을 누르세요"),
                    Text("Tags", TypeSize.Name).Bold().Rich().SetText("<size=30>X</size>200 <color=#FFC94D>Ψ Ж ệ ğ</color>")),
                Notice("Empty", "icon_offline", "coming_soon").Height(300)));
    }
}
