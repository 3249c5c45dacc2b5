namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The piggy bank.</summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    public static bool IsInitialized => false;

    public void SetAvaliability(bool isAvailable, int level, int session) { }

    public void SetPiggyData(int initCoins, int maxCoins, int coinsPerLevel, int nextExtraCoins, int piggyVersion) { }

    public void SetInitialPiggy(bool isAvailable, int initCoins, int maxCoins, int coinsPerLevel) { }

    public void SetSaturation(bool useEmotion, int emotionMin, int emotionInterval, bool useAll, int allMin, int allInterval) { }

    public void SaveData() { }
}
