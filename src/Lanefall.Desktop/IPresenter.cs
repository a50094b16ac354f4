namespace Lanefall.Desktop;

/// <summary>A way of getting the picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws the stage at the window's present size, and shows it.</summary>
    /// <param name="always">Draws even when the picture is the one shown already.</param>
    /// <returns>Whether it drew.</returns>
    bool Present(bool always);
}
