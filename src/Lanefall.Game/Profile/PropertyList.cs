/*
 * Shows the player's statistics as cells, and clears the old ones first so that a repeated
 * InitData does not add duplicates.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Profile;

/// <summary>The grid of the player's statistics.</summary>
public sealed class PropertyList : Component
{
    public void InitData(IEnumerable<PlayerState> rows)
    {
        Node.DestroyChildren();
        Node.With([.. rows.Select(Cell)]);
    }

    /// <summary>
    /// The caption key comes from the name in lower case: "Wins" would look up
    /// "profile_performance_wins".
    /// </summary>
    private static Node Cell(PlayerState state) => Group(state.NameString).With(
        Text("ValueText", TypeSize.Name).Bold().Top(4).SetText(state.ValueString),
        Caption("profile_performance_" + state.NameString.ToLowerInvariant(), TypeSize.Small).Called("NameText").Muted().Top(66));
}
