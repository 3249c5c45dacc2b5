/*
 * Lets a new player settle the language before the first game. Show records the starting language
 * and suggestion, builds the grid and opens or folds the drawer by configuration. Both ways of
 * choosing, a tile or the suggestion button, go through Choose, which applies the language at once
 * and redraws the marks from the LocalizationManager. Play then logs the start values beside the
 * final choice and starts the game.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The first thing a new player sees: the guessed language, a suggestion, all the others, and the way to level 1.</summary>
public sealed partial class UIInitialLanguangeScreen : Screen
{
    private readonly List<UIInitialLanguangeItem> items = [];
    /// <summary>
    /// The two originals are set at showing and kept for analytics, while secondLanguage changes
    /// with each choice.
    /// </summary>
    private string originalLanguageCode = "";
    private string originalSecondLanguageCode = "";
    private string secondLanguage = "";

    private static LocalizationManager Localization => LocalizationManager.Instance;

    public override void Initialize()
    {
        playButton.Clicked += OnPlayButtonClicked;
        secondLanguageButton.Clicked += OnSecondLanguageClicked;
        moreLanguagesButton.Clicked += () => panelAnimation.Play(AnimTransition);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        originalLanguageCode = Localization.CurrentLanguageCode;
        originalSecondLanguageCode = secondLanguage = Controller.GetSuggestedLanguage("");
        logoContainer.DestroyChildren();
        logoContainer.Add(new LogoData().GetLogoTemplate(originalLanguageCode)());
        // The tiles must exist before UpdateValues below, which marks the current one.
        CreateItems();

        var layout = Controller.ConfigData.InitLanguage_Type;
        EngineLog.Info($"Start Language: {originalLanguageCode}");
        AnalyticsManager.Instance.LogInitialLanguageLayout(layout, originalLanguageCode, originalSecondLanguageCode);
        // Type 0 starts with the folded drawer and its link; any other value starts with the grid
        // open.
        panelAnimation.Play(layout == 0 ? AnimShort : AnimFull);
        UpdateValues();
    }

    private void CreateItems()
    {
        gridContainer.DestroyChildren();
        // The list is cleared together with the nodes, or UpdateButtonStatus would go on colouring
        // destroyed tiles.
        items.Clear();
        foreach (var (code, name) in Localization.GetSupportedLanguages())
        {
            gridContainer.Add(UIInitialLanguangeItem.Template().As(out UIInitialLanguangeItem item));
            item.Setup(code, name, OnLanguageClicked);
            items.Add(item);
        }
    }

    private void UpdateValues()
    {
        var current = Localization.CurrentLanguageCode;
        currentLanguageText.Text = Localization.GetLanguageReadable(current);
        secondLanguageText.SetText(Localization.GetLanguageReadable(secondLanguage));
        UpdateButtonStatus(current);
    }

    private void UpdateButtonStatus(string selectedLanguage)
    {
        foreach (var item in items)
            item.SetSelected(item.LanguageCode == selectedLanguage);
    }

    private void OnLanguageClicked(string languageCode) => Choose(languageCode, Controller.GetSuggestedLanguage(languageCode));

    /// <summary>
    /// Swaps the two languages. With "en" current and "es" suggested, both arguments are read
    /// before Choose changes anything, so "es" becomes current and "en" the suggestion, and a
    /// second press swaps them back.
    /// </summary>
    private void OnSecondLanguageClicked() => Choose(secondLanguage, Localization.CurrentLanguageCode);

    /// <summary>
    /// UpdateValues reads the current language from the manager, so it has to come after the choice
    /// has been applied.
    /// </summary>
    private void Choose(string language, string suggestion)
    {
        secondLanguage = suggestion;
        Controller.ChooseInitialLanguage(language);
        UpdateValues();
    }

    private void OnPlayButtonClicked()
    {
        var chosen = Localization.CurrentLanguageCode;
        EngineLog.Info($"{originalLanguageCode} - {chosen}");
        AnalyticsManager.Instance.LogInitialLanguageChoice(originalLanguageCode, originalSecondLanguageCode, chosen);
        Controller.Instance.StartFirstGame();
    }
}
