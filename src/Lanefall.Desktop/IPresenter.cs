namespace Lanefall.Desktop;

/// <summary>A way of getting the picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The way of drawing, under which the figures of how long it takes are kept.</summary>
    string Name { get; }

    /// <summary>Whether showing a picture waits for the monitor's refresh.</summary>
    bool WaitsForRefresh { get; }

    /// <summary>Draws the stage at the window's present size, unless the picture is the one shown already.</summary>
    /// <param name="always">Draws even when the picture is the one shown already.</param>
    /// <returns>The size drawn, in pixels; null when nothing was drawn.</returns>
    (int Width, int Height)? Draw(bool always);

    /// <summary>Shows what was drawn.</summary>
    void Show();
}
