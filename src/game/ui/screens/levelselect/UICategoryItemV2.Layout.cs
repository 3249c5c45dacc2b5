namespace Brindlecast.Lexiweave.UI;

public sealed partial class UICategoryItemV2
{
    private const float BannerHeight = 350;

    private Label progressText = null!, subSectionTitle = null!;
    private Node progressBar = null!, levelsContainer = null!;

    public static Node Template(LWCategoryInfo pack, UICategoryScreen screen)
    {
        var card = new UICategoryItemV2(pack, screen);
        var grid = new GridLayout { Columns = 4, RowHeight = UICategoryItemWordWheelV2.Diameter, Spacing = new Vector2(Theme.Gap) };
        return Kit.Column(
                card.Banner(),
                Kit.Row(pack.subCategoryInfos.Select(subCategory => UICategoryItemSubCategoryV2.Template(subCategory, card))).Spaced(14),
                Kit.Column(
                    Kit.Text("", Theme.HeadingText, Theme.Ink).As(out card.subSectionTitle),
                    new Node("levels").With(grid).As(out card.levelsContainer))
                .Padded(new Insets(16, 24, 16, 36)).On(Theme.Sand, Theme.Well).Hidden())
            .Named(pack.ID).Padded(Theme.Gap).On(Theme.Cream, Theme.Sheet with { Shadow = 0 }).With(card, card.canvasGroup);
    }

    /// <summary>A strip along the horizon of a landscape.</summary>
    private static Picture Panorama(string landscape) => new((canvas, size) =>
    {
        var whole = new SKSize(size.Width, size.Height * 2.4f);
        canvas.Translate(0, -whole.Height * 0.31f);
        Landscape.Paint(canvas, whole, landscape);
    });

    private Node Banner()
    {
        var view = new Image(Panorama(category.subCategoryInfos.FirstOrDefault()?.imageName ?? "")) { CornerRadius = 36 };
        var title = Kit.Text(category.title, Theme.HeadingText).Aligned(Anchor.Left).Fill((36, 0));
        return new Node("banner",
            Kit.Chip(null, Kit.Word($"{category.startLevel} - {category.endLevel}", Theme.SmallText + 2)).At(Anchor.BottomLeft, 20, 20),
            Kit.Surface(Theme.Night.Faded(0.5f), Theme.Pill,
                Kit.Surface(category.color, Theme.Pill with { Sheen = 0.22f }).As(out progressBar),
                new Node("plate", title) { AnchorMax = new Vector2(0.5f, 1) },
                Kit.Word("", Theme.BodyText - 4).At(Anchor.Right, -32).As(out progressText))
            .Fill((20, 0)).WithHeight(92).At(Anchor.Top, y: -20)).With(view).WithHeight(BannerHeight);
    }
}
