/*
 * Subscribes to the engine's log when constructed, echoes each entry to standard error, and queues
 * the messages of errors and exceptions until Take drains them.
 */
using System.Collections.Concurrent;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>Copies the game's log to standard error, and keeps the errors for the next answer.</summary>
internal sealed class ErrorLog
{
    private readonly ConcurrentQueue<string> errors = [];

    public ErrorLog()
    {
        EngineLog.MessageLogged += entry =>
        {
            Console.Error.WriteLine(entry);
            if (entry.Kind is LogKind.Error or LogKind.Exception)
                errors.Enqueue(entry.Message);
            if (entry.Kind is LogKind.Exception)
                Exceptions++;
        };
        TaskScheduler.UnobservedTaskException += (_, unobserved) => EngineLog.Exception(unobserved.Exception);
    }

    public int Exceptions { get; private set; }

    /// <summary>
    /// Runs lazily: a message leaves the queue only as the caller enumerates, and is handed out
    /// once.
    /// </summary>
    public IEnumerable<string> Take()
    {
        while (errors.TryDequeue(out var error))
            yield return error;
    }
}
