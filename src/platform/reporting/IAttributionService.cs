namespace Ravelkit.Platform;

/// <summary>Tells the attribution service what an installation goes on to do. Amounts are in whole units of the currency.</summary>
public interface IAttributionService
{
    /// <summary>Starts in the production environment, without logging.</summary>
    void Start(string appToken);

    void TrackEvent(string token);

    void TrackEvent(string token, double revenue, string currency);

    void TrackAdRevenue(string source, double revenue, string currency);

    void UpdateConversionValue(int value);
}
