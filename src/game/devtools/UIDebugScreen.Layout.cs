/*
 * Builds the popup's two faces in one card: the dial pad with its code display, and the debug
 * panel with console, clear button and room for controls. Template fills the fields through out
 * parameters, and OnShowing, CheckCode and BuildPanel rely on them afterwards. ShowDialPad keeps
 * just one face active at a time.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIDebugScreen
{
    private const string DialKeys = "123456789*0#";

    private Node dialPanel = null!;
    private Label showText = null!;
    private Node debugPanel = null!;
    private Label debugShowText = null!;
    private Node buttonsPanel = null!;

    public static Node Template()
    {
        var popup = new UIDebugScreen();
        var card = Kit.Card(popup, new CardHeader("Developer tools", Theme.Ink) { Width = 1000 },
            Kit.Column(
                Kit.Surface(Theme.Night, Theme.Well, Kit.BoxedText("", Theme.TitleText).As(out popup.showText)).WithHeight(140),
                Kit.Grid(3, 150, DialKeys.Select(popup.DialButton)),
                Kit.Button("confirm", "Confirm").OnClick(popup.CheckCode)).Spaced(40).Padded((100, 0)).As(out popup.dialPanel),
            Kit.Column(
                Kit.IconButton("clear", MaterialIconKind.Broom, Theme.Quiet, 96).CenteredAt(Anchor.TopLeft, -22, 90).Floating()
                    .OnClick(popup.ClearConsole),
                DeveloperKit.Console(out popup.debugShowText),
                Kit.Column().As(out popup.buttonsPanel)).Hugging(Axes.None).WithHeight(1400).As(out popup.debugPanel));
        // Log prefixes carry color tags, so the label must read markup. Plain text therefore has
        // to pass through Markup.Escape before it reaches the console.
        popup.debugShowText.IsMarkup = true;
        return card;
    }

    /// <summary>
    /// SetCode cuts the result at LongestCode, so a 17th key leaves the code as it was.
    /// </summary>
    private Node DialButton(char key) =>
        Kit.Pressable($"dial_{key}", Kit.Surface(Theme.Sand, Theme.Tile, Kit.Text($"{key}", Theme.TitleText, Theme.Ink)))
            .OnClick(() => SetCode(code + key));
}
