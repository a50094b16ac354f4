namespace Lanefall.Game.Core;

public enum PerformanceLevel
{
    Low = 0,
    Medium = 1,
    Hight = 2,
}

/// <summary>Classifies the device by its memory when the component starts. Until then it counts as medium.</summary>
public sealed class Performance : Component
{
    private const int LeastMediumMegabytes = 3000;

    public static PerformanceLevel UseLevel { get; set; } = PerformanceLevel.Medium;

    public static PerformanceLevel LevelOf(int memoryMegabytes) =>
        memoryMegabytes < LeastMediumMegabytes ? PerformanceLevel.Low : PerformanceLevel.Medium;

    protected override void OnStart() => UseLevel = LevelOf(Device.MemoryMegabytes);
}

/// <summary>Lightens an effect on a low-end device: switches its node off, or caps its particles.</summary>
public sealed class PerformanceAdapter : Component
{
    /// <summary>Whether the node stays active on a low-end device.</summary>
    public bool LowActived { get; init; }

    /// <summary>The cap on the node's particles there. Below 1 there is none.</summary>
    public int MaxParticle { get; init; } = -1;

    protected override void OnCreate()
    {
        if (Performance.UseLevel != PerformanceLevel.Low)
            return;

        if (LowActived && MaxParticle > 0)
            Node.TryGet<Particles>()?.Limit(MaxParticle);
        Node.Active = LowActived;
    }
}

/// <summary>Keeps its node, with the managers on it, alive when the scene is unloaded.</summary>
public sealed class SdkManager : Component
{
    protected override void OnCreate() => Stage.Keep(Node);
}
