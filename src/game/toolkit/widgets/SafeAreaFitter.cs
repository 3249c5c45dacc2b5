using Ravelkit.Ads;

namespace Ravelkit.UI;

/// <summary>Fits its node to the play area, all of which is safe in a window, leaving a strip free at the bottom.</summary>
public class SafeAreaFitter : UIWidgetBase, ILayout
{
    public const float LeastBannerHeight = 150;
    private const float PlainStrip = 10;

    private float bottom = PlainStrip;

    public void AdjustScreen(bool useBanner, float bannerHeight = LeastBannerHeight)
    {
        bottom = useBanner ? bannerHeight : PlainStrip;
        Fit();
    }

    void ILayout.Arrange() => Fit();

    private void Fit() => (Node.AnchorMin, Node.AnchorMax) = (new Vector2(0, bottom / Stage.Root.Height), Vector2.One);
}

/// <summary>Also makes room for the banner ad, from the banner's first sign of life until ads are removed.</summary>
public class SafeAreaBannerFitter : SafeAreaFitter
{
    public bool adjustForBannerAd = true;

    protected override void OnStart()
    {
        AdsManager.RegisterBannerCallback(OnBannerCallback);
        if (AdsManager.IsInitialized && AdsManager.Instance.GetBannerState() == BannerState.Showing)
            OnBannerCallback(BannerState.Showing);
    }

    protected override void OnDestroy() => AdsManager.UnRegisterBannerCallback(OnBannerCallback);

    private void OnBannerCallback(BannerState state)
    {
        var height = state == BannerState.Showing ? Math.Max(Banner.Size.Y, LeastBannerHeight) : LeastBannerHeight;
        AdjustScreen(adjustForBannerAd && !Controller.AreAdsDisabled(), height);
    }
}
