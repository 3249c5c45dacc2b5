namespace Brindlecast.Lexiweave;

/// <summary>Saves coins from every campaign level, up to a cap. The first piggy is free to break; later ones are bought.</summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    private PiggyBankData data = new();

    // Level-complete screens that showed the piggy since the player last opened it from one.
    private int endScreenCount;

    public static bool IsInitialized { get; private set; }

    public int CurrentCoins => data._currentCoins;

    public bool IsAvailable() => IsInitialized && data._isAvailable && data._availability.ShouldBeAvailable(nextLevel: false);
    public bool FirstTimeAvailable() => data._firstTime;
    public bool ShouldUseFirstPiggyBank() => data._firstPiggy_isAvailable && data._firstPiggy;
    public int GetCoins() => CurrentCoins;
    public int GetInitialCoins() => data._initialCoins;
    public int GetWastedCoins() => data._wastedCoins;
    public bool IsFull() => CurrentCoins >= GetMaxCoins();

    /// <summary>The grant of the piggy in hand when it is broken for free; a bought one is paid under its purchase.</summary>
    public string FreeGrant => $"piggy.{data._numberOfPurchases}";

    public int GetMaxCoins() => ShouldUseFirstPiggyBank()
        ? data._firstPiggy_maxCoins
        : int.CreateSaturating(data._maxCoins + (long)data._purchaseExtraCoins * data._numberOfPurchases);

    /// <summary>False when the piggy was full already, so that the coins were wasted.</summary>
    public bool AddLevelCoins() => AddCoins(ShouldUseFirstPiggyBank() ? data._firstPiggy_coinsPerLevel : data._coinsPerLevel);

    public void AddInitialCoins() => AddCoins(ShouldUseFirstPiggyBank() ? data._firstPiggy_initialCoins : GetInitialCoins());

    /// <summary>Is saved with the next change, such as <see cref="AddInitialCoins"/>.</summary>
    public void SetFirstTimeShow() => data._firstTime = false;

    /// <summary>
    /// Breaks the piggy and returns what it held. That is paid out first, and the broken piggy is saved only once the wallet that
    /// holds its coins is, so that no crash in between can lose them.
    /// </summary>
    public int ConsumeCoins(Action<int> payOut)
    {
        var coins = CurrentCoins;
        payOut(coins);
        data._currentCoins = data._wastedCoins = 0;
        data._hasShowFull = data._wasReported = data._firstPiggy = false;
        data._firstTime = true;
        data._numberOfPurchases++;
        SaveData();
        return coins;
    }

    public bool HasReportedFullStatus() => data._wasReported;

    public void SetFullStatusAsReported()
    {
        data._wasReported = true;
        SaveData();
    }

    public bool ShownFullPopup() => data._hasShowFull;

    public void SetShowFullPopup()
    {
        data._hasShowFull = true;
        SaveData();
    }

    public void PiggyEndScreenShow() => endScreenCount++;
    public void PiggyEndScreenClicked() => endScreenCount = 0;

    public bool ShouldShowEmotions() =>
        IsDue(data._saturation_emotions_isAvalible, data._saturation_emotions_showMinCount, data._saturation_emotions_showInterval);

    public bool ShouldShowAnimation() =>
        IsDue(data._saturation_full_isAvalible, data._saturation_full_showMinCount, data._saturation_full_showInterval);

    public void SetAvaliability(bool isAvailable) => data._isAvailable = isAvailable;

    public void SetAvaliability(bool isAvailable, int level, int session)
    {
        data._isAvailable = isAvailable;
        data._availability = new Availability(session, level);
        EngineLog.Info($"Piggy Bank Availability: {isAvailable} {data._availability}");
    }

    public void SetPiggyData(int initCoins, int maxCoins, int coinsPerLevel, int nextExtraCoins, int piggyVersion)
    {
        data._initialCoins = initCoins;
        data._maxCoins = maxCoins;
        data._coinsPerLevel = coinsPerLevel;
        data._purchaseExtraCoins = nextExtraCoins;
        data._piggyImageVersion = piggyVersion;
    }

    public void SetInitialPiggy(bool isAvailable, int initCoins, int maxCoins, int coinsPerLevel)
    {
        data._firstPiggy_isAvailable = isAvailable;
        data._firstPiggy_initialCoins = initCoins;
        data._firstPiggy_maxCoins = maxCoins;
        data._firstPiggy_coinsPerLevel = coinsPerLevel;
    }

    public void SetSaturation(bool useEmotion, int emotionMin, int emotionInterval, bool useAll, int allMin, int allInterval)
    {
        data._saturation_emotions_isAvalible = useEmotion;
        data._saturation_emotions_showMinCount = emotionMin;
        data._saturation_emotions_showInterval = emotionInterval;
        data._saturation_full_isAvalible = useAll;
        data._saturation_full_showMinCount = allMin;
        data._saturation_full_showInterval = allInterval;
    }

    public void SaveData() => WalletManager.Instance.SaveAfterGrant(() => data.Save());

    protected override void OnCreate()
    {
        base.OnCreate();
        Setup();
    }

    private void Setup()
    {
        data = PiggyBankData.Load(PiggyBankData.SaveKey);
        data.Initialize();
        IsInitialized = true;

        // A kill came between the wallet's save of a free piggy's coins and this record's: the piggy was broken.
        if (WalletManager.Instance.WasGranted(FreeGrant))
            ConsumeCoins(_ => { });
        if (RemoteConfig.IsInitialized)
            EngineLog.Guard(Controller.Instance.UpdatePiggyBank);
    }

    private bool AddCoins(int coins)
    {
        var hasRoom = !IsFull();
        if (hasRoom)
            data._currentCoins = (int)Math.Min((long)CurrentCoins + coins, GetMaxCoins());
        else
            data._wastedCoins += coins;
        SaveData();
        return hasRoom;
    }

    // A piggy that stays full stops pestering: after some showings it only appears at intervals.
    private bool IsDue(bool ruleIsOn, int showCount, int interval) =>
        !IsFull() || !ruleIsOn || endScreenCount <= showCount || (interval != 0 && (endScreenCount - showCount) % interval == 0);
}
