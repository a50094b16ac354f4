/*
 * Shows a song's cover, name, author and stars in a strip and starts the song on a tap. The strip
 * calls Show for each song it binds to a cell, which stores the section's kind and passes the song
 * to SetData, and OnUpdate then fills the nodes. A tap either enters the game at once or goes
 * through SongUnlockAd, and is reported with the kind of section it came from.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>A song in a strip of the browse page. A tap plays it, after an advertisement when it is locked in any way.</summary>
public sealed class SongChildViewHolder : SongCell
{
    /// <summary>
    /// Also the side of the cover and the base of the offsets below it: the name starts at 258, the
    /// author at 302 and the stars at 344, ending at 382.
    /// </summary>
    public const float Width = 248;

    /// <summary>The kind of the section, in lower case.</summary>
    private string parentType = "";

    private SongCover mCover = null!;
    private Node mAdTag = null!, mSongNameTxt = null!, mSongAuthor = null!;
    private UIStarList mShowStars = null!;

    public static Node Template()
    {
        var cell = new SongChildViewHolder();
        return Group("SongChild").Pressable().Having(cell).With(
            Cover("Cover", Width).Top(0).Having(new SongCover()).Into(out cell.mCover).With(
                Panel("AdTag", Palette.Light, Box.Round).Size(84, 60).TopRight(14, 14).Into(out cell.mAdTag).With(
                    Icon("icon_video", 44).Tinted(Palette.DeepViolet))),
            Text("SongNameTxt").Bold().AlignLeft().Cuttable().FillWidth(4).Top(Width + 10).Into(out cell.mSongNameTxt),
            Text("SongAuthor", TypeSize.Small).Muted().AlignLeft().Cuttable().FillWidth(4).Top(Width + 54)
                .Into(out cell.mSongAuthor),
            StarRow("ShowStars", 38).TopLeft(2, Width + 96).Into(out cell.mShowStars));
    }

    /// <summary>
    /// Use this and not SetData alone: cells are reused, and without a new kind a tap would be
    /// reported under the section stored before.
    /// </summary>
    public void Show(SongData song, string sectionKind)
    {
        parentType = sectionKind.ToLowerInvariant();
        SetData(song);
    }

    protected override void OnInit()
    {
        base.OnInit();
        OnSongTap(Node, OnClickBackgroud);
    }

    protected override void OnUpdate()
    {
        if (Song is not { } song)
            return;
        mSongNameTxt.SetText(song.Name);
        mSongAuthor.SetText(song.ShownAuthor);
        mShowStars.SetStarNum(song.CrownStar);
        mCover.Show(song);
        // The counterpart of the test in OnClickBackgroud. Both must change together, or the tag
        // would promise something other than what the tap does.
        mAdTag.Active = song.IsUnLock <= 0;
    }

    private void OnClickBackgroud(SongData song)
    {
        // Decided once at the tap, so a song entered after its advertisement is still passed on as
        // ad, not as free.
        Event_Param how = song.IsUnLock > 0 ? Event_Param.free : Event_Param.ad;
        if (how == Event_Param.free)
            Enter();
        else
            new SongUnlockAd(song, Enter).Show();
        // Reports the tap itself: it does not wait for Enter, which SongUnlockAd is given to call.
        Report(song, how);

        // Holds on to the tapped song, so the right one starts even if the cell shows another by
        // then.
        void Enter() => LevelManager.Instance.EnterGame(song, how, Event_Pos.main);
    }

    private void Report(SongData song, Event_Param how)
    {
        AnalyticHelper.SongEvent(Event_Type.click_play, song.SongId,
            ("page_id", $"{AnalyticHelper.PageId}_{parentType}"), ("enter_type", how));
        // On top of the general event, taps in the New strip are tracked with their type, free or
        // ad, while those in Recent are tracked only when free. Other sections send just the
        // general event.
        if (parentType == "new")
            AnalyticDataHelper.Track(EventName.click_new_play, ("songname", song.SongId), ("type", how.ToString()));
        else if (parentType == "recent" && how == Event_Param.free)
            AnalyticDataHelper.Track(EventName.click_recent_play, ("songname", song.SongId));
    }
}
