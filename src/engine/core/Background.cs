namespace Ravelkit.Engine;

/// <summary>Counts work in flight on other threads, so that a host with a virtual clock can wait for it.</summary>
public static class Background
{
    private static int inFlight;

    public static bool IsBusy => Volatile.Read(ref inFlight) > 0;

    /// <summary>Call before starting the work; dispose, on any thread, once its result has been handed over.</summary>
    public static IDisposable Begin()
    {
        Interlocked.Increment(ref inFlight);
        return new Ticket();
    }

    /// <summary>Runs work on the thread pool, counted as in flight until the returned task has completed.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var ticket = Begin();
        var result = new TaskCompletionSource<T>();
        Task.Run(work).ContinueWith(finished =>
        {
            using (ticket)
                result.SetFromTask(finished);
        }, TaskScheduler.Default);
        return result.Task;
    }

    private sealed class Ticket : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
                Interlocked.Decrement(ref inFlight);
        }
    }
}
