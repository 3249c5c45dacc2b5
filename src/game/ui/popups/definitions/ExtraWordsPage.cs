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
        wordsContainer.DestroyChildren();
        wordsContainer.Add(words.Select(WordTile));
        emptyNote.Active = wordsContainer.Children.Count == 0;
    }

    private static Node WordTile(string word, int index) =>
        Kit.Surface(Theme.Teal, Theme.Tile, Kit.Text(word.ToUpper(LWData.CurrentCulture), Theme.BodyText - 2).Fill((12, 0)))
            .PoppingIn(Math.Min(0.03f * index, 0.5f));
}
