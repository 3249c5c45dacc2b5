/*
 * Requests the banner units in cascade order until one shows, and tries again later if a lower
 * unit filled or none did. RequestBanner and HideBanner set canShowBanner, the wish that the walk
 * and the regular pass both follow. The state belongs to the whole format, not to one unit, and
 * the two routine fields keep at most one walk and one pending refresh alive.
 */
namespace Ravelkit.Ads;

// The banner's cascade, and the custom banner, which stands outside it.
public sealed partial class AdsManager
{
    private const float NoFillSeconds = 60;
    private const float BannerGapSeconds = 3;
    private const int LongestPremiumTimeoutSecs = 300;

    private Dictionary<string, Banner> banners = [];
    private List<Banner> bannerCascade = [];
    private int bannerPremiumTimeoutSecs;
    private bool canShowBanner;
    private bool isTop;
    private BannerState prevBannerState;
    private Routine? bannerWalk;
    private Routine? bannerRefresh;
    private IBannerAd? customBanner;

    public BannerState GetBannerState() => Banner.State;

    public void RequestBanner(bool bannerTop)
    {
        // The cascade is empty until the units have been created, so an earlier request leaves no
        // trace.
        if (bannerCascade.Count == 0)
            return;

        // Stored before the check for a running walk, which reads the position anew for each unit.
        isTop = bannerTop;
        if (bannerWalk is { IsDone: false })
            return;

        // A refresh left pending would hide the banner that this walk brings.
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

    /// <summary>Takes 1 to 300 seconds, and counts them from now for a banner that is wanted.</summary>
    public void OverridePremiumTimeout(int seconds)
    {
        if (seconds is < 1 or > LongestPremiumTimeoutSecs)
            return;
        bannerPremiumTimeoutSecs = seconds;
        if (canShowBanner)
            ScheduleBannerRefresh(seconds);
    }

    /// <summary>Fills the node with a banner of that unit, in place of the usual one. It earns no lifetime value.</summary>
    public void ShowCustomBanner(string id, Node area)
    {
        // Also withdraws the wish for the usual banner, so that no refresh brings it back over the
        // custom one.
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
        if (Banner.State == BannerState.None)
            return;
        // Goes through all units, as a changed cascade may no longer name the one that shows.
        foreach (var unit in banners.Values)
            unit.Hide();
    }

    private IEnumerator WalkBanners()
    {
        if (Banner.State != BannerState.None)
        {
            HideBannerUnits();
            yield return null;
        }

        // A new cascade comes as a new list, so a walk under way finishes on its old one.
        foreach (var (turn, unit) in bannerCascade.Index().TakeWhile(_ => canShowBanner))
        {
            unit.Request(isTop);
            yield return Wait.Until(() => Banner.State != BannerState.Requesting);
            var filled = canShowBanner && Banner.State == BannerState.Showing;
            Banner.Size = filled ? unit.GetSize() : Vector2.Zero;
            if (!filled)
                continue;
            // Turn 0 is the top unit and needs no second chance. If the premium unit has no id,
            // "admob" moves up to turn 0 and gets no refresh either.
            if (turn > 0)
                ScheduleBannerRefresh(bannerPremiumTimeoutSecs);
            yield break;
        }

        if (!canShowBanner)
            yield break;
        // The next request comes after 63 seconds: 60 here and the gap of 3 in RefreshBanner.
        ScheduleBannerRefresh(NoFillSeconds);
        Banner.OnCascadeFailed();
    }

    private void ScheduleBannerRefresh(float delay)
    {
        bannerRefresh?.Stop();
        bannerRefresh = StartRoutine(RefreshBanner(delay));
    }

    /// <summary>Gives the top unit another chance.</summary>
    private IEnumerator RefreshBanner(float delay)
    {
        yield return Wait.Seconds(delay);
        HideBannerUnits();
        yield return Wait.Seconds(BannerGapSeconds);
        // Must stay the last step, because a new request stops the pending refresh, which is this
        // very routine.
        RequestBanner(isTop);
    }
}
