namespace Brindlecast.LocalPush;

/// <summary>The kinds of reminder. A member's name is also the payload of its notification.</summary>
public enum LOCAL_PUSH_TYPE
{
    OTHER,
    COMPLETE_LEVEL,
    DAILY_CHALLENGE,
    DAILY_REWARD,
    RIDDLE_NEW,
    RIDDLE_TIMEOUT,
    ENGAGEMENT_COINS,
    ENGAGEMENT_HINTS,
    SEASON_EVENT_START,
    SEASON_EVENT_END,
}

/// <summary>
/// What a feature tells its reminders; <c>arg</c> picks one of a kind's values. A feature implements only what its kinds ask for.
/// </summary>
public interface ILocalPushManagedContent
{
    /// <summary>Whether the reminder is due.</summary>
    bool IsPushAvailable(LOCAL_PUSH_TYPE type);

    string GetPushTextValue(LOCAL_PUSH_TYPE type, int arg) => "";

    int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg) => -1;

    /// <summary>The value as it will be when a reminder delivered at that local time shows.</summary>
    int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg, DateTime delivery) => GetPushIntValue(type, arg);

    /// <summary>The local time from which what the reminder tells of is so; a reminder of a fixed hour waits for that hour after it.</summary>
    DateTime GetPushOpening(LOCAL_PUSH_TYPE type) => DateTime.MinValue;

    /// <summary>Seconds until the reminder.</summary>
    float GetPushFloatValue(LOCAL_PUSH_TYPE type, int arg) => 0;

    bool GetPushBoolValue(LOCAL_PUSH_TYPE type, int arg) => false;
}
