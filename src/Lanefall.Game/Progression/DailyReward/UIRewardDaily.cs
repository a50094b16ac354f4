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
    private const float CoverSize = 210, CoinsSize = 256;

    protected override string CoinSprite => "icon_daily_coin_big";

    public override void SetData(object? reward, Action? callback = null)
    {
        base.SetData(reward, callback);
        Node["Prize/Icon"].Size(reward is SongData ? CoverSize : CoinsSize);
        Node["LightBack"].Active = reward is SongData;
    }
}
