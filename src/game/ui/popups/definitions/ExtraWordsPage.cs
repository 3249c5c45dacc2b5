/*
 * Fills a three-column grid with one tile per extra word and shows a note in its place when there
 * are none. Show rebuilds the grid from scratch at each call; each tile writes its own word in
 * capitals.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The extra words found in a level, in the order they were found.</summary>
public sealed class ExtraWordsPage : Component
{
    private Node wordsContainer = null!, emptyNote = null!;

    public static Node Template()
    {
        var page = new ExtraWordsPage();
        return Kit.Column(
            Kit.Row(
                Kit.Image(Art.Coin, 88),
                Kit.BoxedText(LocalizationKeyEnum.EXTRA_WORDS_DESC, Theme.BodyText - 4, Theme.Muted).Aligned(Anchor.Left))
                .Hugging(Axes.None).Padded((16, 0)).WithHeight(Theme.TouchSize),
            Kit.Surface(Theme.Sand, Theme.Well,
                Kit.Scroll(Kit.Grid(columns: 3, rowHeight: 84).As(out page.wordsContainer)).Fill((0, 12)),
                Kit.Paragraph(LocalizationKeyEnum.EXTRA_WORDS_DESCRIPTION).Hugging(Axes.None).Fill(Theme.Margin).As(out page.emptyNote)))
            .Hugging(Axes.None).Spaced(32).With(page).WithHeight(DefinitionPage.Height);
    }

    public void Show(IEnumerable<string> words)
    {
        // Show runs again whenever the tab is chosen, so the old tiles have to go first.
        wordsContainer.DestroyChildren();
        // The pop-in value grows by 0.03 per word and is capped: index 16 gets 0.48, and from
        // index 17 on it stays at 0.5.
        wordsContainer.Add(words.Select((word, index) => UIExtraWordsWord.Template(word).PoppingIn(Math.Min(0.03f * index, 0.5f))));
        // Counts the tiles, which avoids going through the words again.
        emptyNote.Active = wordsContainer.Children.Count == 0;
    }
}

/// <summary>One extra word on its tile.</summary>
public sealed class UIExtraWordsWord : Component
{
    private Label text = null!;

    public static Node Template(string word)
    {
        var view = new UIExtraWordsWord();
        var tile = Kit.Surface(Theme.Teal, Theme.Tile, Kit.Text("", Theme.BodyText - 2).Fill((12, 0)).As(out view.text));
        // The label has to be stored in the view before SetText can write to it.
        view.SetText(word);
        return tile.With(view);
    }

    public void SetText(string word) => text.Text = word.ToUpper(LWData.CurrentCulture);
}
