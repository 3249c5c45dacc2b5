namespace Brindlecast.Lexiweave;

/// <summary>A list of amounts that advances with each use and stays on its last entry.</summary>
public sealed class ProgressiveValue<T>(T value)
    where T : struct
{
    public List<T> values = [value];
    public int counter;

    public ProgressiveValue() : this(default)
    {
    }

    public T GetValue() => values.Count == 0 ? default : values[Math.Clamp(counter, 0, values.Count - 1)];

    public void IncrementCounter() => counter++;

    public void ResetCounter() => counter = 0;

    /// <summary>Replaces the amounts and keeps the counter. An empty list changes nothing.</summary>
    public void SetValues(IReadOnlyList<T>? newValues)
    {
        if (newValues is { Count: > 0 })
            values = [.. newValues];
    }
}
