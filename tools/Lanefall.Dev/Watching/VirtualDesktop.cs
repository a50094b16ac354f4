using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;

namespace Lanefall.Dev.Watching;

/// <summary>
/// An X server without a monitor, a little taller than the game's window is to be, which opens in its middle. Its screen lies
/// in a file laid out as an XWD dump, so that anyone may read the pixels as the server writes them.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int HeaderLength = 0, BytesPerLineField = 48, ColorCountField = 76, ColorEntryLength = 12, PixelLength = 4;

    /// <summary>The game's window takes 0.9 of the desktop's height, rounded down to a multiple of 16.</summary>
    private const float WindowShare = 0.9f;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;
    private MemoryMappedFile? screen;
    private MemoryMappedViewAccessor? pixels;
    private long firstPixel;
    private int bytesPerLine;

    /// <param name="windowHeight">The height of the game's window, in pixels: 960 by default.</param>
    public VirtualDesktop(bool withOpenGL, int windowHeight = 960)
    {
        WindowHeight = windowHeight;
        Height = (int)Math.Ceiling((windowHeight + 1) / WindowShare);
        Width = (windowHeight * Display.Width / Display.Height) + 260;
        server = Process.Start(ChildProcess.Describe("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path,
                withOpenGL ? "+extension" : "-extension", "GLX"]))!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int WindowHeight { get; }

    /// <summary>Pixels of the window per screen unit of the game.</summary>
    public float Scale => (float)WindowHeight / Display.Height;

    /// <summary>The pixel of the desktop at a point of the game's screen.</summary>
    public (int X, int Y) PixelOf(Vector2 screenPoint) =>
        ((int)Math.Round((Width / 2.0) + ((screenPoint.X - Display.Centre.X) * Scale)),
            (int)Math.Round((Height / 2.0) - ((screenPoint.Y - Display.Centre.Y) * Scale)));

    /// <summary>The colour at a point of the game's screen, read from the server's memory.</summary>
    public Color ColorAt(Vector2 screenPoint)
    {
        (byte[] dump, int start, int lineLength) = Screen();
        (int x, int y) = PixelOf(screenPoint);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + (y * lineLength) + (x * PixelLength))));
    }

    /// <summary>Whether anything at all is drawn on the black desktop.</summary>
    public bool ShowsAnything()
    {
        (byte[] dump, int start, int _) = Screen();
        return dump.AsSpan(start).IndexOfAnyExcept((byte)0) >= 0;
    }

    /// <summary>A pixel of the desktop as the server has it at this moment: 0xRRGGBB.</summary>
    public int PixelAt(int x, int y)
    {
        if (pixels is null)
        {
            screen = MemoryMappedFile.CreateFromFile(folder["Xvfb_screen0"], FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            pixels = screen.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            int Field(int offset) => BinaryPrimitives.ReverseEndianness(pixels.ReadInt32(offset));
            (firstPixel, bytesPerLine) = (
                Field(HeaderLength) + (Field(ColorCountField) * ColorEntryLength), Field(BytesPerLineField));
        }

        return pixels.ReadInt32(firstPixel + ((long)y * bytesPerLine) + (x * PixelLength)) & 0xFFFFFF;
    }

    public void Click(Vector2 screenPoint)
    {
        (int x, int y) = PixelOf(screenPoint);
        Xdotool("mousemove", $"{x}", $"{y}", "click", "1");
    }

    public void Press(string key) => Xdotool("key", key);

    /// <summary>Gives the game's window a size, in pixels, as another program may.</summary>
    /// <returns>The longest side that the window has just after, as the server answers the next request.</returns>
    public int Resize(int width, int height)
    {
        string said = Xdotool(
            "search", "--name", "^Lanefall$", "windowsize", "%@", $"{width}", $"{height}", "getwindowgeometry", "--shell", "%@");
        int Side(string name) => said.Split('\n').Where(line => line.StartsWith(name, StringComparison.Ordinal))
            .Max(line => int.Parse(line[name.Length..], CultureInfo.InvariantCulture));
        return Math.Max(Side("WIDTH="), Side("HEIGHT="));
    }

    public void Dispose()
    {
        pixels?.Dispose();
        screen?.Dispose();
        server.Kill();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>The server's memory, where its pixels begin, and the length of a row of them.</summary>
    private (byte[] Dump, int FirstPixel, int BytesPerLine) Screen()
    {
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        return (dump, Field(HeaderLength) + (Field(ColorCountField) * ColorEntryLength), Field(BytesPerLineField));
    }

    private string Xdotool(params string[] arguments)
    {
        ProcessStartInfo tool = ChildProcess.Describe("xdotool", arguments);
        tool.Environment["DISPLAY"] = Name;
        Outcome outcome = ChildProcess.Run(tool);
        return outcome.Succeeded ? outcome.Output : throw new InvalidOperationException(outcome.Errors);
    }
}
