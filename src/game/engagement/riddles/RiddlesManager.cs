namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The weekly riddle.</summary>
public sealed class RiddlesManager : Singleton<RiddlesManager>
{
    public static bool IsInitialized => false;

    public void SetData(bool isEnabled, int minLevel, int minSession, int time, int coins, List<string> disabledLanguages) { }
}
