using System.Globalization;
using static Brindlecast.Lexiweave.LWReward;

namespace Brindlecast.Lexiweave;

/// <summary>One step of the daily challenge or one day of the gift calendar, with its prizes.</summary>
public abstract class DailyStep
{
    private static readonly REWARD_TYPE[] PrizeOrder = [REWARD_TYPE.COINS, REWARD_TYPE.HINT, REWARD_TYPE.MULTI_HINT, REWARD_TYPE.TARGET];

    public int index;
    public bool isSolved;

    /// <summary>One slot for each kind of reward, in the order of the kinds' values.</summary>
    public LWReward[] reward = [.. Enum.GetValues<REWARD_TYPE>().Select(type => new LWReward(type, 0))];

    /// <summary>The rewards that are worth something, coins first.</summary>
    public IEnumerable<LWReward> Prizes => PrizeOrder.Select(type => reward[(int)type]).Where(prize => prize.ammount > 0);

    public int GetRewardAmmount(REWARD_TYPE type) => reward[(int)type].ammount;

    public virtual void SetRewardsAmmount(int nCoins, int nHints, int nTargetHints, int nMultiHints) => reward =
    [
        new(REWARD_TYPE.HINT, nHints),
        new(REWARD_TYPE.MULTI_HINT, nMultiHints),
        new(REWARD_TYPE.TARGET, nTargetHints),
        new(REWARD_TYPE.COINS, nCoins),
    ];

    /// <summary>The previous version's form: index, solved flag, then each slot's kind and amount, each followed by a comma.</summary>
    public string SaveToString() => $"{index},{isSolved}," + string.Concat(reward.Select(slot => $"{(int)slot.type},{slot.ammount},"));

    /// <summary>Reads the form of <see cref="SaveToString"/>.</summary>
    /// <exception cref="FormatException">A value is missing or malformed.</exception>
    public void LoadFromString(string data)
    {
        var pieces = data.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length < 2 + 2 * reward.Length)
            throw new FormatException($"The daily step \"{data}\" is incomplete.");
        index = Number(pieces[0]);
        isSolved = bool.Parse(pieces[1]);
        reward = [.. pieces[2..].Chunk(2).Take(reward.Length).Select(pair => new LWReward((REWARD_TYPE)Number(pair[0]), Number(pair[1])))];

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
