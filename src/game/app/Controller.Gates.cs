/*
 * Decides which features, hints and level extras the player is offered, from the configuration
 * record, the player's progress and a few managers. Most gates join a plain switch with an
 * Availability rule, and the hint gates share IsHintOffered. The difficulty stamp draws on three
 * separate tests, and free coins follow a cycle: ask for the offer, grant it under FreeCoinsGrant,
 * then mark it as collected.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    public static bool ShouldShowHint() => IsHintOffered(ConfigData.HintAvailability);

    public static bool ShouldShowTarget() => IsHintOffered(ConfigData.TargetAvailability);

    public static bool ShouldShowMultiHint() => IsHintOffered(ConfigData.MultiHintAvailability);

    /// <summary>
    /// ShowAllHints has no effect here: shuffle depends only on a first completed level.
    /// </summary>
    public static bool ShouldShowShuffle() => GameManager.Instance.LastCompletedLevelNumber > 0;

    public static bool IsDailyChallangeAvailable() =>
        ConfigData.IsDailyChallengeAvailable && ConfigData.DailyChallengeAvailability.ShouldBeAvailable(nextLevel: true);

    public static bool IsDictionaryAvailable() =>
        ConfigData.Dictionaries_IsAvailable
        && ConfigData.Dictionaries_Availability.ShouldBeAvailable(nextLevel: true)
        && !ConfigData.Dictionaries_LanguagesDisabled.Contains(DefinitionsManager.Instance.CurrentLanguage);

    public static bool ShouldUseNextLevelTimer() =>
        ConfigData.AutoNextLevel_IsAvailable && ConfigData.AutoNextLevel_Availability.ShouldBeAvailable(nextLevel: true);

    public static int NextLevelTimerTime() => ConfigData.AutoNextLevel_Seconds;

    public static bool IsLeaderboardAvailable() =>
        ConfigData.IsLeaderboardAvailable
        && ConfigData.Leaderboard_Availability.ShouldBeAvailable(nextLevel: false)
        && LeaderboardsManager.Instance.IsAvailable();

    public static bool ShouldUseLocalLeaderboards() => IsLeaderboardAvailable() && ConfigData.UseLocalAchievements;

    public static bool IsTapjoyAvailable() => ConfigData.Tapjoy_IsAvailable;

    public static bool ShouldShowDifficultStamp(int level)
    {
        // The tests reach into categories and dictionaries, so a failed lookup costs the stamp and
        // not the caller's work.
        try
        {
            return IsDifficultCategoryEnd(level) || ConfigData.LevelDifficultStamp_LevelList.Contains(level) || IsOutlier(level);
        }
        catch (Exception error)
        {
            EngineLog.Warning($"The difficulty of level {level} is unknown: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether the level has a free-coins offer that is still to be claimed.</summary>
    public static bool ShouldShowFreeCoinsPopup(int level, out int coins)
    {
        // Either record is enough to withhold the offer. For level 12 the wallet is asked about
        // "free.12", which still blocks a second payment when the list lost its entry.
        var isCollected = ConfigData.LevelOffers_Collected.Contains(level) || WalletManager.Instance.WasGranted(FreeCoinsGrant(level));
        var offer = isCollected ? null : ConfigData.LevelOffers.Find(entry => entry.level == level);
        coins = offer?.coins ?? 0;
        return offer is not null;
    }

    /// <summary>
    /// Nothing is saved here; the mark reaches the disk with a later save of the configuration.
    /// </summary>
    public static void SetFreeCoinsAsCollected(int level) => ConfigData.LevelOffers_Collected.Add(level);

    /// <summary>The grant of a level's free coins, which the wallet keeps in case a kill comes before the offer is saved as collected.</summary>
    public static string FreeCoinsGrant(int level) => $"free.{level}";

    private static bool IsHintOffered(Availability gate) => ConfigData.ShowAllHints || gate.ShouldBeAvailable(nextLevel: true);

    private static bool IsDifficultCategoryEnd(int level) =>
        ConfigData.LevelDifficultStamp_LastLevels_Enabled
        && level >= ConfigData.LevelDifficultStamp_LastLevel_MinLevel
        && GameManager.Instance.IsLastLevelFromCategory(level);

    /// <summary>
    /// Without a current dictionary the left side is null, and a comparison with null is false, so
    /// the level is no outlier.
    /// </summary>
    private static bool IsOutlier(int level) =>
        ConfigData.LevelDifficultStamp_UseOutliers
        && Data.GetCurrentDictionary()?.GetOutlier(level) >= ConfigData.LevelDifficultStamp_OutlierThreashold;
}
