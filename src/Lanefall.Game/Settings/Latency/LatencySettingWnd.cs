namespace Lanefall.Game.Settings;

/// <summary>
/// The window around <see cref="LatencySetting"/>. Confirming stores the latency; going back leaves it as it was.
/// </summary>
[WindowPrefab(nameof(LatencySettingWnd))]
public sealed partial class LatencySettingWnd : Window<LatencySettingWnd>
{
    /// <summary>Seconds.</summary>
    private const float SmallStep = 0.01f, LargeStep = 0.05f;

    private static readonly float[] Steps = [LargeStep, SmallStep, -SmallStep, -LargeStep];

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        var parts = Root.Get<Parts>();
        LatencySetting view = parts.View;
        // These make no click, which could be taken for the beat.
        foreach ((float step, Node button) in Steps.Zip(parts.Steps))
            button.OnClick(() => view.OnAddDelay(step));
        parts.BtnRestart.OnClick(view.WndStart);

        parts.ButtonBack.OnTap(Close);
        parts.BtnConfirm.OnTap(() =>
        {
            view.OnClose();
            Close();
        });
    }
}
