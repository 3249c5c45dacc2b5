/*
 * Shows the words found so far in the running game and logs a dictionary consultation each time
 * the page raises WordShown.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The definitions of the words found in the running game.</summary>
public sealed class UIDefinitionsPopup : Popup
{
    private DefinitionPage page = null!;

    public static Node Template()
    {
        var popup = new UIDefinitionsPopup();
        return Kit.Card(popup, LocalizationKeyEnum.DICTIONARY, DefinitionPage.Template().As(out popup.page));
    }

    public override void Initialize() => page.WordShown += (word, _) =>
    {
        // With no active level the whole chain yields null, so the event is logged with level -1.
        var level = GameManager.Instance.CurrentActiveLevel?.levelData.GameLevelNumber ?? -1;
        AnalyticsManager.Instance.LogDictionaryConsulted(level, Controller.CurrentLanguage, word);
    };

    public override void OnShowing(object[]? inData) => page.Show(GameManager.Instance.GetWordsFound());
}
