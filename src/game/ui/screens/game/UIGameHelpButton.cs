namespace Brindlecast.Lexiweave.UI;

/// <summary>A hint button. It shows how many of that hint the player has or, when none, its price.</summary>
public sealed class UIGameHelpButton : Component
{
    public const float Size = 136;

    // The badge is round for two digits and grows into a pill for more, towards the button's middle, so that a button at the
    // screen's edge keeps it in view.
    private const float BadgeSide = 56, BadgeInset = -10, BadgePadding = 24, DigitWidth = 20;

    private Button helpButton = null!;
    private Node helpCostContainer = null!;
    private Label helpCostText = null!;
    private Node helpAmmounntContainer = null!;
    private Label helpAmmountText = null!;

    public static Node Template(string name, MaterialIconKind icon, SKColor color)
    {
        var view = new UIGameHelpButton();
        return Kit.IconButton(name, icon, color, Size).As(out view.helpButton).With(view).Add(
            Kit.Badge("", Theme.Go).As(out view.helpAmmounntContainer).As(out view.helpAmmountText),
            Kit.Chip(Theme.Cream, Kit.Image(Art.Coin, 38), Kit.Word("", Theme.SmallText, Theme.Ink).As(out view.helpCostText))
                .Spaced(6).Padded(new Insets(10, 4, 18, 4)).CenteredAt(Anchor.Bottom, y: -14).As(out view.helpCostContainer));
    }

    /// <param name="coins">The text is a price, not a count.</param>
    public void SetValue(string text, bool coins)
    {
        helpCostText.Text = helpAmmountText.Text = text;
        var width = Math.Max(BadgeSide, BadgePadding + DigitWidth * text.Length);
        helpAmmounntContainer.WithWidth(width).CenteredAt(Anchor.TopRight, BadgeInset - (width - BadgeSide) / 2, BadgeInset);
        helpCostContainer.Active = coins;
        helpAmmounntContainer.Active = !coins;
    }

    /// <param name="coins">The number is a price, not a count.</param>
    public void SetValue(int value, bool coins) => SetValue(Counts.Write(value), coins);

    public void SetActive(bool enabled) => Node.Active = enabled;

    public void AddListener(Action action) => helpButton.Clicked += action;
}
