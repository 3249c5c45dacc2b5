namespace Ravelkit.Ads;

// The banner's cascade, and the custom banner, which stands outside it.
public sealed partial class AdsManager
{
    private const float NoFillSeconds = 60;
    private const float BannerGapSeconds = 3;

    private List<Banner> banners = [];
    private int bannerPremiumTimeoutSecs;
    private bool canShowBanner;
    private bool isTop;
    private BannerState prevBannerState;
    private Routine? bannerWalk;
    private Routine? bannerRefresh;
    private IBannerAd? customBanner;

    public static void RegisterBannerCallback(Action<BannerState> listener) => Banner.OnStateChange += listener;

    public static void UnRegisterBannerCallback(Action<BannerState> listener) => Banner.OnStateChange -= listener;

    public BannerState GetBannerState() => Banner.State;

    public void RequestBanner(bool bannerTop)
    {
        if (banners.Count == 0)
            return;

        isTop = bannerTop;
        if (bannerWalk is { IsDone: false })
            return;

        bannerRefresh?.Stop();
        canShowBanner = true;
        bannerWalk = StartRoutine(WalkBanners());
    }

    public void HideBanner()
    {
        canShowBanner = false;
        bannerRefresh?.Stop();
        HideBannerUnits();
    }

    /// <summary>Fills the node with a banner of that unit, in place of the usual one. It earns no lifetime value.</summary>
    public void ShowCustomBanner(string id, Node area)
    {
        HideBanner();
        customBanner?.Dispose();
        customBanner = Services.Ads.CreateBanner(id, area);
        customBanner.Load(bid: null);
    }

    public void HideCustomBanner() => customBanner?.Hide();

    private void UpdateBanner()
    {
        var state = Banner.State;
        if (!canShowBanner)
            HideBannerUnits();
        else if (state == BannerState.Showing && prevBannerState == state && Banner.SinceLastRequest > StaleAfter)
            RequestBanner(isTop);
        prevBannerState = state;
    }

    private void HideBannerUnits()
    {
        if (Banner.State != BannerState.None)
            banners.ForEach(unit => unit.Hide());
    }

    private IEnumerator WalkBanners()
    {
        if (Banner.State != BannerState.None)
        {
            HideBannerUnits();
            yield return null;
        }

        for (var turn = 0; turn < banners.Count && canShowBanner; turn++)
        {
            banners[turn].Request(isTop);
            yield return Wait.Until(() => Banner.State != BannerState.Requesting);
            var filled = canShowBanner && Banner.State == BannerState.Showing;
            Banner.Size = filled ? banners[turn].GetSize() : Vector2.Zero;
            if (!filled)
                continue;
            if (turn > 0)
                bannerRefresh = StartRoutine(RefreshBanner(bannerPremiumTimeoutSecs));
            yield break;
        }

        if (!canShowBanner)
            yield break;
        bannerRefresh = StartRoutine(RefreshBanner(NoFillSeconds));
        Banner.OnCascadeFailed();
    }

    /// <summary>Gives the top unit another chance.</summary>
    private IEnumerator RefreshBanner(float delay)
    {
        yield return Wait.Seconds(delay);
        HideBannerUnits();
        yield return Wait.Seconds(BannerGapSeconds);
        RequestBanner(isTop);
    }
}
