using System.Buffers.Binary;
using System.Diagnostics;

namespace Lanefall.Tests.Desktop;

/// <summary>An X server without a monitor, so high that the game's window opens in its middle at half size.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 800;
    private const int Height = 1070;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualDesktop(bool withOpenGL)
    {
        server = Process.Start(ChildProcess.Describe("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, withOpenGL ? "+extension" : "-extension", "GLX"]))!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The colour at a point of the game's screen, read from the server's memory, which is laid out as an XWD file.</summary>
    public Color ColorAt(Vector2 screenPoint)
    {
        const int PixelLength = 4;
        (byte[] dump, int pixels, int bytesPerLine) = Screen();
        (int x, int y) = PixelOf(screenPoint);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(pixels + y * bytesPerLine + x * PixelLength)));
    }

    public void Click(Vector2 screenPoint)
    {
        (int x, int y) = PixelOf(screenPoint);
        Xdotool("mousemove", $"{x}", $"{y}", "click", "1");
    }

    public void Press(string key) => Xdotool("key", key);

    /// <summary>Whether anything at all is drawn on the black desktop.</summary>
    public bool ShowsAnything()
    {
        (byte[] dump, int pixels, int _) = Screen();
        return dump.AsSpan(pixels).IndexOfAnyExcept((byte)0) >= 0;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>The server's memory, where its pixels begin, and the length of a row of them.</summary>
    private (byte[] Dump, int Pixels, int BytesPerLine) Screen()
    {
        const int HeaderLength = 0, BytesPerLine = 48, ColorCount = 76, ColorEntryLength = 12;
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        return (dump, Field(HeaderLength) + Field(ColorCount) * ColorEntryLength, Field(BytesPerLine));
    }

    private static (int X, int Y) PixelOf(Vector2 screenPoint) =>
        ((int)(Width + screenPoint.X - Display.Centre.X) / 2, (int)(Height - screenPoint.Y + Display.Centre.Y) / 2);

    private void Xdotool(params string[] arguments)
    {
        ProcessStartInfo tool = ChildProcess.Describe("xdotool", arguments);
        tool.Environment["DISPLAY"] = Name;
        Outcome outcome = ChildProcess.Run(tool);
        Assert.True(outcome.Succeeded, outcome.Errors);
    }
}
