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
    public string GetPushTextValue(LOCAL_PUSH_TYPE type, int arg) =>
        (Delivery(type) is { } delivery ? riddlesData.GetRiddle(Language, RiddleOfWeek(Macros.GetWeekOfYear(delivery))) : GetCurrentRiddle())
            ?.riddle ?? "";

    public float GetPushFloatValue(LOCAL_PUSH_TYPE type, int arg) => Delivery(type) is { } delivery ? (float)Time.Until(delivery).TotalSeconds : 0;

    // The reminder's hour on its weekday, in a week whose riddle is still to solve: a riddle solved or lost before the hour
    // leaves both the news of it and its last chance to the next week.
    private DateTime? Delivery(LOCAL_PUSH_TYPE type)
    {
        if (!ReminderTimes.TryGetValue(type, out var due))
            return null;
        var delivery = Macros.GetNextDay(due.Day, due.Hour, 0, 0);
        return IsNew(RiddleWeekOf(delivery)) ? delivery : delivery.AddDays(7);
    }
}
