namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>A clock that moves only when it is told to. The local server reads it from its own threads.</summary>
internal sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;
    private long skippedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp() + Interlocked.Read(ref skippedTicks));

    public void Advance(TimeSpan time) => Interlocked.Add(ref elapsedTicks, time.Ticks);

    /// <summary>Moves the wall clock alone, either way, as setting the device's date does.</summary>
    public void Skip(TimeSpan time) => Interlocked.Add(ref skippedTicks, time.Ticks);
}
