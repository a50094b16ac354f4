namespace Lanefall.Game.Tables;

/// <summary>A reminder's texts and the hour of the day at which it is due.</summary>
public sealed class NotificationData : ITableItem
{
    public int ID;
    public string Title = "";
    public string Content = "";
    public int DeliverHour;

    public int Key() => ID;
}

public sealed class NotificationDataManager : TableManager<NotificationData, NotificationDataManager>
{
    public override string TableName() => "Tables/NotificationData";
}
