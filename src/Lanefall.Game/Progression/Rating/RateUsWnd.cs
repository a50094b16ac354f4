/*
 * Runs the rating dialog from its star toggles, which hold the only record of the chosen rating.
 * Opening clears them and wires the taps, a tap on a star sets them and reveals the confirm
 * button, and confirming counts them. Both buttons close the window and report an event.
 */
namespace Lanefall.Game.Progression;

/// <summary>Asks for one to five stars. Only all five lead on to the store.</summary>
[WindowPrefab(nameof(RateUsWnd))]
public sealed partial class RateUsWnd : Window<RateUsWnd>
{
    private const int StarCount = 5;
    private const float PitchPerStar = 0.08f;

    private ComToggle[] stars = [];
    private Parts mParts = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        mParts = Root.Get<Parts>();
        mParts.IbtnSure.OnTap(OnClickRate);
        mParts.IbtnCancle.OnTap(CloseEvent);
        stars = mParts.Stars;
        foreach (var (index, star) in stars.Index())
        {
            star.IsAtive = false;
            // The index is new in each pass, so each handler keeps the number of its own star.
            star.Node.OnClick(() => OnClickStar(index));
        }
    }

    private void OnClickStar(int tapped)
    {
        mParts.IbtnSure.Active = true;
        mParts.Hint.Active = false;
        // Tapping the third star gives index 2, which lights 0, 1 and 2 and puts out the rest, so
        // a rating can also be lowered.
        foreach (var (index, star) in stars.Index()) star.IsAtive = index <= tapped;
        stars[tapped].Node.Pop();
        // The pitch climbs from 1 on the first star to 1.32 on the fifth.
        SoundManager.Instance.Play(SoundManager.Sound.star, pitch: 1 + tapped * PitchPerStar);
    }

    private void OnClickRate()
    {
        // At least 1 here, as the confirm button stays hidden until a star is tapped.
        int rating = stars.Count(star => star.IsAtive);
        Close();
        if (rating == StarCount) GlobalFunc.RateUs();
        AnalyticHelper.FireEvent(Event_Type.btn_rate_ok, ("rate_star", rating));
    }

    private void CloseEvent()
    {
        AnalyticHelper.FireEvent(Event_Type.btn_rate_no);
        Close();
    }
}
