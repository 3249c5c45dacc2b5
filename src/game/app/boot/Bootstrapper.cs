/*
 * Runs the start-up as one coroutine, Boot, which begins when the component starts. Boot waits for
 * the controller, the asset bundles and Firebase, then works through the managers in groups. Step
 * runs a group, moves the bar and gives the stage a moment before the next one. The order matters,
 * because later managers read the language, configuration and token that earlier steps provide.
 * LoadAsynchronously takes over the bar for the final scene change.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Starts every manager in a fixed order behind the logo and the loading bar, then loads the main scene.</summary>
public sealed partial class Bootstrapper : Component
{
    private const float StepPause = 0.01f;
    /// <summary>
    /// Boot makes 14 steps, so the bar stands at 14 * 0.065 = 0.91 when the main scene begins to
    /// load. Adding or removing a step shifts that point.
    /// </summary>
    private const float ProgressPerStep = 0.065f;
    private const int SmoothMemoryMegabytes = 1200;
    private const string AppId = "LexiweaveApp";

    private int nDots;
    private int stepsDone;

    protected override void OnStart() => StartRoutine(Boot());

    /// <summary>Runs the parts of a step and pauses. A part that fails is reported: it costs its feature, not the game.</summary>
    private Wait Step(params ReadOnlySpan<Action> parts)
    {
        foreach (var part in parts)
            EngineLog.Guard(part);

        // The parts have already run by now, one after another without a pause, so the bar moves
        // once for the whole group.
        ShowProgress(++stepsDone * ProgressPerStep);
        return Wait.Seconds(StepPause);
    }

    private IEnumerator Boot()
    {
        yield return Step(RaiseFrameRate, SetVersion, CountryByIP.EvaluateCountry, Picture.WarmUp);
        yield return Wait.Until(() => Controller.Initialized);
        // The logo depends on the language, which the controller has chosen by the time it reports
        // itself initialized.
        ShowLogo();
        yield return Wait.Until(() => AssetBundleManager.Instance.Initialized);
        SetVersion();
        // Any status other than INITIALIZING ends the wait, so the boot does not insist on a
        // success.
        yield return Wait.Until(() => FirebaseManager.Status != FirebaseManager.STATUS.INITIALIZING);

        // Taken before remote configuration starts, to measure how long the server has had. If the
        // steps up to the check below take 1.5 seconds, the extra wait is 1.5 seconds too, and
        // then the boot goes on with or without an answer.
        var timeSinceFirebaseInit = Time.Real;
        yield return Step(SetVersion, () => RemoteConfig.Instance.Initialize());
        yield return Step(SetVersion, StartGameServices);
        yield return Step(() => AdjustManager.Instance.Initialize());
        yield return Step(Controller.AnalyticsManager.Initialize);
        // Progress is kept by language, so the language must be settled before GameManager
        // initializes in the next step.
        yield return Step(ApplyLanguage);
        yield return Step(
            () => WalletManager.Instance.Setup(),
            () => GameManager.Instance.Initialize(),
            () => SeasonEventManager.Instance.Initialize(),
            SetVersion);
        // Reading FirestoreManager.Instance is all that this group asks of that manager; the
        // discard only makes the expression a statement.
        yield return Step(
            () => AuthManager.Instance.Initialize(),
            () => _ = FirestoreManager.Instance,
            () => IAPManager.Instance.Init(),
            () => StoreManager.Instance.Initialize(),
            SetVersion);

        // The ads start better with fresh values, but a slow server gets only as long again as it has had.
        if (!RemoteConfig.IsInitialized)
            yield return Wait.Seconds(Time.Real - timeSinceFirebaseInit);

        yield return Step(Controller.StartHeaderBidding, SetVersion, StartAdQualityMonitor);
        yield return Step(
            SetVersion,
            StartAds,
            SetVersion,
            () => AppOpenAdManager.Instance.Initialize(),
            () => BannersManager.Instance.Initialize(),
            () => InterstitialManager.Instance.Initialize(),
            () => RewardedManager.Instance.Initialize());
        yield return Step(() => PushManager.Instance.Initialize(), () => LocalPushManager.Instance.Initialize());
        yield return Step(() => LeaderboardsManager.Instance.Initialize());
        yield return Step(
            () => DailyChallengeManager.Instance.Initialize(),
            () => DailyRewardManager.Instance.Initialize(),
            SetVersion);
        // The feature managers need the language and the progress, which are both ready by now.
        yield return Step(BootScene.PlaceFeatures);
        yield return LoadMainScene();
    }

    private static void RaiseFrameRate()
    {
        // A device with exactly 1200 megabytes keeps the frame rate it had.
        if (Services.Device.MemoryMegabytes > SmoothMemoryMegabytes)
            Application.TargetFrameRate = 60;
    }

    /// <summary>
    /// Reads the Firebase token, so it belongs after the wait for Firebase.
    /// </summary>
    internal static void StartGameServices() => GameServicesTracker.Initialize(
        NativeTools.GetLanguageCode(), NativeTools.GetUDIDCode(), AppId, Application.Version,
        SvMacros.ORIGIN, FirebaseManager.Token);

    /// <summary>
    /// On a first session this can change the language after the logo was drawn for the earlier
    /// guess. A returning player keeps the language already in the configuration.
    /// </summary>
    private static void ApplyLanguage()
    {
        // The country lookup may have answered since the controller's first guess.
        if (Controller.IsFirstSession)
            Controller.Instance.SetupInitLanguage();

        LocalizationManager.Instance.ChangeLanguage(Controller.CurrentLanguage);
    }

    private static void StartAdQualityMonitor()
    {
        var config = Controller.ConfigData;
        if (!config.AppHarbr_IsAvailable)
            return;

        var parameters = new AppHarbrManager.AppHarbrInitParams
        {
            MuteSounds = config.AppHarbr_MuteSounds,
            InterstitialAdTimeLimit = config.AppHarbr_InterstitialTimeLimit,
            ReportAdBlocks = config.AppHarbr_ReportBlocks,
            ReportAdIncidents = config.AppHarbr_ReportIncidents,
        };
        AppHarbrManager.Instance.Initialize(parameters, watchBanners: true, watchInter: true);
    }

    private static void StartAds()
    {
        var config = Controller.ConfigData;
        AdsManager.Instance.Initialize(
            config.Ads_Cascade, config.CMP_Enabled, config.CMP_TimeSinceLastPopup, AdsManager.MEDIATOR.ADMOB,
            bannerPremiumBannerTimeoutSec: 300,
            canUpdateBanner: true, canUpdateInt: false, canUpdateRewarded: true, canUpdateAppOpenAd: false);
    }

    private IEnumerator LoadMainScene() => LoadAsynchronously(MainScene.Name);

    private IEnumerator LoadAsynchronously(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            // Max keeps the bar from falling back when loading starts at zero. At a progress of
            // 0.3 the doubled value is 0.6 and the bar stays at 0.91; at 0.5 it reaches 1.
            ShowProgress(Math.Max(stepsDone * ProgressPerStep, 2 * load.Progress));
            yield return null;
        }
    }

    /// <summary>Writes the version, with one more dot on each side than last time.</summary>
    private void SetVersion()
    {
        // The first call writes no dots, and Trim removes the spaces they would have left; the
        // third writes two on each side.
        var dots = new string('.', nDots++);
        infoText.Text = $"{dots} version:{Application.Version} {dots}".Trim();
    }
}
