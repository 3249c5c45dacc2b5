namespace Brindlecast.Lexiweave.UI;

/// <summary>The list of languages behind the settings. A choice takes effect at once and the list stays open.</summary>
public sealed class UILanguagePopup(Func<Node> rowTemplate) : Popup
{
    private const float ScrollDelay = 0.1f;

    private readonly List<UILanguageItem> items = [];
    private ScrollView scroll = null!;

    public static Node Template() => Template(UILanguageItem.Template);

    /// <param name="rowTemplate">Makes a node that carries a <see cref="UILanguageItem"/>.</param>
    public static Node Template(Func<Node> rowTemplate)
    {
        var popup = new UILanguagePopup(rowTemplate);
        return Kit.Card(popup, LocalizationKeyEnum.LANGUAGE,
            ScrollView.Around(Kit.Column().Spaced(16).Padded((22, 4))).WithHeight(1080).As(out popup.scroll));
    }

    public override void Initialize()
    {
        foreach (var (code, name) in LocalizationManager.Instance.GetSupportedLanguages())
        {
            scroll.Content.Add(rowTemplate().As(out UILanguageItem item));
            item.Setup(code, name, this);
            items.Add(item);
        }
    }

    public override void OnShowing(object[]? inData) => UpdateSelectedElement();

    public void OnItemClicked(UILanguageItem item)
    {
        Controller.ChangeLanguage(item.LanguageCode);
        UpdateSelectedElement();
        AnalyticsManager.Instance.LogSettingChanged(AnalyticsManager.SETTINGS.LANGUAGE, item.LanguageCode);
    }

    private void UpdateSelectedElement()
    {
        var code = LocalizationManager.Instance.CurrentLanguageCode;
        var selected = items.FindIndex(item => item.LanguageCode.Equals(code, StringComparison.OrdinalIgnoreCase));
        foreach (var (index, item) in items.Index())
            item.SetSelected(index == selected);
        this.DelayedInvoke(() => StartRoutine(ScrollTo(1 - (selected + 1f) / items.Count)), ScrollDelay);
    }

    private IEnumerator ScrollTo(float target)
    {
        var start = scroll.NormalizedPosition;
        return ExtensionMethod.Progress(Theme.PopSeconds, t => scroll.NormalizedPosition = float.Lerp(start, target, Ease.Out(t)));
    }
}
