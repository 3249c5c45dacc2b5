/*
 * Builds the card with a banner on top, a row of sub-categories and a panel of levels. The banner
 * layers the progress bar, title and level range over a strip of landscape, while the panel starts
 * hidden and is shown when a sub-category is unfolded. Nothing here has a fixed total height, so
 * the card's size follows its content.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UICategoryItemV2
{
    private const float BannerHeight = 350, BarHeight = 92;

    private readonly Image panorama = new() { CornerRadius = 36 };
    private Label progressText = null!, subSectionTitle = null!;
    private Panel progressBarImage = null!;

    public static new Node Template()
    {
        var card = new UICategoryItemV2();
        // Unfold shows and hides the panel as the direct parent of levelsContainer, so putting
        // another node between them would break it.
        return Kit.Column(
                card.Banner(),
                Kit.Row().Spaced(14).As(out card.subCategoriesContainer),
                Kit.Column(
                    Kit.Text("", Theme.HeadingText, Theme.Ink).As(out card.subSectionTitle),
                    LevelGrid().As(out card.levelsContainer))
                .Padded(new Insets(16, 24, 16, 36)).On(Theme.Sand, Theme.Well).Hidden())
            .Padded(Theme.Gap).On(Theme.Cream, Theme.Sheet with { Shadow = 0 }).With(card, card.canvasGroup);
    }

    /// <summary>A strip along the horizon of a landscape.</summary>
    private static Picture Panorama(string landscape) => new((canvas, size) =>
    {
        // The landscape is painted 2.4 times as tall as the strip and moved up by 31% of that. For
        // a strip of 350 it is 840 tall and moved by about 260, so the part from 31% to about 73%
        // of its height is seen.
        var whole = new SKSize(size.Width, size.Height * 2.4f);
        canvas.Translate(0, -whole.Height * 0.31f);
        Landscape.Paint(canvas, whole, landscape);
    });

    private Node Banner()
    {
        // The title fills a plate that ends at the middle of the bar, which leaves the right half
        // to the progress figures.
        var title = Kit.Text("", Theme.HeadingText).Aligned(Anchor.Left).Fill((36, 0)).As(out titleText);
        return new Node("banner",
            Kit.Chip(null, Kit.Word("", Theme.SmallText + 2).As(out subTitleText)).At(Anchor.BottomLeft, 20, 20),
            Kit.Surface(Theme.Night.Faded(0.5f), Theme.Pill,
                Kit.Surface(Theme.Info, Theme.Pill with { Sheen = 0.22f }).As(out progressBarImage),
                new Node("plate", title) { AnchorMax = new Vector2(0.5f, 1) },
                Kit.Word("", Theme.BodyText - 4).At(Anchor.Right, -32).As(out progressText))
            .Fill((20, 0)).WithHeight(BarHeight).At(Anchor.Top, y: -20)).With(panorama).WithHeight(BannerHeight);
    }
}
