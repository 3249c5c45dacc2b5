/*
 * Resolves names and fans each report out to the back-ends. An event given by identifier is looked
 * up in the event table and passed to the text overload, which names its parameters through
 * TryName and sends the result through ToEveryLogger. The static methods all work on Instance,
 * whichever hub object the caller holds. Initialize must therefore run before anything is
 * delivered: until then the stand-by hub knows the names but has no back-ends, and reports are
 * lost.
 */
using System.Globalization;
using Ravelkit.Engine;

namespace Ravelkit.Analytics;

/// <summary>
/// The one way out for events, screen views, user properties and crash-report data: names them and hands them to every back-end.
/// No call ever throws, because callers report a reward before they pay it.
/// </summary>
public sealed partial class AnalyticsManager(
    AnalyticsEventDictionary eventNames,
    AnalyticsParamDictionary parameterNames,
    IReadOnlyList<AnalyticsLogger> loggers)
{
    private readonly AnalyticsEventDictionary eventNames = eventNames;
    private readonly AnalyticsParamDictionary parameterNames = parameterNames;
    private readonly IReadOnlyList<AnalyticsLogger> loggers = loggers;

    /// <summary>The game's hub: the full name tables and both back-ends.</summary>
    public AnalyticsManager()
        : this(AnalyticsNames.Events(), AnalyticsNames.Parameters(), [new FirebaseLogger(), new FacebookLogger()])
    {
    }

    /// <summary>The registered hub; until there is one, a hub without back-ends.</summary>
    public static AnalyticsManager Instance { get; private set; } = new(AnalyticsNames.Events(), AnalyticsNames.Parameters(), []);

    /// <summary>
    /// Instance is never null, so this is the way to tell a registered hub from the initial one.
    /// </summary>
    public static bool HasInstance { get; private set; }

    /// <summary>
    /// A later call from another hub replaces the current one. Reports made earlier are not sent
    /// again.
    /// </summary>
    public void Initialize()
    {
        Instance = this;
        HasInstance = true;
    }

    public static string GetEvent(AnalyticsEvent id) => Instance.eventNames.GetValueOrDefault(id, "");

    public static string GetParam(AnalyticsParam id) => Instance.parameterNames.GetValueOrDefault(id, "");

    public static void LogEvent(AnalyticsEvent id, params LoggerParameter[] parameters)
    {
        // An identifier without a name drops the whole event, without a log entry.
        if (Instance.eventNames.TryGetValue(id, out var eventName))
            LogEvent(eventName, parameters);
    }

    public static void LogEvent(string eventName, params LoggerParameter[] parameters)
    {
        // TryName both filters and names the parameters. A parameter without a name is left out,
        // but the event is still sent. Doing this before the loop gives all back-ends the same
        // named set.
        var named = Array.FindAll(parameters, Instance.TryName);
        ToEveryLogger(logger => logger.LogEvent(eventName, named));
    }

    public static void LogScreen(string screen) => ToEveryLogger(logger => logger.LogScreen(screen));

    public static void SetUserProperty(string name, string property) => ToEveryLogger(logger => logger.SetUserProperty(name, property));

    public static void LogException(Exception exception) => ToEveryLogger(logger => logger.LogException(exception));

    public static void CrashLog(string message) => ToEveryLogger(logger => logger.CrashLog(message));

    public static void SetCustomKey(string key, string value) => ToEveryLogger(logger => logger.SetCustomKey(key, value));

    private static void ToEveryLogger(Action<AnalyticsLogger> send)
    {
        foreach (var logger in Instance.loggers)
        {
            // The try stands inside the loop so that one failing back-end leaves a warning and the
            // next ones still get the report.
            try
            {
                send(logger);
            }
            catch (Exception error)
            {
                EngineLog.Warning($"[Analytics] {logger.GetType().Name} failed: {error.Message}");
            }
        }
    }

    private bool TryName(LoggerParameter parameter)
    {
        // Must come before the lookup: a parameter named outright still holds the default
        // AnalyticsParam, and looking that up could overwrite its name.
        if (!string.IsNullOrEmpty(parameter.ParameterName))
            return true;
        if (!parameterNames.TryGetValue(parameter.AnalyticsParam, out var name))
            return false;
        parameter.SetParamName(name);
        return true;
    }

    /// <summary>
    /// The invariant culture keeps the texts equal on devices with different regional settings.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Text(bool flag) => flag ? "true" : "false";
}
