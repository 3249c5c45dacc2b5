namespace Brindlecast.Lexiweave;

/// <summary>The piggy bank's savings, and its rules as remote configuration last gave them.</summary>
public sealed class PiggyBankData : PersistentDataHelper<PiggyBankData>
{
    public const string SaveKey = "piggy_bank";

    public bool _isAvailable;
    public Availability _availability = new(session: 1, levels: 20);
    public int _maxCoins = 2500;
    public int _initialCoins = 1250;
    public int _coinsPerLevel = 25;
    public int _purchaseExtraCoins = 250;
    public int _currentCoins;

    /// <summary>The current piggy has not been introduced yet.</summary>
    public bool _firstTime = true;

    public bool _wasReported;
    public bool _hasShowFull;
    public int _wastedCoins;

    /// <summary>Piggies broken so far, the free one included.</summary>
    public int _numberOfPurchases;

    public int _piggyImageVersion = 1;
    public bool _migration_firstPiggyFree;
    public bool _firstPiggy = true;
    public bool _firstPiggy_isAvailable = true;
    public int _firstPiggy_initialCoins = 500;
    public int _firstPiggy_maxCoins = 1000;
    public int _firstPiggy_coinsPerLevel = 100;
    public bool _saturation_emotions_isAvalible = true;
    public int _saturation_emotions_showMinCount = 5;
    public int _saturation_emotions_showInterval = 3;
    public bool _saturation_full_isAvalible;
    public int _saturation_full_showMinCount = 10;
    public int _saturation_full_showInterval = 2;

    /// <summary>In a record older than the free first piggy, only a player who never had a piggy gets it.</summary>
    public void Initialize()
    {
        if (_migration_firstPiggyFree)
            return;
        if (!_firstTime || _numberOfPurchases > 0 || _currentCoins > 0)
            _firstPiggy = false;
        _migration_firstPiggyFree = true;
        Save();
    }
}
