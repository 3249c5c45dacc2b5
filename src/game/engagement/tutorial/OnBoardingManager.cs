/*
 * Chooses, shows and records the tutorial's overlays, at most one at a time in currentStep. Level
 * steps are picked when a game starts and shown when the game screen's animation ends; home steps
 * are picked on request; EXTRA_WORD starts from its own event. All of them go through StartStep,
 * and an overlay reports back through OnStepCompleted, which saves its flag. Initialize must run
 * first, as it loads the flags and subscribes to the events.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>The tutorial: decides when each one-time overlay is due, and remembers the ones the player has been through.</summary>
public sealed partial class OnBoardingManager : Singleton<OnBoardingManager>
{
    /// <summary>The order is that of the saved flags.</summary>
    public enum STEP
    {
        FIRST_LEVEL,
        SHUFFLE,
        HINT,
        EXTRA_WORD,
        BONUS_WORD,
        REMOVE_ADS,
        WELCOME_GIFT,
        DAILY_CHALLENGE,
        DAILY_GIFT,
        TARGET,
        MULTI,
        RIDDLES,
        REWARDED_AD,
        /// <summary>
        /// Not a step but the length of the saved flag array. A new step belongs directly before
        /// it, since inserting one earlier would shift the saved flags onto other steps.
        /// </summary>
        COUNT,
    }

    private const int BonusWordLevel = 10_000, Never = 100_000_000;

    /// <summary>
    /// The order is the priority, as FirstDue takes the first match. Each step in these two lists
    /// needs an entry in availabilityStep, or the lookup throws.
    /// </summary>
    private static readonly STEP[] LevelSteps = [STEP.FIRST_LEVEL, STEP.SHUFFLE, STEP.HINT, STEP.BONUS_WORD, STEP.TARGET, STEP.MULTI];
    private static readonly STEP[] HomeSteps = [STEP.DAILY_GIFT, STEP.DAILY_CHALLENGE, STEP.RIDDLES];

    /// <summary>
    /// Gates as sessions, then levels: (0, 24) opens MULTI from level 24. They hold until
    /// UpdateOnBoardingValues replaces them; FIRST_LEVEL and SHUFFLE keep theirs.
    /// </summary>
    private readonly Dictionary<STEP, Availability> availabilityStep = new()
    {
        [STEP.FIRST_LEVEL] = new(0, 1),
        [STEP.SHUFFLE] = new(0, 2),
        [STEP.HINT] = new(0, 3),
        [STEP.BONUS_WORD] = new(0, 8),
        [STEP.TARGET] = new(0, 12),
        [STEP.MULTI] = new(0, 24),
        [STEP.DAILY_CHALLENGE] = new(2, 0),
        [STEP.DAILY_GIFT] = new(2, 0),
        [STEP.RIDDLES] = new(0, 0),
    };

    private OnBoardingData data = new();
    private OnBoardingStep? currentStep;
    /// <summary>
    /// Picked at the start of the game and kept until the screen's animation ends; null when
    /// nothing is due.
    /// </summary>
    private STEP? stepOfThisLevel;

    public static bool IsInitialized { get; private set; }

    public IEnumerable<OnBoardingStep> Steps => Node.GetInTree<OnBoardingStep>();

    private static GameManager Game => GameManager.Instance;

    public void Initialize()
    {
        data = OnBoardingData.Load(OnBoardingData.SaveKey);
        data.Initialize();
        // Only the level part of the gate is compared here; the session part plays no role for
        // level steps.
        Game.OnGameStarted += _ => stepOfThisLevel = FirstDue(LevelSteps, gate => gate.levels <= Game.CurrentLevelNumber);
        Game.OnExtraWordFound += _ => StartUnlessDone(STEP.EXTRA_WORD);
        UIGameScreenV2.OnAnimationFinished += StartLevelStep;
        OnShowingScreen += DismissWhenOutOfPlace;
        IsInitialized = true;
        RemoteConfig.ApplyOrSubscribe(UpdateOnBoardingValues);
    }

    public void SetData(bool enableRemoveAds, bool enableRewardedAd)
    {
        EngineLog.Info($"OnBoarding Set Data: {enableRemoveAds}");
        (data._removeAdsEnabled, data._rewardedAdEnabled) = (enableRemoveAds, enableRewardedAd);
        data.Save();
    }

    public bool IsStepDone(STEP step) => data.stepState?[(int)step] ?? false;

    public bool IsStepActive(STEP step) => currentStep?.Step == step;

    /// <summary>While this holds, level 1 takes only the word being taught.</summary>
    public bool IsFirstStepActive() => IsStepActive(STEP.FIRST_LEVEL);

    public bool CheckForFirstPageOnBoardingSteps() => DueHomeStep() is not null;

    /// <summary>True when a step was due.</summary>
    public bool CheckAndRunOnboardingForFirstPageOnBoardingSteps()
    {
        var due = DueHomeStep();
        // StartStep may still turn the step down, for instance on another screen; the result is
        // true all the same.
        StartUnlessDone(due);
        return due is not null;
    }

    /// <summary>Shows the step, done or not, provided that what it explains is there to be pointed at.</summary>
    public void StartStep(STEP step)
    {
        EngineLog.Info($"Start Onboarding Step: {step} - RemoveAdsEnabled: {data._removeAdsEnabled}");
        var overlay = Steps.FirstOrDefault(candidate => candidate.Step == step);
        var screen = ScreenManager.Instance.CurrentScreenId;
        if (overlay is null || overlay == currentStep || !overlay.BelongsOn(screen) || !IsFeatureAvailable(step))
            return;

        // The old overlay must go first: disabling it gives its elements their own sort order
        // back. Otherwise the new overlay could record the raised order as the one to restore.
        Dismiss();
        // Set before the overlay starts, because FirstLevelStep can complete within its own start,
        // and OnStepCompleted dismisses only the current step.
        currentStep = overlay;
        AnalyticsManager.Instance.LogFirebaseTutorialStart();
        overlay.StartStep();
    }

    public void OnStepCompleted(OnBoardingStep overlay)
    {
        EngineLog.Info($"End Onboarding Step: {overlay.Node.Name}");
        if (overlay == currentStep)
            Dismiss();
        data.stepState?[(int)overlay.Step] = true;
        AnalyticsManager.Instance.LogFirebaseTutorialEnd();
        data.Save();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // These events are static and would keep calling a destroyed manager.
        UIGameScreenV2.OnAnimationFinished -= StartLevelStep;
        OnShowingScreen -= DismissWhenOutOfPlace;
    }

    /// <summary>
    /// Asks whether the feature itself is there, apart from the gates. Steps not named, such as
    /// EXTRA_WORD, pass.
    /// </summary>
    private bool IsFeatureAvailable(STEP step) => step switch
    {
        STEP.FIRST_LEVEL => Game.LastCompletedLevelNumber == 0 && Game.GameMode == GameManager.GAME_MODE.CAMPAIGN,
        STEP.SHUFFLE => Controller.ShouldShowShuffle(),
        STEP.HINT => Controller.ShouldShowHint(),
        STEP.TARGET => Controller.ShouldShowTarget(),
        STEP.MULTI => Controller.ShouldShowMultiHint(),
        STEP.BONUS_WORD => Game.CurrentActiveLevel?.levelData.HasBonusWord() ?? false,
        STEP.DAILY_GIFT => DailyRewardManager.Instance.IsAvailable() && DailyRewardManager.Instance.IsDailyRewardAvaliable(),
        STEP.DAILY_CHALLENGE => Controller.IsDailyChallangeAvailable(),
        STEP.RIDDLES => RiddlesManager.Instance.IsRiddleAvailable(),
        STEP.REMOVE_ADS => data._removeAdsEnabled && StoreManager.Instance.IsAvailable(),
        STEP.REWARDED_AD => data._rewardedAdEnabled,
        _ => true,
    };

    private STEP? FirstDue(STEP[] steps, Predicate<Availability> isReached) =>
        steps.Where(step => !IsStepDone(step) && isReached(availabilityStep[step]) && IsFeatureAvailable(step))
            .Cast<STEP?>().FirstOrDefault();

    private STEP? DueHomeStep() => FirstDue(HomeSteps, gate => gate.ShouldBeAvailable(nextLevel: false));

    private void StartLevelStep() => StartUnlessDone(stepOfThisLevel);

    private void StartUnlessDone(STEP? due)
    {
        // The done flag is checked again because the step may have been picked well before this
        // call.
        if (due is { } step && !IsStepDone(step))
            StartStep(step);
    }

    // A step that is left behind is not done: it comes again when its screen does.
    private void DismissWhenOutOfPlace(SCREENS screen)
    {
        // With no current step the comparison is null == false, which is false, so nothing
        // happens.
        if (currentStep?.BelongsOn(screen) == false)
            Dismiss();
    }

    private void Dismiss()
    {
        currentStep?.Node.Active = false;
        currentStep = null;
    }

    private void UpdateOnBoardingValues()
    {
        Controller.Instance.UpdateOnboarding();
        var config = Controller.ConfigData;
        availabilityStep[STEP.HINT] = config.HintAvailability;
        availabilityStep[STEP.TARGET] = config.TargetAvailability;
        availabilityStep[STEP.MULTI] = config.MultiHintAvailability;
        availabilityStep[STEP.BONUS_WORD] = new(0, BonusWordLevel);
        availabilityStep[STEP.DAILY_CHALLENGE] = config.DailyChallengeAvailability;
        availabilityStep[STEP.DAILY_GIFT] = config.DailyRewardAvailability;
        // With no riddle availability to go by, both gates are set to Never, which keeps the step
        // out of reach.
        availabilityStep[STEP.RIDDLES] =
            RiddlesManager.Instance.GetRiddleAvailability(out var session, out var level) ? new(session, level) : new(Never, Never);
    }
}
