namespace Brindlecast.Lexiweave;

/// <summary>The offerwall, which is switched off: it never has anything to show.</summary>
public sealed class TapJoyManager : Singleton<TapJoyManager>
{
    public const string PLACEMENT_NO_COINS = "NO_COINS";

    public bool IsAvailable() => false;

    public bool IsContentReady(string placementId) => false;

    public bool ShowContent(string placementId)
    {
        EngineLog.Error($"[TapJoy] ShowContent: {placementId}");
        return false;
    }

    public void Connect() => EngineLog.Info("[TapJoy] Connect");

    public void PreLoadPlacements() { }

    public void GetCurrencyBalance() { }
}
