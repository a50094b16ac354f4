/*
 * Shows a song on the card, keeps the refresh countdown running and answers the play and favourite
 * buttons. OnInit subscribes to the buttons, the preview and the shared timer, and UnInit lets go
 * of the timer, while the base class handles changed marks. OnUpdate copies the song into the
 * controls. When the timer runs out, the card asks for the next recommended song itself.
 */
namespace Lanefall.Game.Library;

/// <summary>A row of a song list that shows the daily card for a song.</summary>
public sealed record DailyFreeSong(SongData songData);

/// <summary>The card of the daily song, which can be tried for free whether it is locked or not.</summary>
public sealed partial class UISongPlayer : SongCell
{
    /// <summary>
    /// Kept from OnInit so that UnInit unsubscribes from the same object; null when there was no
    /// timer then.
    /// </summary>
    private DailyCountdownTimer? countdown;

    protected override void OnInit()
    {
        base.OnInit();
        OnSongTap(mBtnEnter, OnClickEnter);
        OnSongTap(mBtnFevorite, OnClickFevorite);
        mCover.PlayingChanged += playing => mSpectrum.Active = playing;

        // Without a timer the rest is skipped, so set-up that does not need one belongs above this
        // line.
        if ((countdown = DailyCountdownTimer.Instance) is null)
            return;
        countdown.onTimeUpdated += FreshUpdate;
        countdown.onTimeReached += TimeReached;
        // Shows the time at once rather than at the next tick.
        FreshUpdate(countdown.timeString);
    }

    protected override void UnInit()
    {
        base.UnInit();
        countdown?.onTimeUpdated -= FreshUpdate;
        countdown?.onTimeReached -= TimeReached;
    }

    protected override void OnEnable()
    {
        OnUpdate();
        // The language may have changed since the last tick.
        if (countdown is not null)
            FreshUpdate(countdown.timeString);
    }

    protected override void OnUpdate()
    {
        // Without a song the controls keep what they last showed; the home window hides the card
        // in that case.
        if (Song is not { } song)
            return;
        mSongName.SetText(song.Name);
        mSongAuthor.SetText(song.ShownAuthor);
        // The difficulty serves as a child index: 0, 1 and 2 show Easy, Normal and Hard, and any
        // other value shows no badge.
        mHardLevel.ShowOnly(song.Difficulty);
        mFevorite.Active = song.Fevorite > 0;
        mCoverImage.Load(song);
        // Binding first reports the song as not playing, which hides the spectrum, then polls and
        // shows it again if this song is being heard.
        mCover.Bind(song);
    }

    private void FreshUpdate(string showString) =>
        mTimerFreshText.SetText(LanguageManager.ValidateText(LanguageManager.GetString("refresh_in", showString)));

    private void TimeReached()
    {
        SongDataManager.Instance.NextFreshIndex++;
        SetData(GameManager.Instance.GetRecommendSong());
    }

    /// <summary>
    /// The mark is flipped before the event is chosen, so going from 0 to 1 logs an addition.
    /// </summary>
    private static void OnClickFevorite(SongData song) => AnalyticHelper.SongEvent(
        song.ToggleFavorite() ? Event_Type.click_main_addtofavorite : Event_Type.click_main_cancelfavorite,
        song.SongId, ("page_id", AnalyticHelper.PageId));

    private static void OnClickEnter(SongData song)
    {
        AnalyticDataHelper.Track(EventName.click_main_top, ("songname", song.SongId), ("type", "free"));
        LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.main, tryPlay: true);
    }
}
