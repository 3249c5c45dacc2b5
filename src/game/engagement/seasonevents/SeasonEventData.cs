namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>The player's progress in one year's run of one event.</summary>
public sealed class SeasonEventData : PersistentDataHelper<SeasonEventData>
{
    public bool _isInitialized;
    public SEASON_TYPE _eventType;
    public bool _isEnabled = true;
    public string _startDate = SavedTime.Format(DateTime.MinValue);
    public string _endDate = SavedTime.Format(DateTime.MinValue);
    public List<SeasonEventStep> _steps = [];
    public int _tier;
    public int _nCollected;
    public bool _firstTimeShow = true;

    /// <summary>The file is named after the year in which the run starts, so it stays the same over New Year.</summary>
    public static SeasonEventData Load(SeasonEventSO info, DateTime start, DateTime end)
    {
        var data = Load(SeasonEventSO.Folder, $"{info.EventType}_{start.Year}_data");
        data.Initialize(info, start, end);
        return data;
    }

    /// <summary>The progress of the run that started then, if the player took part in it; nothing is written.</summary>
    public static SeasonEventData? Find(SeasonEventSO info, DateTime start) =>
        Load(SeasonEventSO.Folder, $"{info.EventType}_{start.Year}_data") is { IsNew: false, _isInitialized: true } data ? data : null;

    // A run keeps the dates and steps it was created with; from then on only remote configuration changes its steps.
    private void Initialize(SeasonEventSO info, DateTime start, DateTime end)
    {
        var changed = !_isInitialized || _tier != info.Tier;
        if (!_isInitialized)
        {
            EngineLog.Info($"Initialize Season Event: {info.EventType}");
            (_startDate, _endDate) = (SavedTime.Format(start), SavedTime.Format(end));
            _isEnabled = info.IsEnabled;
            _steps = info.Steps.ConvertAll(step => new SeasonEventStep(step));
            _isInitialized = true;
        }
        _tier = info.Tier;
        if (changed)
            Save();
        while (_steps.Count < SeasonEvent.StepCount)
            _steps.Add(new SeasonEventStep());
    }
}

/// <summary>One prize of an event, reached when the count of collectibles is at its threshold.</summary>
public sealed class SeasonEventStep(int threshold, int minPerLevel, int maxPerLevel, StorePrize prize)
{
    public int NumberOfElementToCollect = threshold;
    public int MinElementsPerLevel = minPerLevel;
    public int MaxElementsPerLevel = maxPerLevel;
    public StorePrize Prize = prize;
    public bool Collected;

    /// <summary>The level-complete screen has opened the event's popup while this was the current step.</summary>
    public bool ShowedPrizeCollectPopup;

    public SeasonEventStep() : this(0, 0, 0, new StorePrize())
    {
    }

    public SeasonEventStep(SeasonEventStep other)
        : this(other.NumberOfElementToCollect, other.MinElementsPerLevel, other.MaxElementsPerLevel, new StorePrize())
    {
        Prize.AddPrize(other.Prize);
        Collected = other.Collected;
    }

    public override string ToString() =>
        $"NumberOfElementToCollect: {NumberOfElementToCollect}, MinElementsPerLevel: {MinElementsPerLevel}, " +
        $"MaxElementsPerLevel: {MaxElementsPerLevel}, Prize: {Prize}, Collected: {Collected}";
}

/// <summary>The switches and the gate that all events share, as remote configuration last gave them.</summary>
public sealed class SeasonEventManagerData : PersistentDataHelper<SeasonEventManagerData>
{
    public const string SaveKey = "season_manager_data";

    public bool _isEnabled = true;
    public bool _useOrnaments;
    public bool _showUnavailableButton;
    public bool _showNextEventTimer;
    public Availability _availability = new(session: 2, levels: 16);

    /// <summary>The event clock when the ended runs were last found to owe nothing; "" before that was first so.</summary>
    public string _endedRunsPaidUntil = "";
}
