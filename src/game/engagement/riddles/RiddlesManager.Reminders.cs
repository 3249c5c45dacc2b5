namespace Brindlecast.Lexiweave;

// One reminder tells of the new riddle on Sunday, another that it is about to go on Friday.
public sealed partial class RiddlesManager : ILocalPushManagedContent
{
    private static readonly Dictionary<LOCAL_PUSH_TYPE, (DayOfWeek Day, int Hour)> ReminderTimes = new()
    {
        [LOCAL_PUSH_TYPE.RIDDLE_NEW] = (DayOfWeek.Sunday, 14),
        [LOCAL_PUSH_TYPE.RIDDLE_TIMEOUT] = (DayOfWeek.Friday, 20),
    };

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => Controller.Initialized && IsRiddleModeEnabled();

    /// <summary>The question of the week in which the reminder will show.</summary>
    public string GetPushTextValue(LOCAL_PUSH_TYPE type, int arg)
    {
        var now = Time.Now;
        var hasPassed = ReminderTimes.TryGetValue(type, out var due) && (now.DayOfWeek, now.Hour).CompareTo(due) >= 0;
        return (hasPassed ? GetNextWeekRiddle() : GetCurrentRiddle())?.riddle ?? "";
    }

    public float GetPushFloatValue(LOCAL_PUSH_TYPE type, int arg) =>
        ReminderTimes.TryGetValue(type, out var due) ? (float)Macros.GetTimeUntilNextDay(due.Day, due.Hour, 0, 0).TotalSeconds : 0;
}
