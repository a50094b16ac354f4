/*
 * Shows one board at a time, or an overlay above others, and records the path in a stack. Direct,
 * delayed and backward switches all end in SwitchBoard(WndName), which updates the stack, raises
 * the hide event, shows and hides the boards, then raises the show event. Boards subscribe to
 * these two events to learn of their own turn.
 */
namespace Lanefall.Game.UiKit;

/// <summary>Switches between the boards of its scene, and remembers the way back.</summary>
public sealed class BoardHelperBack(IReadOnlyDictionary<WndName, BoardAnim> boards) : Component
{
    public bool blockBackButton;

    private bool delaySwitch;

    public event Action<WndName>? OnBoardShow, OnBoardHide;

    public static BoardHelperBack? Instance => Stage.Find<BoardHelperBack>();

    /// <summary>The boards that were shown, the latest on top. None is in it twice.</summary>
    public Stack<WndName> OpenBoards { get; } = [];

    public WndName currentBoard { get; private set; } = WndName.level;

    public UIObjectList Backgrounds { get; init; } = new();

    public void EnableCanvas() => Node.Get<Canvas>().Enabled = true;

    public void DisableCanvas() => Node.Get<Canvas>().Enabled = false;

    public void ShowBackGround() => Backgrounds.Show();

    public void HideBackGround() => Backgrounds.Hide();

    /// <summary>The board before the current one, which must exist.</summary>
    public WndName GetLastBoard() => OpenBoards.ElementAt(1);

    /// <summary>Refused while a delayed switch is still to come.</summary>
    public void SwitchBoard(WndName toBoard)
    {
        if (delaySwitch) Log.Error($"[GameLog]: delaySwitch = {delaySwitch}, toBoard = {toBoard}");
        if (delaySwitch || toBoard == currentBoard) return;

        // Returning to a board already in the stack drops the whole history: with level, shop,
        // settings stacked, going to shop leaves shop alone, and BackBoard then refuses.
        if (OpenBoards.Contains(toBoard)) OpenBoards.Clear();
        OpenBoards.Push(toBoard);
        // Raised before currentBoard changes, so hide handlers still see the old board there.
        OnBoardHide?.Invoke(currentBoard);
        currentBoard = toBoard;
        foreach (var (name, board) in boards)
        {
            // A board with dontHideOther leaves ordinary boards visible beneath it, but still
            // hides others that carry the same flag.
            if (name == toBoard) board.Show();
            else if (!boards[toBoard].dontHideOther || board.dontHideOther) board.Hide();
        }

        OnBoardShow?.Invoke(toBoard);
    }

    public void SwitchBoard(WndName toBoard, float delay)
    {
        delaySwitch = true;
        if (delay > 0) After(delay, Switch);
        else Switch();

        void Switch()
        {
            // Cleared first, or SwitchBoard would refuse this very switch.
            delaySwitch = false;
            SwitchBoard(toBoard);
        }
    }

    public void BackBoard()
    {
        if (OpenBoards.Count < 2)
        {
            Log.Error($"[GameLog] lastBoards.Count = {OpenBoards.Count}");
            if (OpenBoards.TryPeek(out var only)) Log.Error($"[GameLog] lastBoards.Peek: {only}");
            return;
        }

        OpenBoards.Pop();
        // The target is popped too, because SwitchBoard pushes it again; left in, it would count
        // as a revisit and clear the history.
        SwitchBoard(OpenBoards.Pop());
    }

    protected override void Update()
    {
        if (!blockBackButton && currentBoard == WndName.level && Keyboard.WentUp(Key.Escape))
            SoundManager.Instance.Play(SoundManager.Sound.click);
    }
}
