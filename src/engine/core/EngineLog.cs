namespace Ravelkit.Engine;

public enum LogKind { Info, Warning, Error, Exception }

/// <summary>One logged message; <paramref name="Error"/> is set for <see cref="LogKind.Exception"/>.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Error = null)
{
    public string StackTrace => Error?.StackTrace ?? "";

    public override string ToString() => Kind == LogKind.Info ? Message : $"{Kind}: {Error?.ToString() ?? Message}";
}

/// <summary>The engine's console. It prints nothing itself: the host and the game listen.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? MessageLogged;

    public static void Info(string message) => MessageLogged?.Invoke(new LogEntry(LogKind.Info, message));
    public static void Warning(string message) => MessageLogged?.Invoke(new LogEntry(LogKind.Warning, message));
    public static void Error(string message) => MessageLogged?.Invoke(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception error) =>
        MessageLogged?.Invoke(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Runs the action; an error in it is logged and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
