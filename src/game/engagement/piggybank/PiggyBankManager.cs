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

    public int CurrentCoins => 0;

    public bool IsAvailable() => false;

    public bool FirstTimeAvailable() => false;

    public bool IsFull() => false;

    public bool ShownFullPopup() => false;

    public void SetShowFullPopup() { }

    public bool AddLevelCoins() => false;

    public bool HasReportedFullStatus() => false;

    public void SetFullStatusAsReported() { }

    public int GetCoins() => 0;

    public int GetWastedCoins() => 0;

    public int ConsumeCoins() => 0;

    public bool ShouldUseFirstPiggyBank() => false;

    public void PiggyEndScreenShow() { }

    public bool ShouldShowAnimation() => false;

    public bool ShouldShowEmotions() => false;
}
