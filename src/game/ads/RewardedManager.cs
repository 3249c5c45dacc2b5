/*
 * Answers the rewarded-ad questions with constants and keeps no state, so the setup and "watched"
 * calls alter no later answer. ShowRewarded is the one method here that runs a caller's callback.
 */
namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The rewarded-ad policy.</summary>
public sealed class RewardedManager : Singleton<RewardedManager>
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void SetupShowLimit(bool useLimit, List<RC_RewardedLimitToShow> limitsToShow) { }

    public void SetupCategoryFinishedConf(
        bool available, int session, int level, int defaultCoins, bool defaultSwitch, int lowValueCoins, bool lowValueSwitch)
    {
    }

    public int Count => 0;

    public long Value => 0;

    /// <summary>
    /// One is the neutral factor: a reward multiplied by it stays as it was.
    /// </summary>
    public int GetGameRewardedTimeMultiplier() => 1;

    public bool IsGameRewardedAdAvailable() => false;

    public bool ShouldShowGameRewardedAdButton() => false;

    public bool ShouldShowIAPPopup(string origin) => false;

    public bool ShowIAPPopup(Action onCancel, Action onAdViewed, Action onIAPClicked) => false;

    /// <summary>
    /// Cancels synchronously, before returning, and leaves onReward uncalled; a null onCancel is
    /// skipped.
    /// </summary>
    public void ShowRewarded(string origin, Action onReward, Action? onCancel) => onCancel?.Invoke();

    public void GameAdWatched() { }

    public void NotEnoughCoinsAdWatched() { }

    public void StoreAdWatched() { }

    public bool IsAdTimeAvailable() => false;

    public double GetTimeElapsedFromLastAd() => 0;

    public bool ShouldShowLevelCompleteRewardedAdButton() => false;

    public bool ShouldShowLevelEndedRewardBonus() => false;

    public bool ShouldUseBonusMultiplier() => false;

    public void MarkLevelEndedRewardBonusAsUsed() { }

    public void LevelCompletedAdWatched(bool lastLevelOfCategory, bool lowValue, bool useBonus) { }

    /// <summary>
    /// One expression sets both out values and the result: coins becomes 0, 0 &gt; 0 is false, and
    /// that false goes to switchButtons and to the caller.
    /// </summary>
    public bool ShouldUseCategoryFinishedReward(int level, out int coins, out bool switchButtons) => switchButtons = (coins = 0) > 0;
}
