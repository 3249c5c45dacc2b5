namespace Brindlecast;

// TODO(backend)
/// <summary>One leaderboard row.</summary>
public sealed class LeaderboardUserSimple
{
    public int points;
}
