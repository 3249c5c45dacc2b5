using System.Globalization;

namespace Brindlecast.LocalPush;

/// <summary>A reminder that comes the next time the clock shows its hour, once what it tells of is so.</summary>
public class LocalPush_ExactTime(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush(type, manager)
{
    /// <summary>Both are -1 unless the hour is written as two numbers around a colon.</summary>
    public (int Hours, int Minutes) GetPushHours() =>
        pushAtSpecificHours.Split(':') is [var hourText, var minuteText]
        && int.TryParse(hourText, CultureInfo.InvariantCulture, out var hours)
        && int.TryParse(minuteText, CultureInfo.InvariantCulture, out var minutes)
            ? (hours, minutes)
            : (-1, -1);

    /// <summary>In real seconds, so that a clock change on the way does not make the reminder an hour early or late.</summary>
    public override int GetTimeUntilPush() => GetPushTime() is { } time ? Math.Max(0, (int)Time.Until(time).TotalSeconds) : 0;

    public override DateTime GetDeliveryTime() => GetPushTime() ?? Time.Now;

    /// <summary>The local time at which the reminder shows; null without a valid hour.</summary>
    public DateTime? GetPushTime()
    {
        var (hours, minutes) = GetPushHours();
        if (hours < 0 || minutes < 0)
            return null;

        var opening = Manager?.GetPushOpening(Type) ?? DateTime.MinValue;
        var from = opening > Time.Now ? opening : Time.Now;
        var target = from.Date.AddHours(hours).AddMinutes(minutes);
        return target < from ? target.AddDays(1) : target;
    }
}

/// <summary>The daily challenge's reminder.</summary>
public sealed class LocalPush_DailyChallenge(ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush_ExactTime(LOCAL_PUSH_TYPE.DAILY_CHALLENGE, manager, pushAtSpecificHours)
{
    public override string GetTitle() => Localized(titleKey, Int(1));
}

/// <summary>The daily gift's reminder, with another text when the gift is hints.</summary>
public sealed class LocalPush_DailyReward(ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush_ExactTime(LOCAL_PUSH_TYPE.DAILY_REWARD, manager, pushAtSpecificHours)
{
    public override string GetTitle() => Localized(titleKey, Int(1));

    public override string GetText() => Localized(textKey != "" && Bool(0) ? textKey + "_HINTS" : textKey, Int(0));
}

/// <summary>Invites any player back.</summary>
public sealed class LocalPush_EngagementCoins(ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush_ExactTime(LOCAL_PUSH_TYPE.ENGAGEMENT_COINS, manager, pushAtSpecificHours);

/// <summary>Invites a slow player back.</summary>
public sealed class LocalPush_EngagementHints(ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush_ExactTime(LOCAL_PUSH_TYPE.ENGAGEMENT_HINTS, manager, pushAtSpecificHours);
