/*
 * Builds and updates the cells of the daily reward window, in a normal and a large form. Each
 * static Template creates the component, lets it build its own frame and adds the label from
 * DayLabel. That call fills mDay, which SetDay and SetState need, so a new kind of cell must make
 * it too.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>The cell of one day's login reward.</summary>
public class UIRewardDaily : UIRewardInfo
{
    private Node mDay = null!;

    public static Node Template(string name)
    {
        var cell = new UIRewardDaily();
        return cell.Frame(name, iconSize: 150, headroom: 56).Size(277, 310).With(cell.DayLabel());
    }

    public void SetDay(int day) => mDay.SetText($"{LanguageManager.GetString("day")} {day}");

    public override void SetState(RewardState state)
    {
        base.SetState(state);
        // Only the cell that is ready has its day in the full text colour; taken and open days are
        // muted.
        mDay.Tinted(state == RewardState.Ready ? Palette.Text : Palette.Muted);
    }

    protected Node DayLabel() => Text("Day").Bold().FillWidth(16).Top(18).Into(out mDay);
}

/// <summary>The large cell of the last day. A song in it glows.</summary>
public sealed class UIRewardDailyBig : UIRewardDaily
{
    private const float CoverSize = 210, CoinsSize = 256;

    private Node mLightBack = null!;

    protected override string CoinSprite => "icon_daily_coin_big";

    public static new Node Template(string name)
    {
        var cell = new UIRewardDailyBig();
        Node frame = cell.Frame(name, iconSize: 256, headroom: 56).Size(578, 390)
            .Outlined(Palette.Gold.WithAlpha(0.35f), 3)
            .With(Icon("glow", 390).Called("LightBack").Tinted(Palette.Gold.WithAlpha(0.4f)).Hidden().Into(out cell.mLightBack),
                cell.DayLabel());
        // With adds the glow after the frame's own children, so it is moved to the front of the
        // order to be drawn behind them.
        cell.mLightBack.SiblingIndex = 0;
        return frame;
    }

    public override void SetData(object? reward, Action? callback = null)
    {
        base.SetData(reward, callback);
        // Both size and glow are set on each call, so a change from song to coins leaves nothing
        // behind.
        mIcon.Size(reward is SongData ? CoverSize : CoinsSize);
        mLightBack.Active = reward is SongData;
    }
}
