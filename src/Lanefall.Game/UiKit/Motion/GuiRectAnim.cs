namespace Lanefall.Game.UiKit;

/// <summary>The side on which a panel hides.</summary>
public enum AnimDirection { up, down, right, left, custom }

/// <summary>
/// Slides a panel between its place and a place off the screen, in real time. A panel that is on its way out takes no
/// pointer.
/// </summary>
public sealed class GuiRectAnim(AnimDirection myDirection = AnimDirection.up) : Component, IShowable
{
    private const float ArrivalDistance = 0.03f;

    /// <summary>From the shown to the hidden position. It is worked out for every direction but the custom one.</summary>
    public Vector2 hideOrDeltaPos;

    public float speed = 0.5f;

    /// <summary>Seconds between <see cref="Show"/> and the start of the slide.</summary>
    public float delayTime;

    /// <summary>The margin beyond the edge of the screen, as a fraction of the screen's and the panel's size.</summary>
    public float zakladka = 0.01f;

    public bool hideImmediatelyAtAwake, showShowAnimAtAwake, disableObjectOnHide;

    /// <summary>Whether the first <see cref="Show"/> starts from the hidden position, wherever the panel is.</summary>
    public bool fixFirstShow = true;

    private Vector2 showPosLocal;
    private double tmpTime;
    private bool awaked;

    /// <summary>Shown, or sliding in.</summary>
    public bool IsShown { get; private set; }

    private Vector2 HidePos => showPosLocal + hideOrDeltaPos;

    public void Show(Action? onComplete = null)
    {
        Awaken();
        if (fixFirstShow)
        {
            (fixFirstShow, IsShown) = (false, false);
            JumpOut();
        }

        if (IsShown) return;
        SetOff(show: true);
        onComplete?.Invoke();
    }

    public void Hide(Action? onComplete = null)
    {
        Awaken();
        UpdateHidePos();
        SetOff(show: false);
        onComplete?.Invoke();
    }

    public void ShowImmediately()
    {
        Awaken();
        SetOff(show: true);
        Arrive();
    }

    public void HideImmediately()
    {
        Hide();
        Arrive();
    }

    public void UpdateHidePos()
    {
        var reach = (Display.Size + Node.Rect.Size) * (0.5f + zakladka);
        hideOrDeltaPos = myDirection switch
        {
            AnimDirection.up => new Vector2(0, reach.Y),
            AnimDirection.down => new Vector2(0, -reach.Y),
            AnimDirection.right => new Vector2(reach.X, 0),
            AnimDirection.left => new Vector2(-reach.X, 0),
            _ => hideOrDeltaPos,
        };
    }

    /// <param name="position">An anchored position.</param>
    public void SetShowPosition(Vector2 position) => showPosLocal = position;

    /// <summary>Moves the panel, together with both ends of its slide.</summary>
    public void EditPositions(Vector2 delta)
    {
        showPosLocal += delta;
        Node.AnchoredPosition += delta;
    }

    public void EditHideDeltaPosition(Vector2 delta) => hideOrDeltaPos += delta;

    protected override void OnCreate() => Awaken();

    protected override void Update()
    {
        var elapsed = (float)(Clock.RealTime - tmpTime) - (IsShown ? delayTime : 0);
        if (elapsed < 0) return;

        var target = IsShown ? showPosLocal : HidePos;
        if (Vector2.Distance(Node.AnchoredPosition, target) <= ArrivalDistance)
            Arrive();
        else
            Node.AnchoredPosition = Vector2.Lerp(Node.AnchoredPosition, target, Approach.Fraction(elapsed, speed));
    }

    private void Awaken()
    {
        if (awaked) return;
        (awaked, showPosLocal) = (true, Node.AnchoredPosition);
        Enabled = false;
        if (showShowAnimAtAwake)
        {
            JumpOut();
            Show();
        }

        if (hideImmediatelyAtAwake) HideImmediately();
    }

    private void JumpOut()
    {
        UpdateHidePos();
        Node.AnchoredPosition = HidePos;
    }

    private void SetOff(bool show)
    {
        (tmpTime, IsShown, Node.IgnoresPointer, Enabled) = (Clock.RealTime, show, !show, true);
        if (show && disableObjectOnHide) Node.Active = true;
    }

    private void Arrive()
    {
        (Node.AnchoredPosition, Enabled) = (IsShown ? showPosLocal : HidePos, false);
        if (!IsShown && disableObjectOnHide) Node.Active = false;
    }
}
