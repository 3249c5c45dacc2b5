namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>One run of an event: what the designers wrote, and how far up its steps the player has come.</summary>
public sealed class SeasonEvent(SeasonEventSO info, SeasonEventData data)
{
    public const int StepCount = 4;

    private const int ElementsPerUnknownStep = 50;

    public readonly SEASON_TYPE eventType = info.EventType;
    public readonly SeasonEventSO info = info;
    public readonly SeasonEventData data = data;

    public string Title => LocalizationManager.Instance.GetTextValue(info.TitleKey);
    public Picture Background => BackgroundManager.LoadThumbnail(info.Background);

    /// <summary>Null when the picture is missing.</summary>
    public CollectibleArt? Collectible => field ??= CollectibleArt.Load(info.CollectableImage);

    private List<SeasonEventStep> Steps => data._steps;

    public DateTime GetStartDateTime() => DailyClock.FromSaved(data._startDate);

    /// <summary>The midnight after the last day.</summary>
    public DateTime GetEndDateTime() => DailyClock.FromSaved(data._endDate);

    public bool RunsAt(DateTime time) => GetStartDateTime() <= time && time <= GetEndDateTime();

    public SeasonEventStep? GetStep(int index) => Steps.ElementAtOrDefault(index);

    /// <summary>The first step not yet reached; null once all are.</summary>
    public SeasonEventStep? GetCurrentStep() => GetStep(GetCurrentStepIndex());

    public int GetCurrentStepIndex() => StepIndexAt(data._nCollected);

    /// <summary>A step's threshold; the current step's for a negative one.</summary>
    public int GetElementsPerStep(int step)
    {
        if (step < StepCount)
            return (step < 0 ? GetCurrentStep() ?? Steps[^1] : Steps[step]).NumberOfElementToCollect;
        EngineLog.Error("Error retrieving steps");
        return step * ElementsPerUnknownStep;
    }

    public bool IsCompleted() => Steps.Index().All(entry => IsCollected(entry.Index)) || data._nCollected >= Steps[^1].NumberOfElementToCollect;

    public bool HasAvailablePrize() => Steps.Index().Any(entry => IsClaimable(entry.Index));

    /// <summary>
    /// Whether the step's prize has been paid. The wallet keeps that with the coins, so a kill between the payment and the save of
    /// this run's record leaves the step paid, not claimable again.
    /// </summary>
    public bool IsCollected(int index) => Steps[index].Collected || WalletManager.Instance.WasGranted(GrantOf(index));

    /// <summary>How far that count is from the last threshold it reached to the next; 1 when there is no next.</summary>
    public float GetStepProgress(int nCollected)
    {
        var index = StepIndexAt(nCollected);
        if (index < 0)
            return 1;
        var previous = GetStep(index - 1)?.NumberOfElementToCollect ?? 0;
        return (float)(nCollected - previous) / (Steps[index].NumberOfElementToCollect - previous);
    }

    /// <summary>From 0 to 1, each step taking an equal share.</summary>
    public float GetOverallProgress() =>
        GetCurrentStepIndex() is >= 0 and < StepCount and var index ? (index + GetStepProgress(data._nCollected)) / StepCount : 1;

    /// <summary>Claims every reached step, each paid by <paramref name="pay"/> under a grant of its own, and returns them as one.</summary>
    public bool CollectPrize(out StorePrize prize, Action<StorePrize> pay)
    {
        prize = new StorePrize();
        var claimed = Steps.Index().Where(entry => IsClaimable(entry.Index)).ToList();
        foreach (var (index, step) in claimed)
        {
            WalletManager.Instance.GrantOnce(GrantOf(index), () => pay(step.Prize));
            prize.AddPrize(step.Prize);
            step.Collected = step.ShowedPrizeCollectPopup = true;
            AnalyticsManager.Instance.LogSeasonEvent_CollectPrize($"{eventType}", index + 1);
        }
        data.Save();
        return claimed.Count > 0;
    }

    /// <summary>Takes this event's tier from each remote step. An entry that does not fit the event is logged and skipped.</summary>
    public void UpdateSteps(List<RC_SeasonEventsStep> remoteSteps)
    {
        // Most launches bring the values that are saved already, and there is a file for every event of the year.
        var before = string.Join('\n', Steps);
        foreach (var remote in remoteSteps)
        {
            if (!TryUpdateStep(remote))
                EngineLog.Warning($"Season event step {remote?.index} has no values for {eventType} (tier {data._tier}) and is skipped.");
        }
        if (string.Join('\n', Steps) != before)
            data.Save();
    }

    public override string ToString() =>
        $"Event: {eventType} (enabled:{data._isEnabled})\nDuration ({GetStartDateTime()}) -> ({GetEndDateTime()})\nSteps:\n" +
        string.Concat(Steps.Select(step =>
            $" - NElements:{step.NumberOfElementToCollect} - Level Elements ({step.MinElementsPerLevel}-{step.MaxElementsPerLevel})\n"));

    private int StepIndexAt(int nCollected) => Steps.FindIndex(step => step.NumberOfElementToCollect > nCollected);

    private bool IsClaimable(int index) => !IsCollected(index) && Steps[index].NumberOfElementToCollect <= data._nCollected;

    // A run is known by its event and its first day.
    private string GrantOf(int step) => $"season.{eventType}.{data._startDate}.{step}";

    private bool TryUpdateStep(RC_SeasonEventsStep? remote)
    {
        var tier = data._tier;
        if (remote is null || GetStep(remote.index) is not { } step)
            return false;
        if (tier < 0 || tier >= remote.total_collectibles.Count || tier >= remote.collectibles_per_level.Count)
            return false;

        step.NumberOfElementToCollect = remote.total_collectibles[tier];
        step.MinElementsPerLevel = remote.collectibles_per_level[tier] - 1;
        step.MaxElementsPerLevel = remote.collectibles_per_level[tier] + 1;
        step.Prize = new StorePrize();
        step.Prize.SetPrize(remote.prize.coins, remote.prize.hint, remote.prize.target, remote.prize.multi);
        return true;
    }
}
