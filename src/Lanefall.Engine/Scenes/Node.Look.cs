namespace Lanefall.Engine.Scenes;

// How a node and everything below it are drawn, and how they meet the pointer.
public sealed partial class Node
{
    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>0 to 1: how far this node and everything below it are lifted towards white.</summary>
    public float Highlight { get; set; }

    /// <summary>What the node draws, if anything.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>Cuts off, for drawing and for the pointer, whatever lies outside the node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of that cut.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Keeps the pointer from what lies under the node's rectangle, as a control does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this node and everything below it, controls included.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>A scale for drawing only, so that a pressed button does not shrink away from under the finger.</summary>
    internal float Dip { get; set; } = 1;

    /// <summary>
    /// A move in the parent's space, for drawing only: a scrolling picture can show where it will be by the time it is seen,
    /// while fingers still meet it where it is.
    /// </summary>
    public Vector2 DrawShift { get; set; }

    internal bool IsCanvas { get; set; }

    /// <summary>Whether all that this node and those below it drew in the last picture lay under something opaque.</summary>
    public bool IsCovered => Renderer.IsCovered(this);

    /// <summary>
    /// Whether what this node and those below it draw is one picture that moves whole, as a tile does: it is drawn once, and
    /// copied wherever the node goes, for as long as its parts keep their looks and their places in it.
    /// </summary>
    public bool DrawnAsOne { get; set; }

    /// <summary>Whether this node and everything below it only adorn the screen, so that their changes are no stir.</summary>
    public bool IsDecoration { get; set; }

    /// <summary>The last picture in which something that this node or one below it drew was seen.</summary>
    internal int SeenIn { get; set; }

    /// <summary>The last picture in which something that this node or one below it drew was covered.</summary>
    internal int CoveredIn { get; set; }
}
