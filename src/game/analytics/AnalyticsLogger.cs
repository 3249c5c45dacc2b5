namespace Ravelkit.Analytics;

/// <summary>A back-end of the analytics hub. It overrides the kinds of report that its service takes and ignores the rest.</summary>
public abstract class AnalyticsLogger
{
    public abstract void LogEvent(string eventName, IReadOnlyList<LoggerParameter> parameters);

    public virtual void LogScreen(string screenName)
    {
    }

    public virtual void SetUserProperty(string name, string property)
    {
    }

    public virtual void LogException(Exception exception)
    {
    }

    public virtual void SetCustomKey(string key, string value)
    {
    }

    public virtual void CrashLog(string message)
    {
    }

    protected static EventParameter[] ToWire(IEnumerable<LoggerParameter> parameters) =>
        [.. parameters.Select(parameter => new EventParameter(parameter.ParameterName, parameter.Value))];
}

/// <summary>Sends events, screens and user properties to the analytics service, and everything else to the crash reporter.</summary>
public sealed class FirebaseLogger : AnalyticsLogger
{
    public override void LogEvent(string eventName, IReadOnlyList<LoggerParameter> parameters) =>
        Services.Analytics.LogEvent(eventName, ToWire(parameters));

    public override void LogScreen(string screenName)
    {
        Services.Analytics.LogEvent("screen_view", [new("screen_name", screenName)]);
        Services.Analytics.LogEvent("SCREEN", [new("type", screenName)]);
    }

    public override void SetUserProperty(string name, string property) => Services.Analytics.SetUserProperty(name, property);

    public override void LogException(Exception exception) => Services.Crashes.LogException(exception);

    public override void SetCustomKey(string key, string value) => Services.Crashes.SetCustomKey(key, value);

    public override void CrashLog(string message) => Services.Crashes.Log(message);
}

/// <summary>Sends events to the login provider as app events, once that is initialised.</summary>
public sealed class FacebookLogger : AnalyticsLogger
{
    public override void LogEvent(string eventName, IReadOnlyList<LoggerParameter> parameters) =>
        LogFacebookEvent(eventName, ToWire(parameters));

    private static void LogFacebookEvent(string eventName, EventParameter[] parameters)
    {
        if (Services.Login.IsInitialized)
            Services.Login.LogAppEvent(eventName, parameters);
    }
}

/// <summary>Holds the place of a back-end that has no service behind it: it sends nothing.</summary>
public sealed class HMSLogger : AnalyticsLogger
{
    public override void LogEvent(string eventName, IReadOnlyList<LoggerParameter> parameters)
    {
    }
}
