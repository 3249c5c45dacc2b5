using System.Globalization;

namespace Brindlecast.LocalPush;

/// <summary>A reminder that comes the next time the clock shows its hour.</summary>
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

    public override int GetTimeUntilPush()
    {
        var (hours, minutes) = GetPushHours();
        if (hours < 0 || minutes < 0)
            return 0;

        var now = Time.Now;
        var target = now.Date.AddHours(hours).AddMinutes(minutes);
        return (int)((target < now ? target.AddDays(1) : target) - now).TotalSeconds;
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
