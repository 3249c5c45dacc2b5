using System.Collections;

namespace Ravelkit.Engine;

/// <summary>
/// A running iterator. It may yield null (the next frame), a <see cref="Wait"/>, another iterator (run in place),
/// or a <see cref="Routine"/> or <see cref="Task"/> (waited for).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> calls = [];
    private object? awaited;
    private long yieldedAtFrame;

    internal Routine(IEnumerator steps) => calls.Push(steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(endOfFrame))
                Advance();
        }
        catch (Exception error)
        {
            IsDone = true;
            EngineLog.Exception(error);
        }
    }

    private bool IsDue(bool endOfFrame)
    {
        if (yieldedAtFrame == 0)
            return true;
        if (awaited == Wait.EndOfFrame)
            return endOfFrame;
        return !endOfFrame && Time.Frame > yieldedAtFrame && awaited switch
        {
            Wait wait => wait.IsOver(),
            Routine routine => routine.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    private void Advance()
    {
        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = steps.Current;
                yieldedAtFrame = Time.Frame;
                return;
            }
        }
        IsDone = true;
    }
}

/// <summary>What a routine yields to pause. A timed wait counts from its creation, so it is not reusable.</summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds)
    {
        var end = Time.Game + seconds;
        return new Wait(() => Time.Game >= end);
    }

    public static Wait RealSeconds(double seconds)
    {
        var end = Time.Real + seconds;
        return new Wait(() => Time.Real >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
