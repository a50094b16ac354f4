namespace Lanefall.Game.UiKit;

/// <summary>A reusable sprite that shows only while it flies, in real time. It has one child for each of its looks.</summary>
public abstract class FlyingSprite : Component
{
    /// <summary>Ends the flight, if there is one.</summary>
    public void Hide() => (Node.Active, Enabled) = (false, false);

    protected void ShowLook(int look)
    {
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = i == look;
    }

    protected void TakeOff(Vector2 start) => (Node.WorldPosition, Node.Active, Enabled) = (start, true, true);
}
