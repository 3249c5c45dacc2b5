namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The daily gift.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>, ILocalPushManagedContent
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void SetAvailability(bool enable, int session, int level, bool startup) { }

    public void SetPrizes(int day, List<int> prizes) { }

    public bool IsAvailable() => false;

    public bool ShouldOpenOnStartup() => false;

    public static event Action? OnDailyRewardChangeEvent { add { } remove { } }

    public bool IsDailyRewardAvaliable() => false;

    public string GetTimeUntilNextRewardFormatedString() => "";

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => false;
}
