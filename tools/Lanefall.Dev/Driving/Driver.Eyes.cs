using SkiaSharp;

namespace Lanefall.Dev.Driving;

// The player's eyes. A path is names with '/' between them, each sought anywhere below the one before, visible ones first.
public sealed partial class Driver
{
    public const int ShotWidth = 540;
    public const int ShotHeight = 960;

    private SKBitmap? picture;
    private SKCanvas? canvas;

    /// <summary>Every window that the game has.</summary>
    public static IEnumerable<string> WindowNames => typeof(IWindow).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IWindow)) && !type.IsAbstract)
        .Select(type => type.Name);

    /// <summary>From the bottom to the top.</summary>
    public IEnumerable<string> VisibleWindows =>
        WindowManager.AllWindows.Where(window => window.Visible).Select(window => window.PrefabName);

    /// <summary>The nodes that are active, not faded out, and at least partly within the screen and their masks.</summary>
    public IEnumerable<Node> VisibleNodes => Stage.Root.Tree().Where(IsOnScreen);

    public Node Find(string path) => TryFind(path) ?? throw new DriverException($"There is no {path}.");

    public bool IsVisible(string path) => TryFind(path) is { ActiveInScene: true };

    /// <summary>The text of the label at a path, or of the first visible one below it.</summary>
    public string Text(string path) => Texts(path).FirstOrDefault() ?? throw new DriverException($"{path} shows no text.");

    /// <summary>Every text that is active at or below a path.</summary>
    public List<string> Texts(string path) =>
        [.. Find(path).Tree().Where(node => node.ActiveInScene).Select(TextOf).OfType<string>()];

    /// <summary>One line for each visible control and text: its path, its text, and its rectangle.</summary>
    public IEnumerable<string> Tree() =>
        from node in VisibleNodes
        where TextOf(node) is not null || node.TryGet<IPointerHandler>() is not null || node.TryGet<HitBox>() is not null
        let box = ScreenRect(node)
        let text = TextOf(node) is { } shown ? $" \"{shown}\"" : ""
        select $"{PathOf(node)}{text} [{box.X:0} {box.Y:0} {box.Width:0} {box.Height:0}]";

    /// <summary>A node's path, without the parts that every window has.</summary>
    public static string PathOf(Node node) => $"{node}".Replace("UIRoot/", "").Replace("SafeArea/", "");

    /// <summary>Draws the present frame.</summary>
    public SKBitmap Draw()
    {
        picture ??= new SKBitmap(new SKImageInfo(ShotWidth, ShotHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        canvas ??= new SKCanvas(picture);
        Renderer.Draw(canvas, ShotWidth, ShotHeight, picture);
        ThrowOnDefects();
        return picture;
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using SKPixmap pixels = Draw().PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Where a node is on the screen; for a thing in the world, where its hit box is.</summary>
    public static Rect ScreenRect(Node node)
    {
        if (node.FindAbove<Canvas>() is not null)
            return node.WorldRect;
        Rect world = node.TryGet<HitBox>() is { } box
            ? Rect.Around(box.Offset, box.Size).Transform(node.WorldMatrix)
            : node.WorldRect;
        Camera? camera = null;
        for (Node above = node; camera is null && above != Stage.Root && above.Parent is not null; above = above.Parent)
            camera = above.FindBelow<Camera>(includeInactive: false);
        return new Rect(camera?.WorldToScreen(world.Min) ?? world.Min, world.Size);
    }

    private static Node? TryFind(string path)
    {
        IEnumerable<Node> matches = [Stage.Root];
        foreach (string name in path.Split('/'))
        {
            matches = matches.SelectMany(parent => parent.Tree().Skip(1))
                .Where(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Distinct();
        }

        return matches.OrderByDescending(node => (IsOnScreen(node), node.ActiveInScene)).FirstOrDefault();
    }

    private static string? TextOf(Node node) => node.Graphic switch
    {
        Label { Text.Length: > 0 } label => label.Text.Replace("\u200E", "").Replace("\u200F", ""),
        NumberLabel number => number.ToString(),
        _ => null,
    };

    private static bool IsOnScreen(Node node)
    {
        if (!node.ActiveInScene)
            return false;
        Rect seen = ScreenRect(node).Inflate(1).Intersect(Display.Bounds);
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Alpha <= 0)
                return false;
            if (above.Clips)
                seen = seen.Intersect(ScreenRect(above));
        }

        return !seen.IsEmpty;
    }
}
