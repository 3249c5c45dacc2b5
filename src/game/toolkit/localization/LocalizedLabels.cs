namespace Ravelkit.Localization;

/// <summary>Fills the label on its node when that joins the stage and after every language switch, for as long as it is enabled.</summary>
public abstract class LocalizedLabel : Component
{
    public FontKeyEnum FontKey { get; init; }

    protected abstract void SetText(Label? label);

    protected override void OnCreate()
    {
        LocalizationManager.Instance.RegisterCallback(Refresh);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(Refresh);
    }

    protected void Refresh()
    {
        if (Enabled)
            EngineLog.Guard(() => SetText(Node.Get<Label>()));
    }
}

/// <summary>Keeps a label on the text of one key and leaves its font alone.</summary>
public sealed class LocalizationAutoTextUpdater(LocalizationKeyEnum localizationKey) : LocalizedLabel
{
    public bool ToUpper { get; init; }

    protected override void SetText(Label? label) => label?.SetLocalizedText(localizationKey, ToUpper);
}

/// <summary>Keeps a label on the text of one key, in the language's font.</summary>
public sealed class LocalizationAutoUpdater(LocalizationKeyEnum localizationKey) : LocalizedLabel
{
    public bool ToUpper { get; init; }

    /// <summary>The key whose text the label shows; a new one fills the label at once.</summary>
    public LocalizationKeyEnum Key
    {
        get => localizationKey;
        set
        {
            localizationKey = value;
            Refresh();
        }
    }

    protected override void SetText(Label? label) => label.SetLocalizedText(localizationKey, FontKey, ToUpper);
}

/// <summary>Keeps a label on the text of one key, with fixed values for its placeholders.</summary>
public sealed class LocalizationParamsAutoUpdater(LocalizationKeyEnum localizationKey, params object?[] args) : LocalizedLabel
{
    protected override void SetText(Label? label) => label.SetLocalizedText(localizationKey, FontKey, toUpper: false, args);
}

/// <summary>Keeps a label on a format whose placeholders are the texts of several keys.</summary>
public sealed class LocalizationCompositeAutoUpdater(string format, params LocalizationKeyEnum[] keyList) : LocalizedLabel
{
    protected override void SetText(Label? label) =>
        label.SetLocalizedTextLiteral(format, FontKey, toUpper: false, [.. keyList.Select(key => key.Text())]);
}
