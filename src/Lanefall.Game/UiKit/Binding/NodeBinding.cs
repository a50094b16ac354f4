namespace Lanefall.Game.UiKit;

/// <summary>What screens do with the nodes of their templates.</summary>
public static class NodeBinding
{
    /// <summary>Makes a handler the one that a click on this node runs.</summary>
    public static Node OnClick(this Node node, Action handler)
    {
        EventTriggerListener.Get(node).onPointerClick = _ => handler();
        return node;
    }

    /// <summary>The same, with the click sound first.</summary>
    public static Node OnTap(this Node node, Action handler) => node.OnClick(() =>
    {
        SoundManager.Instance.Play(SoundManager.Sound.click);
        handler();
    });

    /// <summary>Shows a text on this node's label, or the first label below it, in place of any key that it had.</summary>
    public static Node SetText(this Node node, string text)
    {
        var label = LabelOf(node);
        label.Node.TryGet<LocalizationText>()?.Destroy();
        label.Text = text;
        return node;
    }

    /// <summary>
    /// Shows the text of a key there, and keeps it in the language in use. The values fill its "{0}", "{1}" and so on.
    /// </summary>
    public static Node SetKey(this Node node, string key, params object[] values)
    {
        var labelled = LabelOf(node).Node;
        var text = labelled.TryGet<LocalizationText>() ?? labelled.Add(new LocalizationText(key));
        string[] texts = [.. values.Select(value => string.Format(Const.cultureInfo, "{0}", value))];
        text.SetKey(key, texts, [.. values.Select((_, i) => $"{{{i}}}")]);
        return node;
    }

    public static Node SetSprite(this Node node, Sprite? sprite) => node.Set<Image>(image => image.Sprite = sprite);

    /// <summary>Shows a built-in sprite, which must exist.</summary>
    public static Node SetSprite(this Node node, string name) => node.SetSprite(Sprites.Get(name));

    /// <summary>Subscribes to a message until the node is destroyed.</summary>
    public static void Listen(this Node node, GameMessageType type, Action<Message> handler)
    {
        GlobalFunc.AddListener(type, handler);
        node.WhenDestroyed(() => GlobalFunc.RemoveListener(type, handler));
    }

    /// <summary>Runs an action when a node that has been on the stage is destroyed.</summary>
    public static void WhenDestroyed(this Node node, Action action) => node.GetOrAdd<Farewell>().Actions += action;

    private static Label LabelOf(Node node) => node.FindBelow<Label>() ?? throw new KeyNotFoundException($"{node} has no label");

    private sealed class Farewell : Component
    {
        public Action? Actions { get; set; }

        protected override void OnDestroy() => Actions?.Invoke();
    }
}
