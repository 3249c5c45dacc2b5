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
        (this.canUpdateBanner, canUpdateInterstitial) = (canUpdateBanner, canUpdateInt);
        (this.canUpdateRewarded, canUpdateOpenAppAd) = (canUpdateRewarded, canUpdateAppOpenAd);
        cascade = adCascade?.Length() > 0 ? adCascade : DefaultCascade;
        bannerPremiumTimeoutSecs = bannerPremiumBannerTimeoutSec;
        this.mediator = mediator;
        this.consentEnabled = consentEnabled;
        consentUpdateInterval = TimeSpan.FromMinutes(consentCheckInterval);
        HandleCMPConsentAndInitialize();
    }

    public void ToggleInterstitialUpdate(bool isEnabled) => canUpdateInterstitial = isEnabled;

    public void ToggleOpenAppAdUpdate(bool isEnabled) => canUpdateOpenAppAd = isEnabled;

    /// <summary>Has the next pass load the banner, the interstitial and the rewarded ad anew.</summary>
    public static void ForceUpdate()
    {
        Banner.ForceUpdate();
        Interstitial.ForceUpdate();
        Rewarded.ForceUpdate();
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
        }

        TrackLifetimeValue();
        StartRoutine(UpdateAds());
        IsInitialized = true;
        OnInitialize?.Invoke(true);
    }

    private void CreateUnits()
    {
        banners = Units<Banner, BannerState>("banner", cascade.Banners, premium => new AdMobBanner { IsPremium = premium });
        interstitials = Units<Interstitial, InterstitialState>(
            "interstitial", cascade.Interstitials, premium => new AdMobInterstitial { IsPremium = premium });
        rewardeds = Units<Rewarded, RewardedState>("rewarded", cascade.Rewarded, premium => new AdMobReward { IsPremium = premium });
        appOpenAds = Units<AppOpenAdvert, AppOpenAdState>("app_open", cascade.AppOpenAds, _ => new AdMobAppOpenAdvert());
    }

    /// <summary>The units that the keys name, in their order. Keys are not trimmed, and unknown ones are skipped.</summary>
    private static List<TUnit> Units<TUnit, TState>(string format, string? keys, Func<bool, TUnit> create)
        where TUnit : AdUnit<TUnit, TState>
        where TState : struct, Enum
    {
        var table = AdDataDictionary.Of(format);
        List<TUnit> units = [];
        foreach (var key in keys?.Split(',') ?? [])
        {
            if (table.GetValueOrDefault(key) is not { Source: AdSource.AdMob, Code.Length: > 0 } info)
                continue;
            var unit = create(info.IsPremium);
            unit.Initialize(info.Code);
            units.Add(unit);
        }

        return units;
    }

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
