namespace Lanefall.Game.Settings;

/// <summary>Shows, once a second, the two figures that a leak makes grow.</summary>
public sealed class DetectLeaks : Component
{
    private const int BytesPerMegabyte = 1 << 20;

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Node.SetText($"Nodes: {Stage.Root.Tree().Count()}   Heap: {GC.GetTotalMemory(false) / BytesPerMegabyte} MB");
            yield return Wait.RealSeconds(1);
        }
    }
}
