namespace Lanefall.Desktop;

/// <summary>A way of getting the picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws the stage at the window's present size, and shows it.</summary>
    void Present();
}
