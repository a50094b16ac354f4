namespace Lanefall.Game.Leaderboard;

/// <summary>One row of a ranking.</summary>
/// <param name="rankNum">The place, from 1.</param>
public sealed record UserInfo(RankType showType, int rankNum, UserData data);

/// <summary>The rows of a ranking, or a notice when it has none.</summary>
public sealed class RankUserList(RecyclingList list, Node empty) : Component
{
    public void InitData(RankType type, UserData[] rows)
    {
        list.Source = new HolderRows(
            [.. rows.Select((row, index) => new UserInfo(type, index + 1, row))], UserViewHolder.Template);
        empty.Active = rows.Length == 0;
    }

    public void JumpToDataIndex(int index) => list.JumpTo(index);

    /// <summary>Shows neither rows nor the notice.</summary>
    public void Clear() => (list.Source, empty.Active) = (null, false);
}
