namespace Lanefall.Game.UiKit;

/// <summary>Makes a node that draws nothing catch the pointer all the same.</summary>
public sealed class EmptyForRaycast : Component
{
    protected override void OnEnable() => Node.BlocksPointer = true;

    protected override void OnDisable() => Node.BlocksPointer = false;
}
