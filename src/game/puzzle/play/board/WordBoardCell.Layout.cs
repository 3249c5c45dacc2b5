/*
 * Builds the nodes of a cell and scales them to its height. Template stacks the tile, the found
 * background, the letter, the coin and the collectible in one body node, and Arrange sets their
 * sizes and styles. The fields filled here are what the state code of the class switches on, off
 * and animates.
 */
namespace Brindlecast.Lexiweave;

public partial class WordBoardCell : ILayout
{
    private static readonly SKColor NormalTextColor = Theme.Muted;
    private static readonly SKColor FoundTextColor = Theme.White;

    protected Node body = null!;
    protected Node coinObject = null!;
    protected Label letterText = null!;
    private Panel emptyTile = null!;
    private Panel letterBackground = null!;
    private UIThematicIcon collectibleIcon = null!;
    private Button button = null!;
    private ClipPlayer appearance = null!;
    private ClipPlayer hop = null!;

    public static Node Template() => Template(new WordBoardCell());

    public void Arrange()
    {
        var side = Node.Height;
        // At a height of 100 the radius is 17 and the lip 4. The lip stops growing at 5, from a
        // height of 125.
        emptyTile.Style = new PanelStyle(Radius: side * 0.17f, Lip: Math.Min(side * 0.04f, 5), Shadow: 8);
        // Copied from the tile so that both outlines match, but without a second shadow.
        letterBackground.Style = emptyTile.Style with { Sheen = 0.22f, Shadow = 0 };
        letterText.MinFontSize = (letterText.FontSize = side * 0.64f) / 2;
        coinObject.Sized(side * 0.62f);
        collectibleIcon.Node.Sized(side * 0.74f);
    }

    /// <summary>
    /// Takes the instance from the caller, so a subclass can build the same nodes around its own
    /// object.
    /// </summary>
    protected static Node Template(WordBoardCell cell)
    {
        var node = Kit.Pressable("cell", new Node("body",
            Kit.Surface(Theme.White.Faded(0.96f), default).As(out cell.emptyTile),
            Kit.Surface(Theme.Orange, default).As(out cell.letterBackground),
            Kit.Text("", color: NormalTextColor).As(out cell.letterText),
            Kit.Image(Art.Coin, 0).As(out cell.coinObject),
            UIThematicIcon.Template().As(out cell.collectibleIcon)).As(out cell.body)).As(out cell.button);
        // The button is disabled in most states, and the cell must not look faded then.
        cell.button.PalesWhenDisabled = false;
        cell.button.Clicked += cell.OnClick;
        // These clips move the body, while a word's shake moves the outer node, so the two can
        // overlap.
        cell.appearance = new ClipPlayer(new Clip("Appear").Scale(cell.body, (0, 0), (Theme.PopSeconds, 1, Theme.Pop)));
        cell.hop = new ClipPlayer(new Clip("Hop").OffsetY(cell.body, (0, 0), (0.14f, 20, Ease.Out), (0.34f, 0)));
        return node.With(cell, cell.appearance, cell.hop);
    }
}
