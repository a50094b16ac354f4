namespace Lanefall.Engine.Rendering;

/// <summary>
/// The frames in which the last few ways of drawing were asked for: one asked for in a frame before this is worth making once
/// and copying, and one asked for only once, as in an animation that never repeats a frame, is not.
/// </summary>
internal sealed class FrameAsks<TWay>(int remembered) where TWay : notnull
{
    private readonly Dictionary<TWay, int> asked = new(remembered);

    /// <summary>Whether the way was asked for in an earlier frame; else remembers that it is asked for in this one.</summary>
    public bool AskedBefore(TWay way)
    {
        if (asked.TryGetValue(way, out int frame))
            return frame != Clock.FrameCount;
        if (asked.Count == remembered)
            asked.Clear();
        asked[way] = Clock.FrameCount;
        return false;
    }

    public void Clear() => asked.Clear();
}
