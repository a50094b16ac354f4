namespace Lanefall.Game.Analytics;

/// <summary>An event that waits for its service to become ready.</summary>
internal readonly record struct ReportBuffer(string EventName, EventProperty[] Datas);
