namespace Lanefall.Game.Ads;

/// <summary>A stored sum of revenue that fires an event when it reaches a threshold, and then starts again from zero.</summary>
/// <param name="Threshold">In USD. Its single precision decides on which side an exactly equal sum falls.</param>
internal sealed record RevenueAccumulator(string Key, float Threshold, string Event, string? Token = null)
{
    public static readonly RevenueAccumulator[] All =
    [
        new("Total_Ads_Revenue", 0.01f, "Total_Ads_Revenue_001", Event_Attribution_Type.Total_Ads_001),
        new("Total_Ads_Revenue_002", 0.02f, "Total_Ads_Revenue_002", Event_Attribution_Type.Total_Ads_002),
        new("Total_Ads_Revenue_003", 0.03f, "Total_Ads_Revenue_003", Event_Attribution_Type.Total_Ads_003),
        new("Total_Ads_Revenue_004", 0.04f, "Total_Ads_Revenue_004", Event_Attribution_Type.Total_Ads_004),
        new("Total_Ads_Revenue_005", 0.05f, "Total_Ads_Revenue_005", Event_Attribution_Type.Total_Ads_005),
        new("Total_Ads_Revenue_007", 0.07f, "Total_Ads_Revenue_007"),
        new("Total_Ads_Revenue_01", 0.10f, "Total_Ads_Revenue_01"),
        new("Total_Ads_Revenue_012", 0.12f, "Total_Ads_Revenue_012"),
    ];

    public void Add(double revenue)
    {
        var stored = StoredAmount.Read(Key);
        if (stored is null) Log.Error($"{Event} is no amount: {Prefs.GetString(Key)}");

        double sum = (stored ?? 0) + revenue;
        if (sum >= Threshold)
        {
            AnalyticHelper.FireEvent(Event, ("currency", Money.UsdCode), ("value", sum));
            if (Token is not null) AnalyticHelper.AttributionEvent(Token);
            sum = 0;
        }

        StoredAmount.Write(Key, sum);
    }
}
