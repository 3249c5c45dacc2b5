namespace Brindlecast.LocalPush;

/// <summary>One kind of reminder: turns its feature's answers into a title, a text and a delay.</summary>
public abstract class LocalPush(LOCAL_PUSH_TYPE type, ILocalPushManagedContent manager)
{
    public LOCAL_PUSH_TYPE Type => type;

    public bool Enabled { get; private set; } = true;

    public string titleKey { get; set; } = "";

    public string textKey { get; set; } = "";

    public required string smallImage { get; set; }

    public void SetEnabled(bool enabled) => Enabled = enabled;

    public void SetKeyAndText(string title, string text) => (titleKey, textKey) = (title, text);

    public bool IsEnabled() => Enabled && manager.IsPushAvailable(type);

    public string GetPayload() => $"{type}";

    public string GetSmallIcon() => smallImage;

    public virtual string GetTitle() => Localized(titleKey);

    public virtual string GetText() => Localized(textKey, Int(0));

    /// <summary>In seconds.</summary>
    public virtual int GetTimeUntilPush() => Math.Max(0, (int)MathF.Round(manager.GetPushFloatValue(type, 0)));

    /// <summary>The local time at which the reminder would show if it were scheduled now.</summary>
    public virtual DateTime GetDeliveryTime() => Time.ToLocal(Time.UtcNow.AddSeconds(GetTimeUntilPush()));

    protected ILocalPushManagedContent Manager => manager;

    protected static string Localized(string key, params object[] values) => key == "" ? "" : LocalizationManager.Format(key, values);

    protected int Int(int arg) => manager.GetPushIntValue(type, arg, GetDeliveryTime());

    protected string Text(int arg) => manager.GetPushTextValue(type, arg);

    protected bool Bool(int arg) => manager.GetPushBoolValue(type, arg);
}

/// <summary>Comes a while after a level was left unfinished, and gives one of its words away.</summary>
public sealed class LocalPush_Level(ILocalPushManagedContent manager, int lastEngagement_Minutes)
    : LocalPush(LOCAL_PUSH_TYPE.COMPLETE_LEVEL, manager)
{
    public override string GetTitle() => Localized(titleKey, Int(0));

    public override string GetText() => Localized(textKey, Text(0));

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
