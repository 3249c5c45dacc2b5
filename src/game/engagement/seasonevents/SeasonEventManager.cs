namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>
/// Owns the year's collection events and chooses the running one, as at a launch, again whenever one of them starts or ends.
/// Without one, every question has a neutral answer.
/// </summary>
public sealed partial class SeasonEventManager(List<SeasonEventSO> seasonEventsSO) : Singleton<SeasonEventManager>
{
    private SeasonEventManagerData data = new();
    private List<SeasonEvent> seasonEvents = [];
    private List<RC_SeasonEventsStep> remoteSteps = [];
    private SeasonEvent? currentEvent, nextEvent;
    private int daysToAdd, hoursToAdd;

    // The first start or end after the choice was made, when the choice may no longer hold.
    private DateTime choiceHoldsUntil = DateTime.MaxValue;

    public SeasonEventManager() : this(SeasonEventSO.LoadAll())
    {
    }

    public static bool IsInitialized { get; private set; }
    public static bool IsProcessed { get; private set; }

    /// <summary>Raised when an event has started or ended on the clock since the last choice.</summary>
    public static event Action? OnEventsChosen;

    public void Initialize()
    {
        data = SeasonEventManagerData.Load(SeasonEventSO.Folder, SeasonEventManagerData.SaveKey);
        ProcessSeasonEvents();
        IsInitialized = true;
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateSeasonEvents);
    }

    public void UpdateData(
        bool isEnabled, int session, int level, bool titleOrnament, bool showInactiveButton, bool showNextEvent,
        List<RC_SeasonEventsStep> steps)
    {
        data._isEnabled = isEnabled;
        data._availability = new Availability(session, level);
        data._useOrnaments = titleOrnament;
        data._showUnavailableButton = showInactiveButton;
        data._showNextEventTimer = showNextEvent;
        remoteSteps = steps;
        seasonEvents.ForEach(seasonEvent => seasonEvent.UpdateSteps(steps));
        data.Save();
    }

    public SeasonEvent? GetCurrentEvent()
    {
        if (!IsAvailable())
            return null;
        ProcessSeasonEvents();
        return currentEvent;
    }

    /// <summary>The event that runs a day from now, which may be the current one.</summary>
    public SeasonEvent? GetNextEvent()
    {
        if (!IsAvailable())
            return null;
        ProcessSeasonEvents();
        return nextEvent ??= ChooseEvent(GetCurrentTime().AddDays(1), "Next Event: ");
    }

    public SeasonEvent? GetEvent(string name) => seasonEvents.Find(seasonEvent => IsNamed(seasonEvent.info, name));
    public SeasonEventSO? GetEventSO(string name) => seasonEventsSO.Find(info => IsNamed(info, name));

    /// <summary>The local time plus the developer's shift.</summary>
    public DateTime GetCurrentTime() => Time.Now.AddDays(daysToAdd).AddHours(hoursToAdd);

    public void ModifyCurrentTime(int days, int hours)
    {
        // A typed number must not push the clock off the calendar.
        const int farthest = 100_000;
        daysToAdd = Math.Clamp(days, -farthest, farthest);
        hoursToAdd = Math.Clamp(hours, -farthest, farthest);
        IsProcessed = false;
        EngineLog.Info($"Season Event Current time: {GetCurrentTime()}");
    }

    public bool IsAvailable() => data._isEnabled;
    public bool IsEventAvailable() => GetCurrentEvent() is not null;
    public bool IsUserProgressEnough() => data._availability.ShouldBeAvailable(nextLevel: false);
    public bool IsEventRunning() => IsEventAvailable() && IsUserProgressEnough();
    public int GetLevelAvailability() => data._availability.levels;

    public bool ShouldShowThematicOrnaments() => IsEventRunning() && data._useOrnaments && currentEvent?.info.OrnamentPrefab is not null;

    public Node? GetThematicOrnament() =>
        GetCurrentEvent() is { } running ? running.info.OrnamentPrefab?.Template(running.Collectible) : null;

    public bool ShouldShowUnavailableHomeButton() => data._showUnavailableButton && !IsUserProgressEnough();
    public bool ShouldShowNextEventHomeButton() => data._showNextEventTimer && IsUserProgressEnough() && GetNextEvent() is not null;

    public string GetRemainingTime_string() => Countdown(GetCurrentEvent()?.GetEndDateTime());
    public string GetNextEventRemainingTime_string() => Countdown(GetNextEvent()?.GetStartDateTime());

    private static bool IsNamed(SeasonEventSO info, string name) => $"{info.EventType}" == name.ToUpperInvariant();

    private void ProcessSeasonEvents()
    {
        var now = GetCurrentTime();
        if (IsProcessed && now < choiceHoldsUntil)
            return;
        var isRechoice = IsProcessed;
        seasonEvents = [];
        foreach (var info in seasonEventsSO.Where(info => info.IsEnabled))
        {
            if (info.RunAt(now) is var (start, end))
                seasonEvents.Add(new SeasonEvent(info, SeasonEventData.Load(info, start, end)));
            else
                EngineLog.Warning($"The season event {info.EventType} has no valid dates and is left out.");
        }
        seasonEvents.ForEach(seasonEvent => seasonEvent.UpdateSteps(remoteSteps));
        currentEvent = ChooseEvent(now, "Current Event: ");
        nextEvent = null;
        choiceHoldsUntil = seasonEvents
            .SelectMany(seasonEvent => new[] { seasonEvent.GetStartDateTime(), seasonEvent.GetEndDateTime().AddTicks(1) })
            .Where(moment => moment > now).DefaultIfEmpty(DateTime.MaxValue).Min();
        IsProcessed = true;
        if (isRechoice)
            OnEventsChosen?.Invoke();
    }

    // Where events overlap, the one listed last wins.
    private SeasonEvent? ChooseEvent(DateTime time, string logPrefix)
    {
        var chosen = seasonEvents.FindLast(seasonEvent => seasonEvent.RunsAt(time));
        if (chosen is not null)
            EngineLog.Info(logPrefix + chosen);
        return chosen;
    }

    private string Countdown(DateTime? moment) => moment is { } end ? DailyClock.Units(Time.Until(OnTheWallClock(end))) : "";

    // The developer's shift moves the events' calendar away from the wall clock.
    private DateTime OnTheWallClock(DateTime eventTime) => eventTime.AddDays(-daysToAdd).AddHours(-hoursToAdd);
}
