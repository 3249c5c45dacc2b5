namespace Ravelkit.Platform;

/// <summary>Stands in for the attribution service: one line for each thing it is told.</summary>
public sealed class LocalAttribution(JsonLinesFile journal) : StandIn("attribution"), IAttributionService
{
    private bool isStarted;

    public void Start(string appToken) => isStarted = true;

    public void TrackEvent(string token) => Note(new { @event = token });

    public void TrackEvent(string token, double revenue, string currency) => Note(new { @event = token, revenue, currency });

    public void TrackAdRevenue(string source, double revenue, string currency) => Note(new { source, revenue, currency });

    public void UpdateConversionValue(int value) => Note(new { conversion = value });

    private void Note(object record)
    {
        if (isStarted && !Fails)
            journal.Append(record);
    }
}
