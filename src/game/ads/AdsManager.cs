namespace Ravelkit.Ads;

/// <summary>
/// Keeps one ad of each enabled format loaded, by walking the format's cascade from the top until a unit fills, and shows it
/// when a policy manager asks. Nothing is requested before the consent step has launched it.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float PassSeconds = 0.25f;
    private const string BothUnits = "admob_premium,admob";

    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(45);

    /// <summary>Without app-open ads: until remote values have paced them, one would greet every return to the window.</summary>
    private static readonly AdCascade DefaultCascade = new() { Banners = BothUnits, Interstitials = BothUnits, Rewarded = BothUnits };

    private AdCascade cascade = DefaultCascade;
    private MEDIATOR mediator;
    private bool canUpdateBanner, canUpdateInterstitial, canUpdateRewarded, canUpdateOpenAppAd;
    private Routine? updateLoop;
    private UserLVT? userLVT;

    public enum MEDIATOR { ADMOB, APPLOVIN, HMS }

    /// <summary>Raised once, with true, when ads may be requested.</summary>
    public static event Action<bool>? OnInitialize;

    public event Action<UserLVTChangedData>? OnUserLVTChanged;

    public static bool IsInitialized { get; private set; }

    /// <param name="adCascade">An empty one, or none, leaves the default in force.</param>
    /// <param name="consentCheckInterval">Minutes after which a player who refused is asked again; 0 for never.</param>
    /// <param name="bannerPremiumBannerTimeoutSec">How long a lower unit's banner stays before the top unit is tried again.</param>
    public void Initialize(
        AdCascade? adCascade, bool consentEnabled, int consentCheckInterval, MEDIATOR mediator, int bannerPremiumBannerTimeoutSec,
        bool canUpdateBanner, bool canUpdateInt, bool canUpdateRewarded, bool canUpdateAppOpenAd)
    {
        ToggleAdsUpdate(canUpdateBanner, canUpdateInt, canUpdateRewarded, canUpdateAppOpenAd);
        cascade = adCascade?.Length() > 0 ? adCascade : DefaultCascade;
        bannerPremiumTimeoutSecs = bannerPremiumBannerTimeoutSec;
        this.mediator = mediator;
        this.consentEnabled = consentEnabled;
        consentUpdateInterval = TimeSpan.FromMinutes(consentCheckInterval);
        HandleCMPConsentAndInitialize();
    }

    public void ToggleBannerUpdate(bool isEnabled) => canUpdateBanner = isEnabled;

    public void ToggleInterstitialUpdate(bool isEnabled) => canUpdateInterstitial = isEnabled;

    public void ToggleRewardedUpdate(bool isEnabled) => canUpdateRewarded = isEnabled;

    public void ToggleOpenAppAdUpdate(bool isEnabled) => canUpdateOpenAppAd = isEnabled;

    public void ToggleAdsUpdate(bool banner, bool interstitial, bool rewarded, bool appOpenAd) =>
        (canUpdateBanner, canUpdateInterstitial, canUpdateRewarded, canUpdateOpenAppAd) = (banner, interstitial, rewarded, appOpenAd);

    /// <summary>Has the next pass load the chosen formats anew.</summary>
    public static void ForceUpdate(bool banner, bool interstitial, bool rewarded)
    {
        if (banner)
            Banner.ForceUpdate();
        if (interstitial)
            Interstitial.ForceUpdate();
        if (rewarded)
            Rewarded.ForceUpdate();
    }

    /// <summary>Holds from the next walk on. An empty cascade is ignored.</summary>
    public void UpdateAdCascade(AdCascade? adCascade)
    {
        if (adCascade?.Length() is not > 0 || adCascade.Hash() == cascade.Hash())
            return;
        cascade = adCascade;
        BuildCascades();
    }

    /// <summary>Drops every ad and loads none until <see cref="ResumeUpdate"/>.</summary>
    public void PauseUpdate()
    {
        updateLoop?.Stop();
        StopAds();
    }

    public void ResumeUpdate()
    {
        if (updateLoop is { IsDone: true })
            updateLoop = StartRoutine(UpdateAds());
    }

    /// <summary>Hides the banner and drops the loaded ads. A rewarded ad that is being watched still pays.</summary>
    public void StopAds()
    {
        HideBanner();
        Interstitial.Destroy();
        AppOpenAdvert.Destroy();
        if (rewardedShow is null)
            Rewarded.Destroy();
    }

    public long GetUserLVT() => userLVT?.LVT ?? 0;

    private void InitializeAds()
    {
        if (IsInitialized)
            return;

        if (mediator == MEDIATOR.ADMOB)
        {
            Services.Ads.Initialize();
            CreateUnits();
            BuildCascades();
        }

        TrackLifetimeValue();
        updateLoop = StartRoutine(UpdateAds());
        IsInitialized = true;
        OnInitialize?.Invoke(true);
    }

    private void CreateUnits()
    {
        banners = Units<Banner, BannerState>("banner", premium => new AdMobBanner { IsPremium = premium });
        interstitials = Units<Interstitial, InterstitialState>("interstitial", premium => new AdMobInterstitial { IsPremium = premium });
        rewardeds = Units<Rewarded, RewardedState>("rewarded", premium => new AdMobReward { IsPremium = premium });
        appOpenAds = Units<AppOpenAdvert, AppOpenAdState>("app_open", _ => new AdMobAppOpenAdvert());
    }

    private void BuildCascades()
    {
        bannerCascade = InOrder(banners, cascade.Banners);
        interstitialCascade = InOrder(interstitials, cascade.Interstitials);
        rewardedCascade = InOrder(rewardeds, cascade.Rewarded);
        appOpenAdCascade = InOrder(appOpenAds, cascade.AppOpenAds);
    }

    /// <summary>A unit for each entry of the format's table that the network serves, under its lower-cased key.</summary>
    private static Dictionary<string, TUnit> Units<TUnit, TState>(string format, Func<bool, TUnit> create)
        where TUnit : AdUnit<TUnit, TState>
        where TState : struct, Enum
    {
        Dictionary<string, TUnit> units = [];
        foreach (var (key, info) in AdDataDictionary.Of(format))
        {
            if (info is not { Source: AdSource.AdMob, Code.Length: > 0 })
                continue;
            var unit = create(info.IsPremium);
            unit.Initialize(info.Code);
            units[key.ToLowerInvariant()] = unit;
        }

        return units;
    }

    /// <summary>The units that the keys name. Keys are not trimmed, and unknown ones are skipped.</summary>
    private static List<TUnit> InOrder<TUnit>(Dictionary<string, TUnit> units, string? keys) =>
        [.. (keys ?? "").ToLowerInvariant().Split(',').Where(units.ContainsKey).Select(key => units[key])];

    private IEnumerator UpdateAds()
    {
        while (true)
        {
            yield return Wait.Seconds(PassSeconds);
            if (canUpdateInterstitial)
                UpdateInterstitial();
            if (canUpdateRewarded)
                UpdateRewarded();
            if (canUpdateBanner)
                UpdateBanner();
            if (canUpdateOpenAppAd)
                UpdateAppOpenAd();
        }
    }

    private void TrackLifetimeValue()
    {
        var record = userLVT = UserLVT.Load("user_lvt");
        Banner.OnUserLVTPaidEvent += impression => OnPaid(impression, LVT_SOURCE.BANNER);
        Interstitial.OnUserLVTPaidEvent += impression => OnPaid(impression, LVT_SOURCE.INTERSTITIAL);
        Rewarded.OnUserLVTPaidEvent += impression => OnPaid(impression, LVT_SOURCE.REWARDED);
        AppOpenAdvert.OnUserLVTPaidEvent += impression => OnPaid(impression, LVT_SOURCE.APPOPENAD);

        void OnPaid(UserLVTPaidEventData impression, LVT_SOURCE source)
        {
            record.LVT += impression.ammount;
            record.Save();
            OnUserLVTChanged?.Invoke(new UserLVTChangedData(impression) { LVT = record.LVT, source = source });
        }
    }
}
