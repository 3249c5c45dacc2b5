namespace Brindlecast.Lexiweave.UI;

/// <summary>The list of languages behind the settings. A choice takes effect at once and the list stays open.</summary>
public sealed class UILanguagePopup(Func<Node> rowTemplate) : Popup
{
    private const float ScrollDelay = 0.1f, Spacing = 16, Edge = 4;

    // The view holds whole rows, so that a list that stops at a row's top cuts no row at its foot either.
    private const int RowsInView = 8;
    private const float ViewHeight = RowsInView * (Theme.TouchSize + Spacing) - Spacing + 2 * Edge;

    private readonly List<UILanguageItem> items = [];
    private ScrollView scroll = null!;

    public static Node Template() => Template(UILanguageItem.Template);

    /// <param name="rowTemplate">Makes a node that carries a <see cref="UILanguageItem"/>.</param>
    public static Node Template(Func<Node> rowTemplate)
    {
        var popup = new UILanguagePopup(rowTemplate);
        return Kit.Card(popup, LocalizationKeyEnum.LANGUAGE,
            ScrollView.Around(Kit.Column().Spaced(Spacing).Padded((22, Edge))).WithHeight(ViewHeight).As(out popup.scroll));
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
        this.DelayedInvoke(() => StartRoutine(ScrollTo(RowAbove(selected))), ScrollDelay);
    }

    // The row before the chosen one at the top, so that the choice shows with what comes before it. Near the end the list stops
    // at a row's top too, which is where its end is, since the view holds whole rows.
    private float RowAbove(int selected)
    {
        var first = scroll.DistanceTo(items[0].Node);
        var wanted = scroll.DistanceTo(items[Math.Max(selected - 1, 0)].Node) - first;
        return items.Select(item => scroll.DistanceTo(item.Node) - first).Where(top => top <= Math.Min(wanted, scroll.Range)).Max();
    }

    private IEnumerator ScrollTo(float distance)
    {
        var (start, target) = (scroll.NormalizedPosition, scroll.Range > 0 ? 1 - distance / scroll.Range : 1);
        return ExtensionMethod.Progress(Theme.PopSeconds, t => scroll.NormalizedPosition = float.Lerp(start, target, Ease.Out(t)));
    }
}
