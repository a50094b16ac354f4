namespace Lanefall.Game.Play;

/// <summary>Covers the screen while a song is loaded, with a progress that eases towards the values it is given.</summary>
[WindowPrefab(nameof(LoadingWnd))]
public sealed partial class LoadingWnd : Window<LoadingWnd>
{
    /// <summary>How far the loading group reaches down behind the banner.</summary>
    private const float BannerOverlap = 20;

    private Parts parts = null!;
    private float mCurrentProgress;
    private Tween? mTweener;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    public override bool CanBeActiveWindow => false;

    /// <summary>
    /// Eases from the progress that shows to another, 0 to 1. It replaces an earlier call and that call's callback.
    /// </summary>
    public void UpdateProgress(float progress, float duration, Action? onComplete = null)
    {
        mTweener?.Kill();
        mTweener = Tween.Value(Root, mCurrentProgress, progress, duration, ShowProgress).Then(onComplete);
    }

    /// <summary>Shows or hides the percentage.</summary>
    public void ShowText(bool show) => parts.mProgressText.Node.Active = show;

    /// <summary>Shows the cover picture: the given one, or else the one that it has.</summary>
    public void ShowImage(Sprite? sprite = null)
    {
        parts.mImageCover.Active = true;
        if (sprite is not null) parts.mImageCover.SetSprite(sprite);
    }

    public void HideImage() => parts.mImageCover.Active = false;

    /// <summary>
    /// The way back gives the load up, and ends as a failed one: at home, with the word that it could not load.
    /// </summary>
    public override void Back() => LevelManager.Instance.AbandonLoad();

    protected override void OnOpen()
    {
        parts = Root.Get<Parts>();
        ShowProgress(0);
        HideImage();
        OnShow();
        parts.LoadingObject.Bottom(AdsManager.GetBannerHeight() - BannerOverlap);
        AdsManager.ShowBanner();
    }

    protected override void OnShow()
    {
        SongData? song = LevelManager.Instance.currentSong;
        parts.SongName.SetText(song?.Name ?? "");
        parts.Author.SetText(song?.ShownAuthor ?? "");
    }

    protected override void OnClose() => AdsManager.HideBanner();

    private void ShowProgress(float progress)
    {
        parts.mProgressBar.Value = mCurrentProgress = progress;
        parts.mProgressText.Value = (int)MathF.Round(progress * 100);
    }
}
