namespace Lanefall.Engine.Devices;

/// <summary>What the engine asks of the desktop that it runs on.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    bool OpenPage(Uri address);

    /// <summary>Starts delivering typed text, with the input method's candidates next to <paramref name="field"/>.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}

/// <summary>The host without a desktop. It remembers what it was asked for.</summary>
public sealed class QuietHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }

    public void StartTextInput(Rect field)
    {
    }

    public void StopTextInput()
    {
    }
}
