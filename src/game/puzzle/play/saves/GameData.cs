using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave;

/// <summary>The boards of unfinished levels by level id.</summary>
public sealed class SavedBoardsDictionary : UDictionary<string, LWLevelSaveData>
{
    /// <summary>Adds the boards of a stored list. A later one replaces an earlier one of the same id.</summary>
    public void Read(JsonNode? boards)
    {
        foreach (var board in boards?.AsArray() ?? [])
            this[(string?)board?["id"] ?? ""] = new LWLevelSaveData(board?["data"]);
    }
}

/// <summary>The saved progress: points, the campaign level reached in each language and the boards of unfinished levels.</summary>
public sealed class GameData : PersistentDataHelper<GameData>
{
    public const string SaveKey = "game_data";

    [Saved] private bool _Migrated;
    [Saved] private bool _Migrated_bugFix394;
    [Saved] private bool _Migrated_progressPerLanguage;
    [Saved] private int _gamePoints;

    // What of the points each language earned; null in saves from before it was kept, whose points the conversion attributes.
    [Saved] private UDictionary<string, int>? _gamePointsPerLanguage;
    [Saved] private UDictionary<string, int> _campaignCompletedLastLevelNumber = new();
    [Saved] private string _levelsDataString = "";

    // The previous version's single progress number; only the conversions use it.
    [Saved] private int _lastCompletedLevelNumber;

    [Saved] private string _unsentScore = "";

    public SavedBoardsDictionary LevelSaveDatas { get; } = new();

    /// <summary>
    /// A finished level's score as the offline queue keeps it, "" when none. It is saved with the progress that earns it, so that a
    /// kill before the queue has taken it cannot lose it.
    /// </summary>
    public string UnsentScore
    {
        get => _unsentScore;
        set => _unsentScore = value;
    }

    public UDictionary<string, int> CampaignProgressPerLanguage => _campaignCompletedLastLevelNumber;

    /// <summary>Setting it saves the record.</summary>
    public int GamePoints
    {
        get => _gamePoints;
        set
        {
            _gamePoints = value;
            Save();
        }
    }

    /// <summary>Without saving: for points that a grant pays, which saves the record after the balances it pays.</summary>
    public void AddGamePoints(int points) => Earn(points);

    /// <summary>The points earned in each language; <see cref="GamePoints"/> less their sum belongs to no known language.</summary>
    public UDictionary<string, int> GamePointsPerLanguage => _gamePointsPerLanguage ??= new();

    /// <summary>The points that no language is known for: those of a save or a backup from before points were kept by language.</summary>
    public int UnattributedPoints => Math.Max(0, _gamePoints - GamePointsPerLanguage.Values.Sum());

    /// <summary>
    /// Keeps in each language the higher of its local and its restored points, and the higher figure of the points without a
    /// language; the total is their sum, so restoring again changes nothing. Does not save.
    /// </summary>
    public void RestorePoints(IReadOnlyDictionary<string, int> byLanguage, int unattributed)
    {
        var rest = Math.Max(UnattributedPoints, unattributed);
        foreach (var (language, points) in byLanguage)
            GamePointsPerLanguage[language] = Math.Max(GamePointsPerLanguage.GetValueOrDefault(language), points);
        _gamePoints = GamePointsPerLanguage.Values.Sum() + rest;
    }

    /// <summary>The progress in the current language. Setting it saves the record.</summary>
    public int LastCompletedLevelNumber
    {
        get => ProgressIn(Controller.CurrentLanguage);
        set
        {
            CampaignProgressPerLanguage[Controller.CurrentLanguage] = value;
            Save();
            FirebaseManager.SetUserPropertyLevel(value + 1);
        }
    }

    public void Initialize()
    {
        // First, because every save rewrites the boards' text from the map.
        LoadBoards();

        // The damaged record had taken over the old save already, and the wallet still holds what came of it.
        if (ReplacesDamaged)
        {
            _Migrated = _Migrated_bugFix394 = _Migrated_progressPerLanguage = true;
            Save();
        }
        if (!_Migrated || !_Migrated_bugFix394 || !_Migrated_progressPerLanguage)
            Migrate();
        if (_gamePointsPerLanguage is null)
            AttributePoints();
        if (LastCompletedLevelNumber == 0)
            WalletManager.Instance.SetupStartingValues(Controller.ConfigData.CoinsToStart);
    }

    public override void Save(bool debugMode = false)
    {
        _levelsDataString = Utilities.ConvertToJsonString(
            LevelSaveDatas.Select(board => new Dictionary<string, object> { ["id"] = board.Key, ["data"] = board.Value.Save() }));
        base.Save(debugMode);
    }

    /// <summary>Books a newly finished level together with its points. Does not save.</summary>
    public void Advance(int level, int points)
    {
        CampaignProgressPerLanguage[Controller.CurrentLanguage] = level;
        Earn(points);
    }

    private void Earn(int points)
    {
        _gamePoints += points;
        GamePointsPerLanguage[Controller.CurrentLanguage] = GamePointsPerLanguage.GetValueOrDefault(Controller.CurrentLanguage) + points;
    }

    // Points saved before they were kept by language belong to the one language played, when there is only one.
    private void AttributePoints()
    {
        _gamePointsPerLanguage = new();
        if (CampaignProgressPerLanguage.Where(entry => entry.Value > 0).ToList() is [var played] && _gamePoints > 0)
            _gamePointsPerLanguage[played.Key] = _gamePoints;
        Save();
    }

    /// <summary>Keeps the further of the local and the backed-up level in each language. Does not save.</summary>
    public bool RestoreProgressBackup(FirestoreManager.UserData backup)
    {
        if (backup.GetProcessedProgress() is not { Count: > 0 } progress)
            return false;
        foreach (var (language, level) in progress)
            CampaignProgressPerLanguage[language] = Math.Max(ProgressIn(language), level);
        return true;
    }

    private int ProgressIn(string language) =>
        CampaignProgressPerLanguage.TryGetValue(language, out var level) ? level : CampaignProgressPerLanguage[language] = 0;

    private void LoadBoards()
    {
        if (_levelsDataString.Length == 0)
            return;
        EngineLog.Info("[GameData] Converting saved levels");
        try
        {
            LevelSaveDatas.Read(JsonNode.Parse(_levelsDataString));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            EngineLog.Error($"[GameData] The boards of unfinished levels cannot be read: {error.Message}");
        }
    }

    private void Migrate()
    {
        if (!_Migrated || !_Migrated_bugFix394)
            TakeOverOldSave();
        if (!_Migrated_progressPerLanguage)
            CampaignProgressPerLanguage[Controller.CurrentLanguage] = _lastCompletedLevelNumber;
        _Migrated = _Migrated_bugFix394 = _Migrated_progressPerLanguage = true;
        Save();
    }

    private void TakeOverOldSave()
    {
        var (points, coins, lastLevel, hint, target, multi, boards) = DataLoaderHelper.ConvertGameManagerData();
        if (boards is null)
            return;
        _gamePoints = Math.Max(_gamePoints, points);
        _lastCompletedLevelNumber = Math.Max(_lastCompletedLevelNumber, lastLevel);

        // A wallet that outlived this record may hold purchases made since the old save.
        var wallet = WalletManager.Instance;
        wallet.Setup();
        if (!_Migrated && wallet.IsNew)
            wallet.SetupInitValues(coins, hint, target, multi);
        else
            wallet.SetupInitMaxValues(coins, hint, target, multi);

        if (_Migrated)
            return;
        foreach (var (id, board) in boards)
            LevelSaveDatas.TryAdd(id, board);
    }
}
