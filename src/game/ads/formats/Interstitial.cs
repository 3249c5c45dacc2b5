namespace Ravelkit.Ads;

public enum InterstitialState { None, Requesting, RequestFailed, Ready, Showing, ShowFailed, Failed }

/// <summary>The format that interrupts play between levels.</summary>
public abstract class Interstitial : FullScreenUnit<Interstitial, InterstitialState>
{
    /// <summary>Gets the unit id just before a show. A listener may still drop the ad with <see cref="Destroy"/>.</summary>
    public static event Action<string>? OnInterstitialPreShowEvent;

    private static Action? whenOpened;

    /// <summary>False when nothing was put on the screen. <paramref name="opened"/> runs once the ad is really seen, never after a failed show.</summary>
    public static bool Show(Action? opened = null)
    {
        whenOpened = opened;
        if (Current?.ShowInterstitial() is true)
            return true;
        whenOpened = null;
        return false;
    }

    public static void Destroy() => State = InterstitialState.None;

    public static void OnCascadeFailed() => State = InterstitialState.Failed;

    public override void Request() => BeginRequest(InterstitialState.Requesting);

    protected abstract bool ShowInterstitial();

    protected void AnnounceShow() => OnInterstitialPreShowEvent?.Invoke(Code);

    protected static void BeginShow()
    {
        State = InterstitialState.Showing;
        MakeRequestDue();
    }

    protected override void OnLoaded() => State = InterstitialState.Ready;

    protected override void OnFailedToLoad(AdError? error) => FailRequest(InterstitialState.RequestFailed, error);

    protected override void OnClosed() => State = InterstitialState.None;

    protected override void OnOpened()
    {
        var opened = whenOpened;
        whenOpened = null;
        opened?.Invoke();
    }

    protected override void OnFailedToShow()
    {
        whenOpened = null;
        State = InterstitialState.ShowFailed;
    }
}

/// <summary>An interstitial unit of the ad network.</summary>
public sealed class AdMobInterstitial : Interstitial
{
    public override void Request()
    {
        base.Request();
        DestroyAd();
        if (AmazonManager.Instance.IsReady())
            Services.Bidding.RequestBid(AdFormat.Interstitial, AmazonManager.Instance.GetInterstitialID(), Load);
        else
            Load(bid: null);
    }

    protected override bool ShowInterstitial()
    {
        AnnounceShow();
        if (State != InterstitialState.Ready || LoadedAd is not { CanShow: true } ad)
            return false;

        BeginShow();
        ad.Show();
        return true;
    }

    private void Load(Bid? bid) => Services.Ads.Load(AdFormat.Interstitial, Code, bid, OnLoadCompleted);
}
