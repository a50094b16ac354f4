using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>A song in a strip of the browse page. A tap plays it, after an advertisement when it is locked in any way.</summary>
public sealed class SongChildViewHolder : SongCell
{
    public const float Width = 248;

    /// <summary>The kind of the section, in lower case.</summary>
    private string parentType = "";

    public static Node Template() => Group("SongChild").Pressable().Having(new SongChildViewHolder()).With(
        Cover("Cover", Width).Top(0).Having(new SongCover()).With(
            Panel("AdTag", Palette.Light, Box.Round).Size(84, 60).TopRight(14, 14).With(
                Icon("icon_video", 44).Tinted(Palette.DeepViolet))),
        Text("SongNameTxt").Bold().AlignLeft().Cuttable().FillWidth(4).Top(Width + 10),
        Text("SongAuthor", TypeSize.Small).Muted().AlignLeft().Cuttable().FillWidth(4).Top(Width + 54),
        StarRow("ShowStars", 38).TopLeft(2, Width + 96));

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
        Node["SongNameTxt"].SetText(song.Name);
        Node["SongAuthor"].SetText(song.Author);
        Node["ShowStars"].Get<UIStarList>().SetStarNum(song.CrownStar);
        Node["Cover"].Get<SongCover>().Show(song);
        Node["Cover/AdTag"].Active = song.IsUnLock <= 0;
    }

    private void OnClickBackgroud(SongData song)
    {
        Event_Param how = song.IsUnLock > 0 ? Event_Param.free : Event_Param.ad;
        if (how == Event_Param.free)
            Enter();
        else
            new SongUnlockAd(song, Enter).Show();
        Report(song, how);

        void Enter() => LevelManager.Instance.EnterGame(song, how, Event_Pos.main);
    }

    private void Report(SongData song, Event_Param how)
    {
        AnalyticHelper.SongEvent(Event_Type.click_play, song.SongId,
            ("page_id", $"{AnalyticHelper.PageId}_{parentType}"), ("enter_type", how));
        if (parentType == "new")
            AnalyticDataHelper.Track(EventName.click_new_play, ("songname", song.SongId), ("type", how.ToString()));
        else if (parentType == "recent" && how == Event_Param.free)
            AnalyticDataHelper.Track(EventName.click_recent_play, ("songname", song.SongId));
    }
}
