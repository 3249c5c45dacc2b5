/*
 * Lays out a product as a Banner, Tile or Poster. Each factory creates the view first, then builds
 * the nodes, while Keep and As store the changeable ones in the view's elements. With(view) comes
 * last, once the elements that SetupUI writes to are in place. Texts start empty here and are
 * filled by the view's other half. A shape that lacks an element leaves its field null, and the
 * setter then does nothing, but every shape needs a PriceButton because the button and price are
 * used without a null check.
 */
using static Brindlecast.Lexiweave.UI.UIStoreItemV2Elements;

namespace Brindlecast.Lexiweave.UI;

// The three shapes of a product view. In each, the buy button is named after the product's id.
public sealed partial class UIStoreItemV2
{
    /// <summary>
    /// UIStoreScreenV2 gives this height to its grid, and the offsets in Tile are measured against
    /// it.
    /// </summary>
    public const float TileHeight = 450;

    private static readonly PanelStyle Backing = Theme.Block with { Radius = 44, Sheen = 0 };
    private static readonly PanelStyle Window = new(Radius: 34, Sheen: 0.24f);

    /// <summary>A wide entry: the picture beside the contents, above the title and the price.</summary>
    public static Node Banner(StoreBaseProduct product, StoreManager.ORIGIN origin)
    {
        var (view, look) = (new UIStoreItemV2(product, origin, fromPromo: false), ProductLook.Of(product));
        // The store's banner has no footer because UpdateCountdown writes to the highlight ribbon
        // there. With any other origin it writes to the footer, so that must exist.
        return Kit.Column(
                Kit.Row(
                    Illustration(look, 250).Sized(290, 260),
                    Kit.Column(view.Contents(Anchor.Left)).Spaced(14).Aligned(Anchor.Left))
                    .Hugging(Axes.None).Spaced(12).Padded(new Insets(Left: 10, Right: 24)).On(look.Color, Window).WithHeight(270),
                Kit.Row(
                    Keep(Kit.BoxedText("", Theme.HeadingText - 4, Theme.Ink).Aligned(Anchor.Left), out view.elements.title),
                    view.PriceButton(280, 100))
                    .Hugging(Axes.None).Aligned(Anchor.Right).Padded(new Insets(Left: 28, Right: 14, Bottom: 6)).WithHeight(124),
                origin == StoreManager.ORIGIN.STORE ? null : view.Footer())
            .Spaced(8).Padded(12).On(origin == StoreManager.ORIGIN.STORE ? Theme.Cream : Theme.Sand, Backing)
            .Add(view.Ribbons()).With(view);
    }

    /// <summary>A narrow entry for a pack of coins.</summary>
    public static Node Tile(StoreBaseProduct product)
    {
        var (view, look) = (new UIStoreItemV2(product, StoreManager.ORIGIN.STORE, fromPromo: false), ProductLook.Of(product));
        // Of the height of 450, the insets of 12 and 210 leave 228 for the picture's window. Below
        // it the price button takes 28 to 124 from the bottom, and the coin count starts at 134,
        // just above.
        return Kit.Surface(Theme.Cream, Backing,
            Kit.Surface(look.Color, Window, Illustration(look, 220)).Fill(new Insets(12, 12, 12, 210)),
            Keep(Kit.Text("", Theme.ButtonText, Theme.Ink).At(Anchor.Bottom, y: 134), out view.elements.coins),
            view.PriceButton(260, 96).At(Anchor.Bottom, y: 28),
            Keep(Kit.Stamp("", Theme.Teal).CenteredAt(Anchor.Top), out view.elements.highlight),
            Keep(Kit.Stamp("", tilt: -8).CenteredAt(Anchor.TopRight, -80, -200), out view.elements.discount)).With(view);
    }

    /// <summary>The whole of an offer popup: a large picture above the contents, the countdown and the price.</summary>
    public static Node Poster(StoreBaseProduct product, StoreManager.ORIGIN origin, bool fromPromo)
    {
        var (view, look) = (new UIStoreItemV2(product, origin, fromPromo), ProductLook.Of(product));
        // The title has no place here, since UIIAPPopup writes it into the header of its card.
        return Kit.Column(
            Kit.Column([Illustration(look, 400).Sized(400).PoppingIn(0.15f), .. view.Contents(Anchor.Center)])
                .Spaced(14).Padded(new Insets(32, 28, 32, 40)).On(look.Color, Window with { Radius = 44 }).Add(view.Ribbons()),
            view.Footer(),
            view.PriceButton(Theme.ButtonWidth, Theme.ButtonHeight)).Spaced(28).With(view);
    }

    /// <summary>
    /// Wraps a container as a Part and returns it, so that the call can sit inside a layout
    /// expression. The Part writes to the first Label it finds and hides the whole container when
    /// the text is blank or "0". Wrap exactly what should vanish together, such as a coin icon with
    /// its count, and make sure that there is a label inside.
    /// </summary>
    private static Node Keep(Node container, out Part part)
    {
        part = new Part(container);
        return container;
    }

    private static Node Illustration(ProductLook look, float size) => new("illustration",
        Kit.Image(Art.Rays, size * 1.15f, Theme.White.Faded(0.7f)),
        Kit.Image(Art.Glow, size * 1.05f, Theme.White.Faded(0.55f)),
        Kit.Image(look.Picture, look.Picture == Art.NoAds ? size * 0.72f : size));

    private static Node HintCount(Picture picture, out Part part) =>
        Keep(Kit.Chip(Theme.Glass, Kit.Image(picture, 56), Kit.Word("", 38, maxWidth: 90))
            .Spaced(8).Padded(new Insets(8, 7, 18, 7)), out part);

    /// <summary>
    /// Call this once per view. A second call would redirect the elements to the new nodes, and the
    /// first set would stay unfilled. The hint row can be hidden as a whole through
    /// rewardContainer, and each count in it also hides itself at zero, so 3 hints, 0 targets and 1
    /// multi show two chips.
    /// </summary>
    private Node[] Contents(Vector2 alignment) =>
    [
        Keep(Kit.Row(Kit.Image(Art.Coin, 84), Kit.Word("", 84, maxWidth: 330)).Hugging().Spaced(14), out elements.coins),
        Kit.Row(
                HintCount(Art.Hint, out elements.hint),
                HintCount(Art.Target, out elements.target),
                HintCount(Art.Multi, out elements.multi))
            .Hugging().Spaced(10).As(out elements.rewardContainer),
        Keep(Kit.Paragraph("", Theme.BodyText - 4, Theme.White).Aligned(alignment), out elements.message),
    ];

    /// <summary>
    /// The discount and the full tag share the top right corner. The full tag has a fixed text, so
    /// it is no Part and is switched by EnablePiggyBankFullTag.
    /// </summary>
    private Node[] Ribbons() =>
    [
        Keep(Kit.Chip(Theme.Gold, Kit.Word("", Theme.SmallText, Theme.Ink, maxWidth: 620)).At(Anchor.TopLeft, 36, 24).Floating(),
            out elements.highlight),
        Keep(Kit.Surface(Theme.Alert, Theme.Pill with { Sheen = 0.2f, Shadow = 8, Border = 6, BorderColor = Theme.Cream },
                Kit.BoxedText("", 44).Fill(20)).Sized(150).CenteredAt(Anchor.TopRight, -62, -52).Floating(),
            out elements.discount),
        Kit.Stamp(LocalizationKeyEnum.FULL, Theme.Amber, tilt: -8).CenteredAt(Anchor.TopRight, -100, -50).Floating()
            .As(out elements.piggyBankFullTagContainer),
    ];

    private Node Footer() => Keep(
        Kit.Row(Kit.Icon(MaterialIconKind.TimerOutline, 48, Theme.Alert), Kit.Word("", 38, Theme.Ink, maxWidth: 660)).Spaced(10).Padded(6),
        out elements.footer);

    /// <summary>
    /// The text size follows the height, so a button 100 high gets 48. Button and price label are
    /// both taken from this one node.
    /// </summary>
    private Node PriceButton(float width, float height) =>
        Kit.Button(product.id, "", textSize: height * 0.48f).Sized(width, height).As(out elements.button).As(out elements.priceText);
}
