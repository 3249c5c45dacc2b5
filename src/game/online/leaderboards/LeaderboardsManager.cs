namespace Brindlecast;

// TODO(backend)
/// <summary>The leaderboards and the player's profile.</summary>
public sealed class LeaderboardsManager : Singleton<LeaderboardsManager>
{
    public void Initialize() { }

    public bool IsAvailable() => false;
}
