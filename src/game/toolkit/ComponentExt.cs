namespace Ravelkit.Essentials;

/// <summary>Delayed calls that belong to a component.</summary>
public static class ComponentExt
{
    /// <summary>
    /// Runs the action after <paramref name="delay"/> seconds of game time, or at the end of this frame when there is no delay.
    /// It never runs when the host is deactivated or destroyed first.
    /// </summary>
    public static Routine DelayedInvoke(this Component host, Action? action, float delay) => host.StartRoutine(InvokeAfter(action, delay));

    private static IEnumerator InvokeAfter(Action? action, float delay)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.EndOfFrame;
        action?.Invoke();
    }
}
