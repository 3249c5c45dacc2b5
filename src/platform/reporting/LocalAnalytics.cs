namespace Ravelkit.Platform;

/// <summary>Stands in for the analytics service: one line for each event and each user property.</summary>
public sealed class LocalAnalytics(JsonLinesFile journal) : StandIn("analytics"), IAnalyticsService
{
    private bool collecting;

    public void EnableCollection() => collecting = true;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (collecting && !Fails)
            journal.AppendEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        if (collecting && !Fails)
            journal.Append(new { property = name, value });
    }
}
