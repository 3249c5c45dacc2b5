namespace Ravelkit.Ads;

/// <summary>A unit of a format that is loaded ahead of time and shown once.</summary>
public abstract class FullScreenUnit<TUnit, TState> : AdUnit<TUnit, TState>
    where TUnit : FullScreenUnit<TUnit, TState>
    where TState : struct, Enum
{
    /// <summary>The network's ad, shared by the format's units.</summary>
    protected static IFullScreenAd? LoadedAd { get; private set; }

    /// <summary>The crash-report key that names the network whose ad was opened last.</summary>
    protected virtual string NetworkKey => "interstitial_network";

    public abstract void Request();

    protected static void DestroyAd()
    {
        LoadedAd?.Dispose();
        LoadedAd = null;
    }

    protected abstract void OnLoaded();

    protected abstract void OnFailedToLoad(AdError? error);

    protected abstract void OnClosed();

    protected abstract void OnFailedToShow();

    protected virtual void OnOpened() { }

    protected void OnLoadCompleted(IFullScreenAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            OnFailedToLoad(error);
            return;
        }

        LoadedAd = ad;
        ad.Opened += () => FirebaseManager.SetCustomKey(NetworkKey, ad.Network);
        ad.Opened += OnOpened;
        ad.Paid += value => OnPaidEvent(value, ad.Network);
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
        OnLoaded();
    }
}
