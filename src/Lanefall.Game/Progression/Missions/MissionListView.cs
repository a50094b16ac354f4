/*
 * Fills a recycling list whose items are reused, so UpdateViews must set everything that differs
 * between missions.
 */
namespace Lanefall.Game.Progression;

/// <summary>The scrolling list of a stage's missions.</summary>
public sealed class MissionListView : Component
{
    private const float ItemHeight = 200;

    public void SetData(IReadOnlyList<MissionData> rows) => Node.Get<RecyclingList>().Show(
        rows, ItemHeight, MissionItemHolder.Template, (item, row) => item.Get<MissionItemHolder>().UpdateViews(row));
}
