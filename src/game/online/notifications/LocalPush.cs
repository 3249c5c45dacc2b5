using System.Globalization;

namespace Brindlecast.LocalPush;

/// <summary>One kind of reminder: turns its feature's answers into a title, a text and a delay.</summary>
public abstract class LocalPush(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager)
{
    public string titleKey { get; init; } = "";

    public string textKey { get; init; } = "";

    public required string smallImage { get; init; }

    public bool IsEnabled() => manager.IsPushAvailable(type);

    public string GetPayload() => $"{type}";

    public virtual string GetTitle() => LocalizationManager.Format(titleKey, Int(1));

    public virtual string GetText() => LocalizationManager.Format(textKey, Int(0));

    /// <summary>In seconds.</summary>
    public virtual int GetTimeUntilPush() => Math.Max(0, (int)MathF.Round(manager.GetPushFloatValue(type, 0)));

    protected int Int(int arg) => manager.GetPushIntValue(type, arg);

    protected string Text(int arg) => manager.GetPushTextValue(type, arg);

    protected bool Bool(int arg) => manager.GetPushBoolValue(type, arg);
}

/// <summary>A reminder that comes the next time the clock shows its hour.</summary>
public class LocalPush_ExactTime(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush(type, manager)
{
    public override int GetTimeUntilPush()
    {
        if (pushAtSpecificHours.Split(':') is not [var hourText, var minuteText]
            || !uint.TryParse(hourText, CultureInfo.InvariantCulture, out var hours)
            || !uint.TryParse(minuteText, CultureInfo.InvariantCulture, out var minutes))
        {
            return 0;
        }

        var now = Time.Now;
        var target = now.Date.AddHours(hours).AddMinutes(minutes);
        return (int)((target < now ? target.AddDays(1) : target) - now).TotalSeconds;
    }
}

/// <summary>The daily gift's reminder, with another text when the gift is hints.</summary>
public sealed class LocalPush_DailyReward(ILocalPushManagedContent manager, string pushAtSpecificHours)
    : LocalPush_ExactTime(LOCAL_PUSH_TYPE.DAILY_REWARD, manager, pushAtSpecificHours)
{
    public override string GetText() => LocalizationManager.Format(Bool(0) ? textKey + "_HINTS" : textKey, Int(0));
}

/// <summary>Comes a while after a level was left unfinished, and gives one of its words away.</summary>
public sealed class LocalPush_Level(ILocalPushManagedContent manager, int lastEngagement_Minutes)
    : LocalPush(LOCAL_PUSH_TYPE.COMPLETE_LEVEL, manager)
{
    public override string GetTitle() => LocalizationManager.Format(titleKey, Int(0));

    public override string GetText() => LocalizationManager.Format(textKey, Text(0));

    public override int GetTimeUntilPush() => lastEngagement_Minutes * 60;
}

/// <summary>Asks the week's riddle, when it is new or about to end.</summary>
public sealed class LocalPush_Riddle(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager) : LocalPush(type, manager)
{
    public override string GetText() => Text(0);
}

/// <summary>Tells of a season event in the event's own words.</summary>
public sealed class LocalPush_SeasonEvents(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager) : LocalPush(type, manager)
{
    public override string GetTitle() => Text(1);

    public override string GetText() => Text(2);
}
