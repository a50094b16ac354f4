namespace Lanefall.Game.UiKit;

/// <summary>
/// One choice of the sort pop-up. It shows one of its children "BtnItemGet" (chosen), "BtnItemSelect" and "BtnItemWait".
/// </summary>
public sealed class UIRankSortType(int sortType) : Component
{
    private const int AvailableTypes = 2;

    public Action<int>? onSelectAction;

    public int SortType => sortType;

    public void SetState(int currentState)
    {
        var available = SortType < AvailableTypes;
        Node["BtnItemWait"].Active = !available;
        Node["BtnItemGet"].Active = available && SortType == currentState;
        Node["BtnItemSelect"].Active = available && SortType != currentState;
    }

    protected override void OnCreate() => Node["BtnItemSelect"].OnClick(() => onSelectAction?.Invoke(SortType));
}
