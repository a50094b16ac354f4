using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

/// <summary>The frame-rate overlay.</summary>
public sealed class DebugFps : Component
{
    /// <summary>Seconds between two texts. Setting one in every frame would slow down what it measures.</summary>
    private const double ReportInterval = 0.2;

    private readonly FrameStatistics statistics = new();
    private double nextReport;

    /// <summary>Brings the overlay up, or takes it away when it is there.</summary>
    public static void Show()
    {
        if (Stage.Find<DebugFps>() is { } overlay)
            overlay.Node.Destroy();
        else
            Template().SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Guide, safe: true));
    }

    protected override void Update()
    {
        if (Clock.RealDeltaTime <= 0)
            return;
        statistics.Add(Clock.RealDeltaTime, Clock.RealTime);
        if (Clock.RealTime < nextReport)
            return;
        nextReport = Clock.RealTime + ReportInterval;
        Node.SetText(statistics.Report());
    }

    [Template(nameof(DebugFps))]
    private static Node Template() =>
        Panel(nameof(DebugFps), Palette.Dim, radius: 24).Size(350, 260).TopRight(20, Metrics.TopBar).With(
            Text("Text", TypeSize.Small).Bold().Tinted(Palette.Green).AlignLeft().FillWidth(22).Wrapped(240))
        .Having(new DebugFps());
}
