using System.Globalization;

namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    private const int ClassificationLevel = 5;

    private static readonly int[] TimedLevels = [5, 10, 15];

    private readonly HashSet<int> hasSetUserProperty_Time = [];

    /// <summary>The seconds spent on the first attempts at the campaign levels whose index lies below <paramref name="level"/>.</summary>
    public int GetTimeAtLevel(int level)
    {
        var milliseconds = Statistics.Records
            .Where(game => game.gameMode == (int)GameManager.GAME_MODE.CAMPAIGN)
            .Where(game => int.TryParse(game.boardID, CultureInfo.InvariantCulture, out var index) && index < level)
            .DistinctBy(game => game.boardID)
            .Sum(game => (long)game.time);
        return (int)MathF.Round(milliseconds / 1000f, MidpointRounding.ToEven);
    }

    public bool IsUserSlow() => GetTimeAtLevel(ClassificationLevel) >= config.UserClassification_Level5_TimeSlow;

    /// <summary>Reports the time it took to reach a level, once per run. A report that was not accepted is tried again next time.</summary>
    public void SetUserTimeAtLevel(int level)
    {
        if (hasSetUserProperty_Time.Contains(level) || GameManager.Instance.LastCompletedLevelNumber < level)
            return;

        if (FirebaseManager.SetUserProperty($"TIME_AT_LEVEL_{level}", GetTimeAtLevel(level).ToString(CultureInfo.InvariantCulture)))
            hasSetUserProperty_Time.Add(level);
    }

    public void SetUserPropertiesForTime()
    {
        foreach (var level in TimedLevels)
            EngineLog.Guard(() => SetUserTimeAtLevel(level));

        if (GameManager.Instance.LastCompletedLevelNumber >= ClassificationLevel)
        {
            AdjustManager.Instance.ClassifyUser(
                GetTimeAtLevel(ClassificationLevel), config.UserClassification_Level5_TimeFast, config.UserClassification_Level5_TimeSlow);
        }
    }
}
