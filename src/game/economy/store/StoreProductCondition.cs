namespace Brindlecast.Lexiweave;

/// <summary>When a special offer runs: from certain levels on, or in repeating windows of the calendar.</summary>
public sealed class StoreProductCondition
{
    /// <summary>The first window of a date offer, in local time. A level offer has the minimum value.</summary>
    public DateTime startDate = DateTime.MinValue;

    public int startLevel;

    /// <summary>The levels or days between activations. With less than 1 the offer activates once.</summary>
    public int repeatDelta;

    /// <summary>A level offer only activates below this level.</summary>
    public int endLevel;

    /// <summary>In minutes.</summary>
    public int duration;

    public bool IsDateCondition() => startDate != DateTime.MinValue;

    public bool IsLevelCondition() => !IsDateCondition();

    public bool ShouldActivateProduct(int level) =>
        IsLevelCondition() && level >= startLevel && level < endLevel
        && (level == startLevel || (repeatDelta > 0 && (level - startLevel) % repeatDelta == 0));

    /// <summary>Whether a window is open at that time, and when it opened.</summary>
    public bool ShouldActivateProduct(DateTime time, out DateTime windowStart)
    {
        windowStart = DateTime.MinValue;
        if (IsLevelCondition())
            return false;

        var elapsed = (time - startDate).TotalMinutes;
        var period = (double)repeatDelta * TimeSpan.MinutesPerDay;
        var windowsEnded = period > 0 && elapsed >= duration ? Math.Floor((elapsed - duration) / period) + 1 : 0;
        var opening = windowsEnded * period;
        if (elapsed <= opening || elapsed >= opening + duration)
            return false;

        windowStart = startDate.AddMinutes(opening);
        return true;
    }

    /// <summary>
    /// Whether the offer is active now, given when it started. A level offer runs until its end, also while the clock stands before
    /// its start: a clock put back must not end it.
    /// </summary>
    public bool CheckCondition(DateTime startTime, int level) => IsDateCondition()
        ? ShouldActivateProduct(Time.Now, out _)
        : level >= startLevel && TimeLeft(startTime) > TimeSpan.Zero;

    /// <summary>
    /// Negative once the activation that began then is over, and never more than the whole duration, however the clock was set.
    /// A date window ends at a time of the local calendar; a level offer lasts its duration in real time from the moment it started,
    /// best given in UTC: a local time that the clocks repeat could be either of two moments.
    /// </summary>
    public TimeSpan TimeLeft(DateTime startTime)
    {
        var whole = TimeSpan.FromMinutes(duration);
        var left = Time.Until((IsDateCondition() ? startTime : Time.ToUtc(startTime)).AddMinutes(duration));
        return left < whole ? left : whole;
    }
}
