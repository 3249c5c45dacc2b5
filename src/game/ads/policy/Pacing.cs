namespace Brindlecast.Lexiweave;

/// <summary>What the ad policies have in common.</summary>
internal static class Pacing
{
    public static StatisticsData Lifetime => StatisticsManager.Instance.StatsData;

    public static StatisticsData Session => StatisticsManager.Instance.SessionStatsData;

    /// <summary>Revenue is summed only for an installation that is seen from its first session on, so that the sum is whole.</summary>
    public static bool IsNewInstallation => Lifetime.TotalSessions == 1;

    /// <summary>An interval of 0 fits only a count of 0.</summary>
    public static bool Fits(int count, int interval) => interval == 0 ? count == 0 : count % interval == 0;

    /// <summary>Ad gates count games played, of any kind, where other features count completed levels.</summary>
    public static bool IsMet(Availability gate) => Lifetime.TotalGamesPlayed >= gate.levels && Lifetime.TotalSessions >= gate.session;
}

/// <summary>What a format's first and latest impression of this run earned; negative before there is one.</summary>
internal sealed class AdValueTrend
{
    public long FirstAdValue { get; private set; } = -1;

    public long LastAdValue { get; private set; } = -1;

    public void Record(long value)
    {
        if (FirstAdValue < 0)
            FirstAdValue = value;
        LastAdValue = value;
    }

    /// <summary>The latest ad earned more than that share of what the first one did.</summary>
    public bool IsAbove(float share) => share * FirstAdValue < LastAdValue;
}
