/*
 * Builds a prize tile, a picture with its count beneath, and lists which counts a prize holds.
 * Template creates the nodes, lets them fill the component's fields, then passes the type and
 * amount to Setup, which can run again to turn the same tile into another reward. CountsOf gives
 * pairs that fit those two parameters.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One reward of a prize: its picture over its count.</summary>
public sealed class RewardElement : Component
{
    public enum IAP_REWARD { COINS, HINT, TARGET, MULTI, NO_ADS }

    private Image iconImage = null!;
    private Node labelContainer = null!;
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
    public static Node Template(IAP_REWARD type, int amount, float scale = 1)
    {
        var element = new RewardElement();
        var node = new Node("reward",
            Kit.Image(Art.Glow, 170 * scale, Theme.Ink.Faded(0.3f)).CenteredAt(Anchor.Top, y: -78 * scale),
            Kit.Image(null, 128 * scale).CenteredAt(Anchor.Top, y: -64 * scale).As(out element.iconImage),
            Kit.Text("", (Theme.BodyText + 2) * scale, Theme.Ink).At(Anchor.Bottom)
                .As(out element.labelContainer).As(out element.labelText));
        element.Setup(type, amount);
        return node.Sized(142 * scale, 200 * scale).With(element);
    }

    /// <summary>The coins and hints that a prize has any of.</summary>
    public static List<(IAP_REWARD Type, int Amount)> CountsOf(StorePrize prize)
    {
        // Zero amounts drop out and the order stays: 50 coins, 0 hints, 2 target and 0 multi give
        // COINS 50, then TARGET 2. NO_ADS is not a count, so it has no pair here.
        List<(IAP_REWARD Type, int Amount)> counts =
        [
            (IAP_REWARD.COINS, prize.coins), (IAP_REWARD.HINT, prize.hints),
            (IAP_REWARD.TARGET, prize.target), (IAP_REWARD.MULTI, prize.multi),
        ];
        return counts.FindAll(reward => reward.Amount > 0);
    }

    public void Setup(IAP_REWARD type, int amount)
    {
        // The lookup throws for a type without an entry in Icons, so a new kind needs its picture
        // there too.
        iconImage.Picture = Icons[type];
        // An amount of 0 leaves the picture alone on the tile, which suits a reward that is not
        // counted.
        labelContainer.Active = amount > 0;
        labelText.Text = $"x{Counts.Write(amount)}";
    }
}
