namespace Lanefall.Engine.Web;

/// <summary>
/// Takes a successful answer's body piece by piece, instead of having it gathered in memory. It is called on another thread,
/// never twice at once, and never again once the request is done or aborted. A file error that it throws fails the request.
/// </summary>
public interface IResponseSink
{
    /// <summary>The status and the headers have arrived.</summary>
    void Begin(WebRequest request);

    void Receive(ReadOnlySpan<byte> piece);

    /// <summary>The whole body has arrived.</summary>
    void Complete();
}
