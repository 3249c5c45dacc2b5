namespace Brindlecast.Lexiweave;

/// <summary>The saved daily challenge: one ladder for each language played.</summary>
public sealed class DailyChallengeData : PersistentDataHelper<DailyChallengeData>
{
    public const string SaveKey = "daily_challenge_data";

    [Saved] private bool _Migrated;
    [Saved] private bool _Migrated_progressPerLanguage;

    // The one ladder of the time before each language had its own; only the migration reads it.
    [Saved] private List<DailyChallengeLevel> _dailyChallengeLevels = [];
    [Saved] private string _nextDailyChallenge = SavedTime.Format(DateTime.MinValue);
    [Saved] private int _currentDailyChallengeIndex;
    [Saved] private int _manualIndex4 = 0, _manualIndex5 = 0, _manualIndex6 = 0, _manualIndex7 = 0;

    [Saved] private UDictionary<string, DailyChallengeDataPerLanguage> _progressPerLanguage = [];

    /// <summary>The ladder of the current language, which begins today when that language is new.</summary>
    public DailyChallengeDataPerLanguage Ladder
    {
        get
        {
            if (!_progressPerLanguage.TryGetValue(Controller.CurrentLanguage, out var ladder))
                ladder = _progressPerLanguage[Controller.CurrentLanguage] = new DailyChallengeDataPerLanguage();
            ladder.Initialize();
            return ladder;
        }
    }

    public void Initialize()
    {
        if (_Migrated && _Migrated_progressPerLanguage)
            return;
        if (!_Migrated)
        {
            (var next, _currentDailyChallengeIndex, var steps) = DataLoaderHelper.ConvertDailyChallengeData();
            _nextDailyChallenge = SavedTime.Format(next);
            _dailyChallengeLevels = steps ?? [];
        }
        if (_dailyChallengeLevels.Count == 0)
            _dailyChallengeLevels = DailyChallengeDataPerLanguage.PopulateStandardLevels();
        if (!_Migrated_progressPerLanguage)
        {
            var manualIndices = (_manualIndex4, _manualIndex5, _manualIndex6, _manualIndex7);
            Ladder.UpdateData(_dailyChallengeLevels, _nextDailyChallenge, _currentDailyChallengeIndex, manualIndices);
        }
        _Migrated = _Migrated_progressPerLanguage = true;
        Save();
    }
}
