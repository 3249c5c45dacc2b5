namespace Brindlecast.Backend;

/// <summary>What a <see cref="LocalBackend"/> needs to run.</summary>
/// <param name="DataFolder">Where the database is kept; created when missing.</param>
/// <param name="ContentFolder">The game's content, for the definitions and the words of starting nicknames.</param>
public sealed record BackendOptions(string DataFolder, string ContentFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The two-letter region that the country lookup answers with.</summary>
    public string Region { get; init; } = "";

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Hears of the server's own faults, on a worker thread. Nothing else is logged.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine($"[Backend] {error}");
}

/// <summary>How the server behaves, so that the game can be tried against a bad day.</summary>
public enum BackendMode
{
    Ok,

    /// <summary>Drops every connection unanswered, as if there were no network.</summary>
    Down,

    /// <summary>Carries a request out, then holds its answer back for longer than the game waits.</summary>
    Slow,

    /// <summary>Carries a request out and answers with half a body.</summary>
    Malformed,

    /// <summary>Carries a request out and breaks the connection halfway through the answer.</summary>
    Truncated,
}
