namespace Ravelkit.Platform;

/// <summary>Takes events and user properties. Nothing comes back and no call throws.</summary>
public interface IAnalyticsService
{
    /// <summary>Until this is called, everything is dropped.</summary>
    void EnableCollection();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>One parameter of an event: its value is a text (possibly null), a 64-bit integer or a double.</summary>
public readonly record struct EventParameter(string Name, object? Value);
