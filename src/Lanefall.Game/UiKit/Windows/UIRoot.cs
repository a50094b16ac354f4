namespace Lanefall.Game.UiKit;

/// <summary>
/// The root of the interface: a canvas for each layer, the two shared bars, and the host of the windows' routines.
/// </summary>
public sealed class UIRoot : Component
{
    /// <summary>The layer of <see cref="WindowStyle.CullingMask"/>.</summary>
    public const int GuiLayer = 8;

    /// <summary>The sorting order of the lowest canvas. Cameras stay below it.</summary>
    public const int LowestOrder = 100;

    /// <summary>The distance between the sorting orders of two layers.</summary>
    public const int OrdersPerLayer = 10;

    private static UIRoot? msInstance;

    /// <summary>Each layer's canvas and the safe area inside it, as the template builds them.</summary>
    private readonly Dictionary<ECanvasLayer, (Canvas Canvas, Node SafeArea)> layers = [];

    public static UIRoot Instance => msInstance ?? throw new InvalidOperationException("There is no interface yet.");

    public Dictionary<ECanvasLayer, Canvas> AllUICanvas { get; } = [];

    public Camera MainUICamera { get; private init; } = null!;

    public Canvas MainCanvas => AllUICanvas[ECanvasLayer.Main];

    /// <summary>Whether the two bars exist. They do from the root's first frame on.</summary>
    public bool CommonComponentExists { get; private set; }

    public UIResourceBar ResourceBar { get; private set; } = null!;

    public UIMainMenu MainMenu { get; private set; } = null!;

    /// <summary>A sorting order above every window of a layer.</summary>
    public static int OrderOf(ECanvasLayer layer) => LowestOrder + (int)layer * OrdersPerLayer;

    /// <summary>Announces that a balance has changed.</summary>
    public static void UpdateResource(ResourceOption option) =>
        Messages.Send(EMessageType.UpdateResource, (int)option, msInstance, EMessageType.UiRecipient);

    [Template(nameof(UIRoot))]
    public static Node Template()
    {
        var root = new UIRoot { MainUICamera = new Camera { SortingOrder = LowestOrder } };
        return new Node(nameof(UIRoot))
            .With(new Node("UICamera").Having(root.MainUICamera))
            .With([.. Layers.Select(root.LayerCanvas)])
            .Having(root)
            .Having(new BackKey());
    }

    public Node RootLayer(ECanvasLayer layer, bool safe) => safe ? layers[layer].SafeArea : AllUICanvas[layer].Node;

    /// <summary>Moves a node to the front of a layer, without moving it on screen.</summary>
    public void PutOnCanvas(ECanvasLayer dest, Node? node) => node?.SetParent(RootLayer(dest, true), keepWorldPosition: true);

    /// <summary>Shows, hides and sorts the two bars as the style of a newly active window asks.</summary>
    internal void PlaceBarsFor(IWindow window)
    {
        if (!CommonComponentExists) return;

        var style = window.WinStyle;
        if (style.HasFlag(WindowStyle.ShowResources))
        {
            PutOver(window, ResourceBar, ECanvasLayer.Common);
            ResourceBar.SetActive(true);
        }
        else if (style.HasFlag(WindowStyle.HideResources))
        {
            ResourceBar.SetActive(false);
        }
        else if (style.HasFlag(WindowStyle.KeepOriginal))
        {
            PutOver(window, ResourceBar, window.CanvasLayer);
        }

        MainMenu.SetActive(style.HasFlag(WindowStyle.MainMenu));
        if (style.HasFlag(WindowStyle.MainMenu)) PutOver(window, MainMenu, ECanvasLayer.Common);
    }

    protected override void OnCreate()
    {
        if (msInstance is not null)
        {
            GameLog.Warn("WindowsRoot has exist! Destorying self");
            Node.Destroy();
            return;
        }

        msInstance = this;
        Stage.Keep(Node);
        foreach (var (layer, (canvas, _)) in layers)
        {
            AllUICanvas[layer] = canvas;
            canvas.Camera = MainUICamera;
        }

        GameLog.Info("WindowsRoot Awake");
    }

    protected override void OnStart()
    {
        ResourceBar = new UIResourceBar(RootLayer(ECanvasLayer.Common, true));
        MainMenu = new UIMainMenu(RootLayer(ECanvasLayer.Common, true));
        ResourceBar.SetActive(false);
        MainMenu.SetActive(false);
        CommonComponentExists = true;
    }

    protected override void OnDestroy()
    {
        if (!CommonComponentExists) return;
        ResourceBar.Close();
        MainMenu.Close();
        CommonComponentExists = false;
    }

    private static IEnumerable<ECanvasLayer> Layers =>
        Enum.GetValues<ECanvasLayer>().Where(layer => layer != ECanvasLayer.unknown);

    private Node LayerCanvas(ECanvasLayer layer)
    {
        Node canvas = Canvas.Create($"{layer}", OrderOf(layer)).Into(out Canvas own)
            .With(Kit.Group("SafeArea").Having(new SetCanvasBounds()).Into(out Node safeArea));
        layers[layer] = (own, safeArea);
        return canvas;
    }

    private void PutOver(IWindow window, UIItem bar, ECanvasLayer layer)
    {
        PutOnCanvas(layer, bar.SelfObject);
        AllUICanvas[ECanvasLayer.Common].SortingOrder = window.OwnCanvas.SortingOrder + 1;
    }
}
