namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The daily challenge.</summary>
public sealed class DailyChallengeManager : Singleton<DailyChallengeManager>, ILocalPushManagedContent
{
    public void Initialize() { }

    public void UpdateValues(int day, int letters, int coins, int hints, int target, int multi) { }

    public int GetDailyChallengeStepUI() => 1;

    public int CollectDailyReward(int nLetters) => 0;

    public bool IsDailyChallengeAvailable() => false;

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => false;

    public int GetDailyChallengeCount() => 7;

    public int GetDailyChallengeLastCompletedLevelIndex() => -1;
}
