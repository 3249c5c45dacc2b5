/*
 * Joins the definition page and the extra words page behind two tabs. OnShowing copies both lists,
 * picks a tab and calls ShowDefinitions or ShowExtraWords, which the tab buttons call as well.
 * Both go through SelectTab, which makes the pages and tabs agree and remembers the choice for the
 * next showing.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// The dictionary: the found words' definitions on one tab and the extra words on the other. It opens on the tab last used.
/// Input: the found words, the extra words, and optionally true to open on the extra words.
/// </summary>
public sealed class UIDefinitionExtraWordPopup : Popup
{
    private const float MotivationDelay = 0.6f, EmptyCloseDelay = 0.1f;

    private Node tabs = null!;
    private UITabButton definitionTabButton = null!, extraWordsTabButton = null!;
    private LocalizationAutoUpdater title = null!;
    private DefinitionPage definitionPage = null!;
    private ExtraWordsPage extraWordsPage = null!;
    private List<string> words = [], extraWords = [];
    /// <summary>
    /// Outlives a showing, and is also set when OnShowing picks the tab without a click.
    /// </summary>
    private bool showDefinitions = true;

    public static Node Template()
    {
        var popup = new UIDefinitionExtraWordPopup();
        var card = Kit.Card(popup, LocalizationKeyEnum.DICTIONARY,
            Kit.Tabs(
                UITabButton.Template("definitions", LocalizationKeyEnum.DEFINITIONS).As(out popup.definitionTabButton),
                UITabButton.Template("extra_words", LocalizationKeyEnum.EXTRA_WORDS).As(out popup.extraWordsTabButton)).As(out popup.tabs),
            DefinitionPage.Template().As(out popup.definitionPage),
            ExtraWordsPage.Template().Hidden().As(out popup.extraWordsPage));

        popup.title = card.Find("title")!.Get<LocalizationAutoUpdater>()!;
        return card;
    }

    public override void Initialize()
    {
        definitionTabButton.OnButtonPressed += ShowDefinitions;
        extraWordsTabButton.OnButtonPressed += ShowExtraWords;
        definitionPage.WordShown += LogConsulted;
    }

    public override void OnShowing(object[]? inData)
    {
        // Needs the two lists in this order; further elements are allowed.
        if (inData is not [IEnumerable<string> found, IEnumerable<string> extra, ..])
            return;

        (words, extraWords) = ([.. found], [.. extra]);
        // Hands over the words before a page is shown, since the definition page looks them up
        // straight away.
        DefinitionsManager.Instance.AddWords(words);
        this.DelayedInvoke(() => MotivationManager.Instance.TryToShowDictionaryMotivation(), MotivationDelay);

        // Three reasons favour the extra words: they were shown last, the caller passed true as
        // the third of exactly three elements, or there are no found words.
        var wantsExtraWords = !showDefinitions || inData is [_, _, true] || words.Count == 0;
        tabs.Active = Controller.IsDictionaryAvailable();
        // Without definitions the popup holds only the extra words, and is named after them.
        title.Key = tabs.Active ? LocalizationKeyEnum.DICTIONARY : LocalizationKeyEnum.EXTRA_WORDS;
        // The wish yields when there are no extra words: with 3 found and 0 extra the definitions
        // open even if the caller passed true. Without the dictionary, the extra words show in
        // every case.
        if (tabs.Active && (extraWords.Count == 0 || !wantsExtraWords))
            ShowDefinitions();
        else
            ShowExtraWords();

        // The flag was just set by the branch above. Definitions are chosen without found words
        // only if the extra words are missing too, so this closes a popup that has nothing to
        // show.
        if (showDefinitions && words.Count == 0)
            this.DelayedInvoke(() => Hide(cancelled: false), EmptyCloseDelay);
    }

    private static void LogConsulted(string word, bool isDefined)
    {
        var game = GameManager.Instance;
        // Riddle mode has no level here, and neither has a game without an active one; both are
        // logged as -1.
        var level = game.GameMode == GameManager.GAME_MODE.RIDDLE ? null : game.CurrentActiveLevel?.levelData;
        if (isDefined)
            AnalyticsManager.Instance.LogDictionaryConsulted(level?.GameLevelNumber ?? -1, Controller.CurrentLanguage, word);
    }

    private void ShowDefinitions()
    {
        EngineLog.Info(nameof(ShowDefinitions));
        SelectTab(definitions: true);
        // Starts the page anew, so coming back to this tab leads to the last found word again.
        definitionPage.Show(words);
        AnalyticsManager.LogScreen(nameof(PopupManager.POPUP.DEFINITIONS));
    }

    private void ShowExtraWords()
    {
        EngineLog.Info(nameof(ShowExtraWords));
        SelectTab(definitions: false);
        extraWordsPage.Show(extraWords);
        AnalyticsManager.LogScreen(nameof(PopupManager.POPUP.EXTRA_WORDS));
    }

    private void SelectTab(bool definitions)
    {
        showDefinitions = definitions;
        (definitionPage.Node.Active, extraWordsPage.Node.Active) = (definitions, !definitions);
        definitionTabButton.UpdateValues(definitions);
        extraWordsTabButton.UpdateValues(!definitions);
    }
}
