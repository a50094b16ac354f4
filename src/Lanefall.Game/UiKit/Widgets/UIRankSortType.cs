namespace Lanefall.Game.UiKit;

/// <summary>
/// One choice of the sort pop-up. It shows one of its three controls: chosen, to choose, or still to come.
/// </summary>
public sealed class UIRankSortType : Component
{
    private const int AvailableTypes = 2;

    public Action<int>? onSelectAction;

    private readonly (Node Get, Node Select, Node Wait) controls;

    /// <param name="sortType">The ranking that the choice stands for.</param>
    /// <param name="btnItemGet">Shown while it is the chosen one.</param>
    /// <param name="btnItemSelect">Shown while it can be chosen; a tap chooses it.</param>
    /// <param name="btnItemWait">Shown while it is still to come.</param>
    public UIRankSortType(int sortType, Node btnItemGet, Node btnItemSelect, Node btnItemWait) =>
        (SortType, controls) = (sortType, (btnItemGet, btnItemSelect, btnItemWait));

    public int SortType { get; }

    public void SetState(int currentState)
    {
        var available = SortType < AvailableTypes;
        var (get, select, wait) = controls;
        wait.Active = !available;
        get.Active = available && SortType == currentState;
        select.Active = available && SortType != currentState;
    }

    protected override void OnCreate() => controls.Select.OnClick(() => onSelectAction?.Invoke(SortType));
}
