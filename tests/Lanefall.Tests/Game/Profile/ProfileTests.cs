/*
 * Drives the profile window through the real interface: buying, earning and wearing avatars and
 * frames, renaming, and moving between profile and event. The first test spends one coin balance
 * across its steps, so their order matters, and a second visit of the same journey checks what was
 * stored. Select and Rename do the tapping, while SpriteOf reads back which picture is shown.
 */
namespace Lanefall.Tests.Profile;

public class ProfileTests
{
    /// <summary>
    /// Positions in the lists, not IDs: avatar 7 shows head_07, while frame 1 shows frame_02.
    /// Select looks among the visible cells, so a position must be on screen without scrolling.
    /// </summary>
    private const int AdAvatar = 4, AvatarFor200 = 7, AvatarFor300 = 8, EventAvatar = 12, FreeFrame = 1;

    [Fact]
    public void WhatIsUnlockedAndWornShowsEverywhereAtOnceAndIsKept()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            (PlayerDataManager.Stars, PlayerDataManager.Coins) = (10, 250);
            game.LaunchToHome();
            game.Tap("RankToggle");
            game.Until<RankWnd>();
            Node row = game.Find("RankWnd/UserRow"), card = game.Find("SelfUserView");
            // Distinct leaves a single name only when all three pictures agree, so comparing with
            // a one-element list checks both the sprite and that every place was updated.
            string[] Heads() =>
                [.. new[] { game.Find("HeadItem"), row["HeadImage"], card["HeadImage"] }.Select(SpriteOf).Distinct()];
            game.Tap(row["HeadImage"]);
            game.Until<ProfileWnd>();
            Assert.True(game.IsVisible("ButtonUsed"));

            // With 250 coins the avatar for 300 can't be bought: a hint opens, and neither the
            // balance nor the worn head changes.
            Select(game, AvatarFor300);
            game.Tap("ButtonCost");
            game.Until<HintBoxWnd>();
            Assert.Equal((250, "head_00"), (PlayerDataManager.Coins, PlayerData.Instance.UserHead));

            Select(game, AvatarFor200);
            Assert.Equal(["200"], game.Texts("ProfileWnd/Buttons"));
            game.Tap("ButtonCost");
            Assert.Equal(50, PlayerDataManager.Coins);
            Assert.Equal(["head_07"], Heads());

            Select(game, AdAvatar);
            game.Tap("ButtonAd");
            game.SkipAd();
            Assert.Equal(["head_07"], Heads());
            game.Tap("ButtonAd");
            game.WatchAd();
            Assert.Equal(["head_04"], Heads());

            game.Tap("TabFilter/Frames");
            Select(game, FreeFrame, "FrameList");
            game.Tap("ButtonUse");
            Assert.Equal("frame_02", SpriteOf(row["HeadImage/FrameImage"]));

            // The name is cut to 16 characters, with the tag counted and shown as plain text. The
            // blank name that follows is refused and leaves this one in place.
            Rename(game, "<b>A name that goes on");
            Assert.Equal("<b>A name that g", row["NameText"].Get<Label>().Text);
            Rename(game, " ");
            Assert.Equal("<b>A name that g", game.Text("NameField"));

            game.Tap("BtnBack");
            game.Until<RankWnd>();
            Assert.Equal("<b>A name that g", game.Text("RankWnd/UserRow/NameText"));
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.Equal("head_04", SpriteOf(game.Find("HeadItem")));
            game.Tap("HeadItem");
            game.Until<ProfileWnd>();
            Select(game, AvatarFor200);
            // The avatar bought in the first visit now offers ButtonUse instead of a price, and
            // the balance stays at 50.
            game.Tap("ButtonUse");
            Assert.Equal((50, "head_07"), (PlayerDataManager.Coins, PlayerData.Instance.UserHead));
        });
    }

    [Theory]
    [InlineData("HeadItem")]
    [InlineData("ActivityBanner/btnEnter")]
    public void GoingInCirclesBetweenProfileAndEventStillLeadsHome(string entrance) => Journey.Run(game =>
    {
        (ActivityInfoWnd.IsFirstOpen, PlayerData.Instance.GetReportItemNum) = (1, 5);
        game.LaunchToHome();
        game.Tap(entrance);
        // Three turns open three more windows after the entrance, yet two presses of Escape must
        // reach home, so going back and forth may not pile up a history.
        for (int turn = 0; turn < 3; turn++)
        {
            game.Wait(0.6);
            bool inProfile = WindowManager.ActiveWindow is ProfileWnd;
            if (inProfile) Select(game, EventAvatar);
            game.Tap(inProfile ? "ButtonEvent" : "SelfUserView/HeadImage");
            game.Until(inProfile ? nameof(ActivityWnd) : nameof(ProfileWnd));
        }

        game.Press(Key.Escape);
        game.Wait(0.6);
        game.Press(Key.Escape);
        Assert.Equal([nameof(HomeWnd)], game.VisibleWindows);
    });

    private static string SpriteOf(Node picture) => picture.Get<Image>().Sprite!.Name;

    private static void Select(Driver game, int index, string list = "AvatarList") =>
        game.Tap(game.Find(list).Get<RecyclingList>().VisibleCells.ElementAt(index).Cell);

    private static void Rename(Driver game, string name)
    {
        game.Tap("NameField");
        game.Press(Key.SelectAll);
        game.Type(name);
        game.Press(Key.Enter);
    }
}
