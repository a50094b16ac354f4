using System.Runtime.InteropServices;

namespace Lanefall.Game.Play;

/// <summary>Puts its node at a percentage of the screen's height, from the bottom.</summary>
public sealed class AutoYPositionByScreen(float yPercentage) : Component
{
    protected override void OnCreate() => Node.SetY(Display.Height * yPercentage / 100);
}

/// <summary>Hides some nodes on some operating systems.</summary>
public sealed class HideObjectInPlatform(OSPlatform[] platformsToHide, params Node[] objectsToHide) : Component
{
    protected override void OnCreate()
    {
        if (platformsToHide.Any(RuntimeInformation.IsOSPlatform))
            Array.ForEach(objectsToHide, node => node.Active = false);
    }
}
