namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The weekly riddle.</summary>
public sealed class RiddlesManager : Singleton<RiddlesManager>, ILocalPushManagedContent
{
    public static bool IsInitialized => false;

    public void SetData(bool isEnabled, int minLevel, int minSession, int time, int coins, List<string> disabledLanguages) { }

    public Riddle? GetCurrentRiddle() => null;

    public string GetCurrentRiddleLetters() => "";

    public SKColor GetCurrentRiddleColor() => SKColors.White;

    public void StartRiddleGame() { }

    public int GetRiddleTime() => 70;

    public bool IsNewRiddleAvailable() => false;

    public void SetRiddleCompleted(float time) { }

    public void LogScore(GameRiddleInfoRecord record) { }

    public int GetCoinsAward(float elapsed) => 0;

    public enum ORIGIN { HOME_SCREEN, LOCAL_PUSH, RIDDLE_END }

    public void RiddleClicked(ORIGIN origin) { }

    public bool IsRiddleModeEnabled() => false;

    public bool IsRiddleAvailable() => false;

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => false;

    public bool IsFeedbackValid => false;

    public void LogFeedback(bool success) { }

    public string GetTimeNextRiddleFormatedString() => "";

    public bool GetRiddleAvailability(out int session, out int level) => (session = level = 0) > 0;
}
