/*
 * Passes the words handed to the popup on to its page each time it opens.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Lists the extra words that are its input.</summary>
public sealed class UIExtraWordsPopup : Popup
{
    private ExtraWordsPage page = null!;

    public static Node Template()
    {
        var popup = new UIExtraWordsPopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.EXTRA_WORDS, Theme.Teal), ExtraWordsPage.Template().As(out popup.page));
    }

    public override void OnShowing(object[]? inData)
    {
        // Null, empty or differently typed input does not match, and the page is left untouched.
        if (inData is [IEnumerable<string> words, ..])
            page.Show(words);
    }
}
