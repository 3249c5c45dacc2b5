using System.Collections;

namespace Ravelkit.Engine;

/// <summary>Game time, real time and the wall clock, all read from one provider.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // After a stall, game time loses the excess in place of leaping over it.
    private const float LongestDelta = 0.25f;

    private static long startedAt;
    private static float fixedStepDebt;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The moment that the local wall clock shows as that time. A time that a clock change skips is taken as the first one after it;
    /// one that it repeats, as the later one.
    /// </summary>
    public static DateTime ToUtc(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc)
            return local;
        var zone = Provider.LocalTimeZone;
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (wall == DateTime.MinValue || wall == DateTime.MaxValue)
            return DateTime.SpecifyKind(wall, DateTimeKind.Utc);
        for (var step = 0; zone.IsInvalidTime(wall) && step < 4 * 60; step++)
            wall = wall.AddMinutes(1);
        return TimeZoneInfo.ConvertTimeToUtc(wall, zone);
    }

    /// <summary>The time that the local wall clock shows at that moment: the way back from <see cref="ToUtc"/>.</summary>
    public static DateTime ToLocal(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local)
            return utc;
        var wall = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Provider.LocalTimeZone);
        return DateTime.SpecifyKind(wall, DateTimeKind.Local);
    }

    /// <summary>The real time from now until that moment of the local wall clock, or until that UTC moment.</summary>
    public static TimeSpan Until(DateTime local) => ToUtc(local) - UtcNow;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static double Game { get; private set; }

    /// <summary>Real seconds from the stage's start to the start of this frame.</summary>
    public static double Real { get; private set; }

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Counts frames from 1.</summary>
    public static long Frame { get; private set; } = 1;

    /// <summary>Completes on the main thread, in the first frame that starts that many real seconds after this one.</summary>
    public static Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        Stage.Schedule(new Routine(CompleteLater()));
        return done.Task;

        IEnumerator CompleteLater()
        {
            yield return Wait.RealSeconds(seconds);
            done.SetResult();
        }
    }

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        startedAt = provider.GetTimestamp();
        Game = Real = Delta = RealDelta = fixedStepDebt = 0;
        (Scale, Frame) = (1, 1);
    }

    internal static void Advance()
    {
        var real = Provider.GetElapsedTime(startedAt).TotalSeconds;
        RealDelta = (float)(real - Real);
        Real = real;
        Delta = Math.Min(RealDelta, LongestDelta) * Scale;
        Game += Delta;
        fixedStepDebt += Delta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedStepDebt < FixedDelta)
            return false;
        fixedStepDebt -= FixedDelta;
        return true;
    }
}
