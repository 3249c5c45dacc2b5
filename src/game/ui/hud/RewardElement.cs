namespace Brindlecast.Lexiweave.UI;

/// <summary>One reward of a prize: its picture over its count.</summary>
public sealed class RewardElement : Component
{
    public enum IAP_REWARD { COINS, HINT, TARGET, MULTI, NO_ADS }

    private Image iconImage = null!;
    private Label labelText = null!;

    public static IReadOnlyDictionary<IAP_REWARD, Picture> Icons { get; } = new Dictionary<IAP_REWARD, Picture>
    {
        [IAP_REWARD.COINS] = Art.Coin,
        [IAP_REWARD.HINT] = Art.Hint,
        [IAP_REWARD.TARGET] = Art.Target,
        [IAP_REWARD.MULTI] = Art.Multi,
        [IAP_REWARD.NO_ADS] = Art.NoAds,
    };

    /// <summary>Sized so that all five kinds fit in one row of a card.</summary>
    public static Node Template(IAP_REWARD type, int amount)
    {
        var element = new RewardElement();
        var node = new Node("reward",
            Kit.Image(Art.Glow, 170, Theme.Ink.Faded(0.3f)).CenteredAt(Anchor.Top, y: -78),
            Kit.Image(null, 128).CenteredAt(Anchor.Top, y: -64).As(out element.iconImage),
            Kit.Text("", Theme.BodyText + 2, Theme.Ink).At(Anchor.Bottom).As(out element.labelText));
        element.Setup(type, amount);
        return node.Sized(142, 200).With(element);
    }

    public void Setup(IAP_REWARD type, int amount)
    {
        iconImage.Picture = Icons[type];
        labelText.Node.Active = amount > 0;
        labelText.Text = $"x{amount}";
    }
}
