namespace Lanefall.Game.Ads;

/// <summary>Turns each paid impression into analytics signals. All amounts are in USD.</summary>
public sealed partial class RevenueHelper : Component
{
    public const string ImpressionEvent = "vg_pqdfsrgdwo";

    /// <summary>What the app-analytics and the attribution service call the mediation service.</summary>
    private const string Platform = "Mediation", AttributionSource = "mediation_sdk";

    private const string LastResetKey = "lastRevDate";
    private static readonly DateTime Never = new(2000, 1, 1);

    private double _totalRevenue;

    /// <summary>Until it exists, reports are dropped.</summary>
    public static RevenueHelper? Instance { get; private set; }

    /// <summary>The next daily step to pass.</summary>
    public static int UpRevenueIndex
    {
        get => Prefs.GetInt("UpRevenueIndex");
        private set => Prefs.SetInt("UpRevenueIndex", value);
    }

    /// <summary>Today's revenue since the launch.</summary>
    public double TotalRevenue
    {
        get
        {
            ResetDayValue();
            return _totalRevenue;
        }
        set => _totalRevenue = value;
    }

    public static void ReportOpenAdRevenue(double revenue, string currencyCode) =>
        AnalyticHelper.FireEvent(ImpressionEvent + "_openad", ("value", revenue), ("currency", currencyCode));

    /// <summary>Reports an impression of the mediation service.</summary>
    public static void ReportRevenue(AdInfo info)
    {
        if (Instance is null) return;
        var format = info.Format.ToString();
        var impression = Impression(info.Revenue, info.Network, info.Unit, format);
        AnalyticHelper.FireEvent($"{ImpressionEvent}_{format.ToLowerInvariant()}", impression);
        AnalyticHelper.FireEvent(ImpressionEvent + "_value", impression);
        AnalyticHelper.FireEvent(ImpressionEvent, impression);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.vg_pqdfsrgdwo_value);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.vg_pqdfsrgdwo, info.Revenue);
        Instance.Book(new AdRevenue(AttributionSource, Money.Usd(info.Revenue), info.Network, info.Unit, info.Placement));
    }

    /// <summary>Reports an impression of the native service.</summary>
    public static void ReportRevenue(double revenue, string network, string unitName, string format, string placement)
    {
        if (Instance is null) return;
        AnalyticHelper.FireEvent(ImpressionEvent, Impression(revenue, network, unitName, format));
        Instance.Book(new AdRevenue(AttributionSource, Money.Usd(revenue), null, unitName, placement));
    }

    protected override void OnCreate() => Instance = this;

    private static EventProperty[] Impression(double revenue, string network, string unit, string format) =>
    [
        ("ad_platform", Platform), ("ad_source", network), ("ad_unit_name", unit), ("ad_format", format),
        ("value", revenue), ("currency", Money.UsdCode),
    ];

    private void Book(AdRevenue record)
    {
        foreach (var accumulator in RevenueAccumulator.All) accumulator.Add(record.Revenue.Amount);
        ReportAdsRevenueTop(record.Revenue.Amount);
        Sdks.Attribution.TrackAdRevenue(record);
    }

    /// <summary>Adds to today's sum, which passes one step at most, however far it has jumped.</summary>
    private void ReportAdsRevenueTop(double revenue)
    {
        ResetDayValue();
        Log.Info($"Vuzode Report Key Total Value {Device.Country} Total Value {_totalRevenue}");
        var steps = _revenueDic.GetValueOrDefault(Device.Country) ?? _revenueDic.GetValueOrDefault(DefaultCountry);
        if (steps is null) return;

        _totalRevenue += revenue;
        int step = UpRevenueIndex;
        if (step < 0 || step >= steps.Length) return;
        Log.Info($"Vuzode Report Key Total Value {_totalRevenue}  > {steps[step]}");
        if (_totalRevenue <= steps[step]) return;

        if (Event_Attribution_Type.Day_Revenue_Keys.ElementAtOrDefault(step) is { } token) AnalyticHelper.AttributionEvent(token);
        UpRevenueIndex = step + 1;
    }

    private void ResetDayValue()
    {
        if (Clock.Now.Date <= GameDataManager.GetDate(LastResetKey, Never).Date) return;
        (_totalRevenue, UpRevenueIndex) = (0, 0);
        GameDataManager.SetDate(LastResetKey, Clock.Now);
    }
}
