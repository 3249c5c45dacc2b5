/*
 * Lays out one house ad in three shapes: a strip for the banner slot, a box that fills its parent,
 * and a poster that covers the window. Each call builds a new node tree from the record's title,
 * tip, icon and colour. The box and the poster also stand on a backdrop made from the record's
 * scenery, while the strip has a plain tinted surface. All three carry the same ad mark.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial record HouseAd
{
    /// <summary>Beyond the play area, to the edges of any window.</summary>
    private const float Overhang = 8000;

    private static readonly PanelStyle Pane = new(Radius: 56);

    /// <summary>A strip across the window, exactly as high as the room that screens leave for it.</summary>
    public Node Banner(bool atTop)
    {
        var words = Kit.Column(
            Kit.Text(Title, Theme.SmallText + 6).Aligned(Anchor.Left),
            Kit.Paragraph(Tip, Theme.SmallText - 2, Theme.Cream.Faded(0.85f)).Aligned(Anchor.Left)).Spaced(2);
        // The surface reaches 8000 units past the strip on the left and right and none above or
        // below, so its colour meets the window's edges while the words keep to the theme's
        // margin.
        var strip = new Node("banner",
            Kit.Surface(Theme.Night.Mix(Color, 0.14f), default).Fill((-Overhang, 0)),
            Kit.Row(Kit.Medallion(Icon, Color, 96), words, Mark()).Hugging(Axes.None).Padded((Theme.Margin, 0)));
        strip.SortOrder = Theme.Layer.Banner;
        return strip.WithHeight(SafeAreaFitter.LeastBannerHeight).At(atTop ? Anchor.Top : Anchor.Bottom);
    }

    /// <summary>A small poster that fills its parent.</summary>
    public Node Box() => new("box ad",
        Backdrop(Theme.Well.Radius),
        Kit.Medallion(Icon, Color, 130).CenteredAt(Anchor.Top, y: -125),
        Kit.Column(Kit.Text(Title, Theme.BodyText), Kit.BoxedText(Tip, Theme.SmallText, Theme.Cream).WithHeight(130))
            .Spaced(8).Padded((28, 24)).On(Theme.Dimmer, Theme.Well with { Radius = 24 }).Fill((20, 0)).At(Anchor.Bottom, y: 20),
        Mark().At(Anchor.TopLeft, 20, -20));

    /// <summary>A poster that covers the window, with the given control under its tip.</summary>
    public Node Poster(Node control) => new("poster",
        Backdrop(0).With(new WindowFitter()).Blocking(),
        Mark().At(Anchor.TopLeft, Theme.Margin, -72),
        new Node("emblem", Kit.Image(Art.Glow, 760, Theme.White.Faded(0.45f)), Kit.Medallion(Icon, Color, 300))
            .Sized(300).CenteredAt(Anchor.Center, y: 380),
        Kit.Column(
            Kit.Text(Title, Theme.TitleText + 12),
            Kit.Paragraph(Tip, Theme.BodyText, Theme.Cream),
            Kit.Spacer(12),
            control).Padded(64).On(Theme.Dimmer, Pane).WithWidth(Theme.CardWidth).At(Anchor.Bottom, y: 220));

    /// <summary>
    /// The word is capped at 180 wide, so a long translation cannot stretch the pill without limit.
    /// </summary>
    private static Node Mark() =>
        Kit.Row(Kit.Word(LocalizationKeyEnum.STANDIN_AD_MARK, Theme.SmallText, Theme.Ink, maxWidth: 180))
            .Hugging().Padded((20, 6)).On(Theme.Cream, Theme.Pill);

    /// <summary>
    /// The caller picks the radius: 0 for the poster, whose corners are the window's own, and the
    /// well's radius for the box.
    /// </summary>
    private Node Backdrop(float cornerRadius) =>
        new Node("scenery").With(new Image(BackgroundManager.LoadThumbnail(Scenery)) { CornerRadius = cornerRadius });
}
