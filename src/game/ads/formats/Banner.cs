namespace Ravelkit.Ads;

public enum BannerState { None, Requesting, RequestFailed, Showing, Failed }

/// <summary>The banner format: an ad that shows as soon as it has loaded.</summary>
public abstract class Banner : AdUnit<Banner, BannerState>
{
    /// <summary>Raised whenever the size is set, also to what it was.</summary>
    public static event Action<Vector2>? OnBannerSizeChange;

    /// <summary>In canvas units. It is set only after the change to <see cref="BannerState.Showing"/> has been announced.</summary>
    public static Vector2 Size
    {
        get;
        set
        {
            field = value;
            EngineLog.Guard(() => OnBannerSizeChange?.Invoke(value));
        }
    }

    public static void OnCascadeFailed() => State = BannerState.Failed;

    public override void Initialize(string code)
    {
        base.Initialize(code);
        LastRequestTime = long.MinValue;
    }

    public virtual void Request(bool isTop) => BeginRequest(BannerState.Requesting);

    public virtual void Hide() => State = BannerState.None;

    public abstract Vector2 GetSize();

    protected virtual void OnLoaded() => State = BannerState.Showing;

    protected static void OnFailedToLoad(AdError? error) => FailRequest(BannerState.RequestFailed, error);
}

/// <summary>A banner unit of the ad network. All units share one view.</summary>
public sealed class AdMobBanner : Banner
{
    private static IBannerAd? view;

    public override void Request(bool isTop)
    {
        base.Request(isTop);
        view?.Dispose();
        var banner = view = Services.Ads.CreateBanner(Code, isTop);
        banner.Loaded += OnLoaded;
        banner.FailedToLoad += OnFailedToLoad;
        banner.Paid += value => OnPaidEvent(value, banner.Network);

        if (AmazonManager.Instance.IsReady())
            Services.Bidding.RequestBid(AdFormat.Banner, AmazonManager.Instance.GetBannerID(IsPremium), banner.Load);
        else
            banner.Load(bid: null);
    }

    public override void Hide()
    {
        base.Hide();
        view?.Hide();
    }

    public override Vector2 GetSize() => view?.Size ?? Vector2.Zero;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        view?.Show();
    }
}
