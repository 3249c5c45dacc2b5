namespace Brindlecast.Lexiweave;

/// <summary>A feature gate: the least number of sessions and of completed campaign levels.</summary>
public sealed class Availability(int session, int levels)
{
    public int session = session;
    public int levels = levels;

    public Availability() : this(0, 0)
    {
    }

    /// <param name="nextLevel">Counts the level about to be played as completed.</param>
    public bool ShouldBeAvailable(bool nextLevel) => HasEnoughSessions() && ReachedLevel(nextLevel) >= levels;

    /// <param name="nextLevel">Counts the level about to be played as completed.</param>
    public bool ShouldBeAvailableExactLevel(bool nextLevel) => HasEnoughSessions() && ReachedLevel(nextLevel) == levels;

    /// <summary>Takes over remote values in place, so that holders of this gate see them.</summary>
    public void Set(RC_AvailabilityConditions conditions)
    {
        session = conditions.session;
        levels = conditions.levels;
    }

    public override string ToString() => $"session:{session} level:{levels}";

    private static int ReachedLevel(bool nextLevel) => GameManager.Instance.LastCompletedLevelNumber + (nextLevel ? 1 : 0);

    // The statistics count no session until they are loaded, and until then every gate is shut.
    private bool HasEnoughSessions() => StatisticsManager.Instance.StatsData.TotalSessions >= Math.Max(session, 1);
}
