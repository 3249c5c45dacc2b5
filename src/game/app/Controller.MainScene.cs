using System.Globalization;
using static Brindlecast.AdjustManager.AdjustEventDef;

namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    private const float StartupOfferDelay = 0.5f;
    private const float StoreOfferDelay = 2;
    private const float PendingPurchaseInterval = 5;

    /// <summary>Switches to a language picked on the first-run language screen, for good: a later launch does not ask again.</summary>
    public static void ChooseInitialLanguage(string code)
    {
        ChangeLanguage(code);
        KeepFirstSession();
    }

    /// <summary>Leaves the first-run language screen for the first level.</summary>
    public void StartFirstGame()
    {
        KeepFirstSession();
        GameManager.Instance.SetupInitialCoins();
        ShowWalletCoins();
        StartFirstLevel();
        ScreenManager.Instance.GoToGameScreenFromInitialLanguage();
    }

    private void InitializeMainScene()
    {
        ScreenManager.OnInitialize -= InitializeMainScene;

        // Before anything reads the wallet or uploads: a restore that a kill cut short is finished as it was accepted.
        EngineLog.Guard(() => FinishRestore());
        PopupManager.OnHidingPopup += OnPopupHiding_Banner;
        InternetChecker.OnConnectionStatusChanged += OnConnectionStatusChanged;
        this.DelayedInvoke(ShowWalletCoins, 0.2f);
        DefinitionsManager.Instance.OnLanguageChanged();

        // The restore acts only outside the boot scene, while the rest of this start-up still counts as inside it.
        LeftBootstrapper = true;
        EngineLog.Guard(RestoreUserData);
        LeftBootstrapper = false;

        EngineLog.Guard(OnBoardingManager.Instance.Initialize);
        EngineLog.Guard(IsFirstSession ? WelcomeNewPlayer : WelcomeReturningPlayer);
        StartRoutine(CheckForPendingIAPs());
        if (!IsFirstSession)
            AdjustManager.Instance.LogEvent(EVENT_ID.SESSION_2_OR_MORE);

        ListenToPlay();
        FirebaseManager.SetCustomKey("session", Statistics.TotalSessions.ToString(CultureInfo.InvariantCulture));
        LeftBootstrapper = true;
    }

    // A player who comes from the previous version has a first session too, and goes on where they were.
    private static void StartFirstLevel()
    {
        var game = GameManager.Instance;
        game.StartLevel(game.IsLastLevelInGameCompleted() ? 1 : game.CurrentLevelNumber);
    }

    // The session count otherwise reaches the disk with the first finished level, and until then every launch is a first one.
    private static void KeepFirstSession() => StatisticsManager.Instance.SaveData();

    private static void ShowWalletCoins() => CoinAnimationController.Instance.SetCoinsText(WalletManager.Instance.GetCoins());

    private void WelcomeNewPlayer()
    {
        var screens = ScreenManager.Instance;
        if (config.InitLanguage_IsAvailable)
        {
            SetupInitLanguage();
            ChangeLanguage(CurrentLanguage);
            screens.Show(ScreenManager.SCREENS.INIT_LANGUAGE, back: false, immediate: true);
        }
        else
        {
            StartFirstLevel();
            screens.AddMainToBackstack();
            screens.Show(ScreenManager.SCREENS.GAME, back: false, immediate: true);
        }
    }

    private void WelcomeReturningPlayer()
    {
        ScreenManager.Instance.Show(ScreenManager.SCREENS.MAIN, back: false, immediate: true);

        // Asked for its side effect: it starts preloading when the player is close to the first interstitial.
        InterstitialManager.Instance.ShouldShowInterstitial();
        ScheduleStartupOffer();
        SetUserPropertiesForTime();
    }

    private void ScheduleStartupOffer()
    {
        var tutorial = OnBoardingManager.Instance;
        var store = StoreManager.Instance;
        var events = SeasonEventManager.Instance;
        var gift = DailyRewardManager.Instance;
        if (tutorial.CheckForFirstPageOnBoardingSteps())
            this.DelayedInvoke(() => tutorial.CheckAndRunOnboardingForFirstPageOnBoardingSteps(), StartupOfferDelay);
        else if (store.ShouldShowIAPStartupPopup(out var productID, out var useSecretOffer))
            this.DelayedInvoke(() => store.ShowPopup(productID, useSecretOffer, fromPromo: false), StoreOfferDelay);
        else if (events.IsEventRunning() && events.IsUserProgressEnough() && events.FirstTimeShow())
            IntroduceSeasonEvent(events);
        else if (gift.IsAvailable() && gift.ShouldOpenOnStartup())
            this.DelayedInvoke(() => ScreenManager.Instance.Show(ScreenManager.SCREENS.DAILY_REWARD), StartupOfferDelay);
    }

    private void IntroduceSeasonEvent(SeasonEventManager events)
    {
        const bool fromHome = true;
        analyticsManager.LogSeasonEvent_Screen(
            events.GetCurrentEvent()!.eventType.ToString(),
            nameof(AnalyticsManager.SEASON_EVENT_FROM.FIRST_TIME),
            events.GetOverallProgress());
        events.SetFirstTimeShown();
        this.DelayedInvoke(() => PopupManager.Instance.Show(PopupManager.POPUP.SEASON_EVENT, [fromHome]), StartupOfferDelay);
    }

    private void ListenToPlay()
    {
        GameManager.Instance.OnGameFinished += ReportFifthHint;
        AdsManager.Instance.OnUserLVTChanged += OnUserLVTChanged;
        if (config.Ads_Banner_ForceRefresh)
        {
            GameManager.Instance.OnGameStarted += OnGameStarted_ShowBanner;
            GameManager.Instance.OnGameFinished += OnGameCompleted_HideBanner;
        }

        ScreenManager.OnShowingScreen += OnScreenShowing;
    }

    private static void ReportFifthHint(bool success)
    {
        if (StatisticsManager.Instance.SessionStatsData.TotalHintsUsed == 5)
            AdjustManager.Instance.LogEvent(EVENT_ID.USED_5_HINTS);
    }

    /// <summary>Pays purchases that were completed outside a purchase flow, for as long as the app runs.</summary>
    private IEnumerator CheckForPendingIAPs()
    {
        while (true)
        {
            yield return Wait.Seconds(PendingPurchaseInterval);
            EngineLog.Guard(() => StoreManager.Instance.CheckForPendingPurchases(id => this.DelayedInvoke(() => ShowPurchase(id), 1)));
        }
    }

    private static void ShowPurchase(string productID) => PopupManager.Instance.Show(
        PopupManager.POPUP.PRODUCT_PURCHASED, [StoreManager.Instance.GetProcessedProduct(productID)!, StoreManager.ORIGIN.PENDING]);
}
