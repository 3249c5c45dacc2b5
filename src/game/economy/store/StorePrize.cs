/*
 * Holds the counts that a reward consists of, which can be overwritten as a whole or summed up in
 * place with those of another prize.
 */
namespace Brindlecast.Lexiweave;

/// <summary>What a product or another reward gives.</summary>
public sealed class StorePrize
{
    public int coins;
    public int hints;
    public int target;
    public int multi;
    public bool removeAds;

    /// <summary>
    /// Leaves removeAds alone, so new remote counts cannot take it from a product.
    /// </summary>
    public void SetPrize(int coins, int hints, int target, int multi) =>
        (this.coins, this.hints, this.target, this.multi) = (coins, hints, target, multi);

    public void AddPrize(StorePrize other)
    {
        SetPrize(coins + other.coins, hints + other.hints, target + other.target, multi + other.multi);
        removeAds |= other.removeAds;
    }

    public bool IsOnlyCoins() => coins != 0 && (hints, target, multi) == (0, 0, 0);

    public override string ToString() => $"Coins: {coins}, Hints: {hints}, Target: {target}, Multi: {multi}, RemoveAds: {removeAds}";
}
