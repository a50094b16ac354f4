namespace Lanefall.Game.UiKit;

/// <summary>
/// One choice of the sort pop-up. It shows one of its three controls: "BtnItemGet" (chosen), "BtnItemSelect" and
/// "BtnItemWait".
/// </summary>
public sealed class UIRankSortType : Component
{
    private const int AvailableTypes = 2;

    public Action<int>? onSelectAction;

    private (Node Get, Node Select, Node Wait)? controls;

    /// <summary>A choice whose template hands over its three controls.</summary>
    public UIRankSortType(int sortType, Node btnItemGet, Node btnItemSelect, Node btnItemWait)
        : this(sortType) => controls = (btnItemGet, btnItemSelect, btnItemWait);

    /// <summary>A choice that finds its three controls by name, once, the first time that it needs them.</summary>
    public UIRankSortType(int sortType) => SortType = sortType;

    public int SortType { get; }

    private (Node Get, Node Select, Node Wait) Controls =>
        controls ??= (Node["BtnItemGet"], Node["BtnItemSelect"], Node["BtnItemWait"]);

    public void SetState(int currentState)
    {
        var available = SortType < AvailableTypes;
        var (get, select, wait) = Controls;
        wait.Active = !available;
        get.Active = available && SortType == currentState;
        select.Active = available && SortType != currentState;
    }

    protected override void OnCreate() => Controls.Select.OnClick(() => onSelectAction?.Invoke(SortType));
}
