using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>Toasts: short lines that rise from the middle of the screen, stay a second and fade.</summary>
[WindowPrefab(nameof(HintBoxWnd))]
public sealed class HintBoxWnd : Window<HintBoxWnd>
{
    /// <summary>Seconds between two new lines.</summary>
    private const float delay = 0.3f;

    /// <summary>Messages that may wait. Older ones are dropped.</summary>
    private const int MaxMessages = 2;

    /// <summary>Lines that keep their life when a new one comes.</summary>
    private const int LinesKept = 2;

    private const float LineHeight = 84;
    private const float RiseSeconds = 0.15f, StaySeconds = 1, FadeSeconds = 0.5f, EvictSeconds = 0.3f;

    private static readonly Vector2 Entrance = new(0, 50);

    /// <summary>A whole line, so that no toast covers another.</summary>
    private static readonly Vector2 Push = new(0, LineHeight + 12);

    private readonly Queue<string> mMessageQueue = [];

    /// <summary>The lines in their life, the newest first.</summary>
    private readonly List<(Node Line, Tween Life, string Text)> mLines = [];

    private float mTimer;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    public static void Show(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.ShowMessage(msg));

    /// <summary>Queues a line. A message that waits already, or is on screen in its life, is not shown twice.</summary>
    public void ShowMessage(string msg)
    {
        if (mMessageQueue.Count > MaxMessages || mMessageQueue.Contains(msg) || mLines.Exists(line => line.Text == msg)) return;
        if (mLines.Count == 0) mTimer = 0;
        mMessageQueue.Enqueue(msg);
    }

    protected override void OnOpen() => ControlHelper.Attach(Root).OnUpdate = ShowNextWhenDue;

    [Template(nameof(HintBoxWnd))]
    private static Node Template() => Screen().Set(toasts => toasts.IgnoresPointer = true);

    private static Node MessageLine() =>
        Panel("message", Palette.Text, Box.Round).Height(LineHeight).AsRow(padding: 44, hugs: true).With(
            Text("Content").Bold().Tinted(Palette.Night).Hugging(900));

    private void ShowNextWhenDue()
    {
        if (mMessageQueue.Count == 0) return;
        while (mMessageQueue.Count > MaxMessages) mMessageQueue.Dequeue();
        if (mTimer > 0)
        {
            mTimer -= Clock.DeltaTime;
            return;
        }

        mTimer = delay;
        foreach (var (line, _, _) in mLines) line.MoveBy(Push, RiseSeconds);
        for (; mLines.Count > LinesKept; mLines.RemoveAt(LinesKept))
        {
            var (line, life, _) = mLines[LinesKept];
            life.Kill();
            line.FadeTo(0, EvictSeconds).Then(line.Destroy);
        }

        SpawnMessageLine(mMessageQueue.Dequeue());
    }

    private void SpawnMessageLine(string msg)
    {
        var line = MessageLine().SetParent(Root).SetText(msg);
        var life = new Sequence(line)
            .Append(line.MoveBy(Entrance, RiseSeconds))
            .Pause(StaySeconds)
            .Append(line.FadeTo(0, FadeSeconds));
        mLines.Insert(0, (line, life.Then(() =>
        {
            mLines.RemoveAll(entry => entry.Line == line);
            line.Destroy();
        }), msg));
    }
}
