using System.Collections.Concurrent;

namespace Ravelkit.Engine;

/// <summary>The context that makes <c>await</c> resume on the main thread, at the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next frame.</summary>
    public void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
