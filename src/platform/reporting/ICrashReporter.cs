namespace Ravelkit.Platform;

/// <summary>Takes handled exceptions and the context that explains them. Nothing comes back and no call throws.</summary>
public interface ICrashReporter
{
    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void Log(string message);

    void LogException(Exception exception);
}
