using System.Collections.Concurrent;

namespace Ravelkit.Platform;

/// <summary>Stands in for the crash reporter: one line for each log message, and one for each exception with the keys then set.</summary>
public sealed class LocalCrashReporter(JsonLinesFile journal) : StandIn("crashes"), ICrashReporter
{
    private readonly ConcurrentDictionary<string, string> keys = [];
    private string? user;

    public void SetUserId(string id) => user = id;

    public void SetCustomKey(string key, string value) => keys[key] = value;

    public void Log(string message) => Report(new { log = message });

    public void LogException(Exception exception)
    {
        var data = exception.Data.Keys.Cast<object>().ToDictionary(key => $"{key}", key => $"{exception.Data[key]}");
        Report(new { exception = exception.ToString(), data, user, keys });
    }

    private void Report(object record)
    {
        if (!Fails)
            journal.Append(record);
    }
}
