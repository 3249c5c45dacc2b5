using System.Text.Json.Serialization;

namespace Brindlecast.Utils;

/// <summary>
/// An amount of each thing that the wallet holds, read by <see cref="WALLET_TYPE"/> as the wallet is. The backup document names
/// them as its balances are named.
/// </summary>
public readonly record struct Balances(
    [property: JsonPropertyName("coins")] long Coins,
    [property: JsonPropertyName("hint_hint")] long Hint,
    [property: JsonPropertyName("hint_target")] long Target,
    [property: JsonPropertyName("hint_multi")] long Multi)
{
    public static readonly Balances None = default;

    [JsonIgnore]
    public long this[WALLET_TYPE type] => type switch
    {
        WALLET_TYPE.COINS => Coins,
        WALLET_TYPE.HINT => Hint,
        WALLET_TYPE.TARGET => Target,
        WALLET_TYPE.MULTI => Multi,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>Only what grew: each amount below 0 taken as 0.</summary>
    [JsonIgnore]
    public Balances Gains => Max(this, None);

    public static Balances Each(Func<WALLET_TYPE, long> amount) =>
        new(amount(WALLET_TYPE.COINS), amount(WALLET_TYPE.HINT), amount(WALLET_TYPE.TARGET), amount(WALLET_TYPE.MULTI));

    public static Balances operator +(Balances one, Balances other) => Each(type => one[type] + other[type]);

    public static Balances operator -(Balances one, Balances other) => Each(type => one[type] - other[type]);

    /// <summary>Each amount kept between 0 and its counterpart in <paramref name="most"/>.</summary>
    public Balances Within(Balances most)
    {
        var amounts = this;
        return Each(type => Math.Clamp(amounts[type], 0, most[type]));
    }

    public static Balances Max(Balances one, Balances other) => Each(type => Math.Max(one[type], other[type]));

    /// <summary>By <see cref="WALLET_TYPE"/>, as the wallet's record keeps them.</summary>
    public long[] ToArray() => [Coins, Hint, Target, Multi];

    /// <summary>From <see cref="ToArray"/>; amounts that are missing count as 0.</summary>
    public static Balances FromArray(long[]? amounts) => Each(type => amounts?.ElementAtOrDefault((int)type) ?? 0);
}
