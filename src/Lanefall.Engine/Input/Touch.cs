namespace Lanefall.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in one frame.</summary>
/// <param name="Position">In screen units.</param>
/// <param name="BeganOnControl">It came down on something of the interface that takes the pointer.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, bool BeganOnControl)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
