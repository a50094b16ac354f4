namespace Lanefall.Game.Progression;

/// <summary>The cell of one day's login reward.</summary>
public class UIRewardDaily : UIRewardInfo
{
    public void SetDay(int day) => Node["Day"].SetText($"{LanguageManager.GetString("day")} {day}");

    public override void SetState(RewardState state)
    {
        base.SetState(state);
        Node["Day"].Tinted(state == RewardState.Ready ? Palette.Text : Palette.Muted);
    }
}

/// <summary>The large cell of the last day. A song in it glows.</summary>
public sealed class UIRewardDailyBig : UIRewardDaily
{
    protected override string CoinSprite => "icon_daily_coin_big";

    public override void SetData(object? reward)
    {
        base.SetData(reward);
        Node["Prize/Icon"].Size(reward is SongData ? 210 : 256);
        Node["LightBack"].Active = reward is SongData;
    }
}
