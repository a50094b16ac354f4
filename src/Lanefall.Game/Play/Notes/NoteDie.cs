namespace Lanefall.Game.Play;

/// <summary>The red tile that marks a wrong tap, and soon goes by itself.</summary>
public sealed class NoteDie : Component
{
    private const float Seconds = 2;

    public void Setup(float y, int lane, int height)
    {
        Node.Height = height;
        Node.LocalPosition = new Vector2(lane * Field.LaneWidth, y);
        After(Seconds, Node.Destroy);
    }
}
