namespace Brindlecast.Lexiweave;

/// <summary>The remote form of an <see cref="Availability"/>.</summary>
public sealed class RC_AvailabilityConditions
{
    public int session;
    public int levels;

    public override string ToString() => $"Levels: {levels}, Session: {session}";
}

/// <summary>Amounts of coins and of the three kinds of hints.</summary>
public class RC_Prize
{
    public int coins;
    public int hint;
    public int target;
    public int multi;
}
