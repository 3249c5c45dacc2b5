/*
 * Picks how a product is drawn from its kind, id and style. Of is the way in: ordinary products
 * get a ready entry from Looks, while special offers combine a colour chosen by style with a
 * picture chosen by id.
 */
using static Brindlecast.Lexiweave.StoreManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The colour and the picture that a product is shown with.</summary>
public sealed record ProductLook(SKColor Color, Picture Picture)
{
    /// <summary>By a special offer's style; the first also serves the styles that have no colour.</summary>
    private static readonly SKColor[] OfferColors = [Theme.Teal, Theme.Berry, Theme.Ad.Darker(0.12f), Theme.Ink.Mix(Theme.Ad, 0.22f)];

    /// <summary>
    /// A non-special product needs an entry here, or the lookup in Of throws; its style plays no
    /// part.
    /// </summary>
    private static readonly Dictionary<string, ProductLook> Looks = new()
    {
        [REMOVE_ADS] = new(Theme.Ink.Mix(Theme.Info, 0.35f), Art.NoAds),
        [PACK_STARTER] = new(Theme.Teal, StoreArt.StarterGift),
        [PIGGY_BANK] = new(Theme.Alert.Darker(0.12f), PiggyArt.Portrait),
        [COINS1] = new(Theme.Info, StoreArt.FewCoins),
        [COINS2] = new(Theme.Info, StoreArt.CoinStacks),
        [COINS3] = new(Theme.Info, StoreArt.CoinHeap),
        [PACK1] = new(Theme.Info, StoreArt.Pouch),
        [PACK2] = new(Theme.Info.Mix(Theme.Ad, 0.25f).Darker(0.06f), StoreArt.Chest),
        [PACK3] = new(Theme.Info.Mix(Theme.Ad, 0.55f).Darker(0.12f), StoreArt.FullChest),
    };

    /// <summary>
    /// Likewise, a special offer without a picture here makes Of throw.
    /// </summary>
    private static readonly Dictionary<string, Picture> OfferPictures = new()
    {
        [PACK_FRIDAY] = StoreArt.FridayGift,
        [PACK_WEEKEND] = StoreArt.WeekendGift,
        [PACK_DOUBLE_COINS] = StoreArt.CoinHeap,
        [PACK_BRILLIANT] = StoreArt.BrilliantChest,
        [PACK_ULTIMATE] = StoreArt.RoyalChest,
        [PACK_NO_ADS_HALFPRICE] = StoreArt.NoAdsAndCoins,
    };

    /// <summary>
    /// The cast to uint turns a negative style into a huge number, so one comparison catches both
    /// ends: -1 and 4 both give colour 0.
    /// </summary>
    public static ProductLook Of(StoreBaseProduct product) => product.IsSpecial()
        ? new(OfferColors[(uint)product.style < OfferColors.Length ? product.style : 0], OfferPictures[product.id])
        : Looks[product.id];
}
