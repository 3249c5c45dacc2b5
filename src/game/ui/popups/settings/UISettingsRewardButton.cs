namespace Brindlecast.Lexiweave.UI;

/// <summary>A row of the settings that wears the coins it pays.</summary>
public sealed class UISettingsRewardButton : Component
{
    private Label prizeText = null!;
    private Node prizeContainer = null!;

    /// <summary>Where the coins fly from.</summary>
    public Node CoinsPlaceholder => prizeContainer;

    public static Node Template(string name, MaterialIconKind icon, SKColor color, Caption text)
    {
        var view = new UISettingsRewardButton();
        var prize = Kit.RewardChip(Art.Coin, "", size: 64).As(out view.prizeContainer).As(out view.prizeText);
        return Kit.ListButton(name, icon, color, text, prize).With(view);
    }

    /// <summary>Shows the badge when there are coins to be had.</summary>
    public void SetInfo(int coins)
    {
        prizeText.Text = $"+{Counts.Write(coins)}";
        EnablePrize(coins > 0);
    }

    public void EnablePrize(bool enabled) => prizeContainer.Active = enabled;
}
