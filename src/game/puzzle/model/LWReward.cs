/*
 * Couples a prize kind, which GameManager maps to a wallet entry, with an amount.
 */
namespace Brindlecast.Lexiweave;

/// <summary>One prize in the daily-challenge and daily-gift tables.</summary>
public sealed class LWReward(LWReward.REWARD_TYPE type, int amount)
{
    public REWARD_TYPE type = type;
    public int ammount = amount;

    public LWReward() : this(REWARD_TYPE.COINS, 0)
    {
    }

    public enum REWARD_TYPE
    {
        HINT,
        MULTI_HINT,
        TARGET,
        COINS,
    }

    /// <summary>
    /// Reads the mutable field, which hides the constructor parameter here.
    /// </summary>
    public REWARD_TYPE Type => type;
}
