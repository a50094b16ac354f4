namespace Lanefall.Desktop;

/// <summary>A way of getting the picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The way of drawing, under which the figures of how long it takes are kept.</summary>
    string Name { get; }

    /// <summary>Whether showing a picture waits for the monitor's refresh.</summary>
    bool WaitsForRefresh { get; }

    /// <summary>Draws the stage at the window's present size.</summary>
    /// <returns>That size, in pixels.</returns>
    (int Width, int Height) Draw();

    /// <summary>Shows what was drawn.</summary>
    void Show();
}
