namespace Ravelkit.Essentials;

/// <summary>Watches whether the network is really reachable, by asking an address that answers 204 and nothing else.</summary>
public sealed class InternetChecker : ManagedSingleton<InternetChecker>
{
    private const int NoContent = 204;
    private const double SecondsWhileOnline = 5;
    private const double SecondsWhileOffline = 3;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private bool active = true;
    private bool currentResult;

    /// <summary>Raised on each change. The state starts as offline, so a start without a network raises nothing.</summary>
    public static event EventHandler<bool>? OnConnectionStatusChanged;

    public bool HasInternet => currentResult;

    private static string Portal => Services.Settings.Get("connectivity_probe_url");

    /// <summary>Ends the probing after the current wait.</summary>
    public void Stop() => active = false;

    protected override void OnStart() => StartRoutine(CheckInternet());

    private IEnumerator CheckInternet()
    {
        while (active)
        {
            var probe = new WebRequest(Portal) { Timeout = ProbeTimeout }.Send();
            yield return Wait.Until(() => probe.IsDone);

            var online = probe.Request.StatusCode == NoContent;
            if (online != currentResult)
            {
                currentResult = online;
                EngineLog.Guard(() => OnConnectionStatusChanged?.Invoke(this, online));
            }
            yield return Wait.Seconds(online ? SecondsWhileOnline : SecondsWhileOffline);
        }
    }
}
