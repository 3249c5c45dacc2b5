namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>Motivational phrases.</summary>
public sealed class MotivationManager : Singleton<MotivationManager>
{
    public static bool IsInitialized => false;

    public void SetData(bool isEnabled, int minLevel, int minGames, int minInterval, int time, bool useLanguages, List<string> languages) { }

    public void TryToShowDictionaryMotivation() { }

    public void TryToShowFinishGameMotivation() { }
}
