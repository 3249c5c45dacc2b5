namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>Loads and shows the ads.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public enum MEDIATOR { ADMOB, APPLOVIN, HMS }

    public event Action<UserLVTChangedData>? OnUserLVTChanged { add { } remove { } }

    public void Initialize(
        AdCascade? adCascade, bool consentEnabled, int consentCheckInterval, MEDIATOR mediator, int bannerPremiumBannerTimeoutSec,
        bool canUpdateBanner, bool canUpdateInt, bool canUpdateRewarded, bool canUpdateAppOpenAd)
    {
    }

    public static bool IsInitialized => false;

    public static void RegisterBannerCallback(Action<BannerState> listener) { }

    public static void UnRegisterBannerCallback(Action<BannerState> listener) { }

    public BannerState GetBannerState() => BannerState.None;

    public bool IsConsentFormRequired() => false;

    public void ShowPrivacyOptionsForm(string origin, Action<string?>? onComplete) { }

    public RewardedState GetRewardedState() => RewardedState.None;

    public bool HasRewarded() => false;

    public bool IsConsentRequiredForRewarded() => false;

    public IEnumerator RewardedAdCheck(Button button) => Array.Empty<object>().GetEnumerator();

    public void HideBanner() { }
}
