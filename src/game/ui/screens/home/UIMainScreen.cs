/*
 * Keeps the home screen in step with the game's managers. Initialize wires the buttons and
 * subscribes to the managers' events; most of these, like Show, lead to Refresh or to one of the
 * narrower Refresh methods it is made of. Each of those reads the managers afresh and sets the
 * nodes, so they can run in any number. The fixed step adds what no event announces: the gift's
 * countdown and the daily badges. Prizes of ended events are handed over after the screen has been
 * brought up to date.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The home screen: the logo, the player's points, the next level and the way into every daily feature.</summary>
public sealed partial class UIMainScreen : Screen
{
    private readonly LogoData logoData = new();
    private Node logoContainer = null!;
    private Node seasonEventsOrnamentsContainer = null!;
    private Label gamePointsText = null!;
    private Button playButton = null!;
    private LabelTextAggregator playLevelButton = null!;
    private Node hardStamp = null!;
    private Button rewardButton = null!;
    private Animator rewardAnimator = null!;
    private Label rewardTimer = null!;
    private Button dailyButton = null!;
    private Node dailyAlertBadge = null!;
    private Button riddleButton = null!;
    private Node riddleBadge = null!;
    private Button leaderboardsButton = null!;
    private Button achievementsButton = null!;
    /// <summary>
    /// The event whose ornament was last put in the container, null before the first.
    /// RefreshOrnament compares its type with the running event's to see whether the ornament is
    /// out of date.
    /// </summary>
    private SeasonEvent? currentEvent;
    /// <summary>
    /// Time.Real at the last badge check, whoever asked for it.
    /// </summary>
    private double badgesCheckedAt;

    private static GameManager Game => GameManager.Instance;
    private static DailyRewardManager Gift => DailyRewardManager.Instance;
    private static RiddlesManager Riddles => RiddlesManager.Instance;

    public override void Initialize()
    {
        playButton.Clicked += OnPlayClicked;
        rewardButton.Clicked += OnRewardClicked;
        dailyButton.Clicked += () => ScreenManager.Instance.Show(SCREENS.DAILY_CHALLENGE);
        riddleButton.Clicked += () => Riddles.RiddleClicked(RiddlesManager.ORIGIN.HOME_SCREEN);
        leaderboardsButton.Clicked += OnLeaderboardsClicked;
        achievementsButton.Clicked += () => ScreenManager.Instance.Show(SCREENS.ACHIEVEMENTS);

        LocalizationManager.Instance.RegisterCallback(OnLanguageChanged);
        Game.OnValuesRemoteUpdated += Refresh;
        DailyRewardManager.OnDailyRewardChangeEvent += RefreshDailyGift;
        LeaderboardsManager.OnUserDataChanged += RefreshLeaderboards;
        SeasonEventManager.OnEventsChosen += OnEventsChosen;
    }

    /// <summary>
    /// Refresh makes up for whatever changed while another screen was up, and the prize popup then
    /// opens over current values.
    /// </summary>
    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        Refresh();
        HandOverEndedEventPrize();
    }

    /// <summary>
    /// The countdown text is rewritten at each step while its label runs, but the badges about once
    /// a second: checked at 10.0, they are checked again at the first step from 11.0 on, and
    /// RefreshBadges moves the mark forward.
    /// </summary>
    protected override void OnFixedStep()
    {
        if (rewardTimer.IsRunning)
            rewardTimer.Text = Gift.GetTimeUntilNextRewardFormatedString();
        // A new day or week comes while the screen is up, and nothing else tells the badges of it.
        if (Time.Real - badgesCheckedAt >= 1)
            RefreshBadges();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // These events are static and outlive the screen, so a handler left on them would keep the
        // screen in memory and call into destroyed nodes.
        DailyRewardManager.OnDailyRewardChangeEvent -= RefreshDailyGift;
        LeaderboardsManager.OnUserDataChanged -= RefreshLeaderboards;
        SeasonEventManager.OnEventsChosen -= OnEventsChosen;
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(OnLanguageChanged);
    }

    private static void OnPlayClicked()
    {
        Game.StartLevel(Game.CurrentLevelNumber);
        ScreenManager.Instance.Show(SCREENS.GAME);
    }

    /// <summary>
    /// The tile stays pressable while the next gift is counted down to, so a press at that time has
    /// to end here without effect.
    /// </summary>
    private static void OnRewardClicked()
    {
        if (Gift.IsDailyRewardAvaliable())
            ScreenManager.Instance.Show(SCREENS.DAILY_REWARD);
    }

    private static void OnLeaderboardsClicked()
    {
        if (Controller.HasConnection())
        {
            ScreenManager.Instance.Show(SCREENS.LEADERBOARDS);
            return;
        }
        UIMessagePopup.Show(LocalizationKeyEnum.OFFLINE_TITLE, LocalizationKeyEnum.OFFLINE_DESCRIPTION, LocalizationKeyEnum.OK);
    }

    // The new language's levels are numbered only after its listeners have been told.
    private void OnLanguageChanged() => this.DelayedInvoke(Refresh, 0);

    private void Refresh()
    {
        EngineLog.Info($"UIMainScree-Update Values {Controller.CurrentLanguage}");
        // The container is emptied first, since each Refresh would otherwise add another logo on
        // top. GetLogoTemplate returns a function that makes the node, hence the second pair of
        // brackets.
        logoContainer.DestroyChildren();
        logoContainer.Add(logoData.GetLogoTemplate(Controller.CurrentLanguage)());
        gamePointsText.Text = Counts.Write(Game.GamePoints);

        // With the last level completed there is nothing to play, so the button goes, and the
        // stamp, which sits beside it, goes with it even if that level counts as difficult.
        playButton.Node.Active = !Game.IsLastLevelInGameCompleted();
        playLevelButton.SetText(LocalizationKeyEnum.PLAY_LEVEL_X.Text(Game.CurrentLevelNumber));
        hardStamp.Active = playButton.Node.Active && Controller.ShouldShowDifficultStamp(Game.CurrentLevelNumber);

        dailyButton.Node.Active = Controller.IsDailyChallangeAvailable();
        // The riddle tile has two separate states: with the mode disabled it is gone, while with
        // the mode enabled but no riddle available it stays visible and cannot be pressed.
        riddleButton.Node.Active = Riddles.IsRiddleModeEnabled();
        riddleButton.Interactable = Riddles.IsRiddleAvailable();
        RefreshBadges();
        RefreshLeaderboards();
        RefreshDailyGift();
        RefreshOrnament();
    }

    /// <summary>
    /// Events can be chosen while another screen is up. Nothing is done then, because Show does
    /// both steps when home returns, and the prize popup does not appear over a level.
    /// </summary>
    private void OnEventsChosen()
    {
        if (ScreenManager.Instance.CurrentScreenId != SCREENS.MAIN)
            return;
        RefreshOrnament();
        HandOverEndedEventPrize();
    }

    // A prize that was reached in an event that has since ended is paid the first time home is seen after the end.
    private static void HandOverEndedEventPrize()
    {
        // The balance is read before collecting, because the popup is given the coins from both
        // before and after the prize. The popup gets its values by position, so their order in the
        // array matters.
        var before = WalletManager.Instance.GetCoins();
        if (SeasonEventManager.Instance.CollectEndedPrize(out var prize, out var titleKey))
            PopupManager.Instance.Show(PopupManager.POPUP.SEASON_EVENT_PRIZE_CLAIM, [prize, titleKey, before, WalletManager.Instance.GetCoins()]);
    }

    private void RefreshBadges()
    {
        badgesCheckedAt = Time.Real;
        dailyAlertBadge.Active = DailyChallengeManager.Instance.IsDailyChallengeAvailable();
        riddleBadge.Active = Riddles.IsNewRiddleAvailable();
    }

    // The server names a returning player only after the home screen is up.
    private void RefreshLeaderboards() => leaderboardsButton.Node.Active = Controller.IsLeaderboardAvailable();

    /// <summary>
    /// Two questions are asked: IsAvailable decides whether the tile shows at all, and
    /// IsDailyRewardAvaliable whether a gift waits now. The animator gets 1 only if both hold,
    /// otherwise 0, which shows the countdown.
    /// </summary>
    private void RefreshDailyGift()
    {
        rewardButton.Node.Active = Gift.IsAvailable();
        rewardAnimator.SetFloat(Macros.ANIMATIONS.COOLDOWN, Gift.IsAvailable() && Gift.IsDailyRewardAvaliable() ? 1 : 0);
    }

    private void RefreshOrnament()
    {
        var events = SeasonEventManager.Instance;
        if (!events.IsEventRunning())
            return;
        // An ornament of another event type is removed here, so the next check finds the container
        // empty and goes on to add the new one. With the same type the ornament stays and the
        // method ends there, which keeps repeated refreshes from stacking copies.
        if (events.GetCurrentEvent()?.eventType != currentEvent?.eventType)
            seasonEventsOrnamentsContainer.DestroyChildren();
        if (seasonEventsOrnamentsContainer.Children.Count > 0 || !events.ShouldShowThematicOrnaments())
            return;
        currentEvent = events.GetCurrentEvent();
        seasonEventsOrnamentsContainer.Add(events.GetThematicOrnament());
    }
}
