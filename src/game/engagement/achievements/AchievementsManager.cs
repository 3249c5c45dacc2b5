/*
 * Builds fixed tables of badges when the manager is created and measures them against counts that
 * are read afresh at each call. A getter chooses a ladder, copies the live count into progress and
 * passes both to GetAchievement, which looks up the badge and works out the fraction reached. No
 * result is kept, so a badge counts as earned only while its count stands at or above the
 * objective. The counts come from the StatisticsManager and GameManager singletons.
 */
using Glyph = Material.Icons.MaterialIconKind;

namespace Brindlecast.Utils;

/// <summary>One badge, earned when its ladder's count reaches the objective.</summary>
public sealed record AchievementItem(string TitleKey, string DescriptionKey, Picture Image, SKColor Color, int Objective);

/// <summary>
/// The seven ladders of badges. Nothing is saved or paid: they are read off the statistics and the player's progress.
/// Each getter gives its ladder's badge at an index, or null beyond the last.
/// </summary>
public sealed class AchievementsManager : Singleton<AchievementsManager>
{
    // The descriptions take the objective as their count, but their words agree with its number: change the two together.
    private readonly AchievementItem[] items_Games = Ladder(Theme.Orange,
        ("GREENIE", Glyph.Sprout, 1), ("CASUAL", Glyph.Coffee, 25), ("GAMER", Glyph.Puzzle, 100),
        ("ENTHUSIAST", Glyph.Heart, 250), ("VETERAN", Glyph.ShieldStar, 500), ("FANATIC", Glyph.Fire, 1000));

    /// <summary>
    /// Objectives rise along a ladder, and the index is the position in it. With 4 categories
    /// completed, index 1 is passed (4 of 3) and index 2 stands at 4 of 5.
    /// </summary>
    private readonly AchievementItem[] items_Categories = Ladder(Theme.Go,
        ("EXPLORER", Glyph.Compass, 1), ("ADVENTURER", Glyph.Hiking, 3),
        ("NATURE_LOVER", Glyph.Forest, 5), ("HERO", Glyph.ImageFilterHdr, 10));

    private readonly AchievementItem[] items_Radiance = Ladder(Theme.Amber,
        ("RISING_STAR", Glyph.StarShooting, 100), ("STAR", Glyph.Star, 1000), ("IDOL", Glyph.Diamond, 5000),
        ("LEGEND", Glyph.Crown, 10_000), ("HALL_OF_FAME", Glyph.Bank, 25_000));

    private readonly AchievementItem[] items_Hints = Ladder(Theme.Alert,
        ("TENTATIVE", Glyph.Eye, 5), ("CURIOUS", Glyph.Magnify, 25), ("HINTAHOLIC", Glyph.LightbulbOn, 100));

    private readonly AchievementItem[] items_ExtraWords = Ladder(Theme.Ad,
        ("STUDENT", Glyph.Pencil, 10), ("CONVERSANT", Glyph.Chat, 50), ("EXTROVERT", Glyph.Bullhorn, 150),
        ("FLUENT", Glyph.Feather, 500), ("SCHOLARLY", Glyph.School, 1000));

    private readonly AchievementItem[] items_WithoutHelp = Ladder(Theme.Teal,
        ("SELF_TAUGHT", Glyph.Brain, 10), ("SELF_RELIANT", Glyph.ArmFlex, 50), ("DOUBLE_OR_NOTHING", Glyph.DiceMultiple, 100));

    private readonly AchievementItem[] items_Daily = Ladder(Theme.Info,
        ("COMPETITIVE", Glyph.CalendarStar, 7), ("DEDICATED", Glyph.Trophy, 30));

    /// <summary>
    /// Looked up at each use and not held in a field, so that a getter sees the statistics object
    /// that the manager has at that moment.
    /// </summary>
    private static StatisticsData Statistics => StatisticsManager.Instance.StatsData;

    /// <summary>
    /// The count is assigned while the arguments are evaluated, so progress is filled even when the
    /// index has no badge and the result is null.
    /// </summary>
    public AchievementItem? GetGamesAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_Games, index, progress = Statistics.TotalGamesWon, out percentage);

    public AchievementItem? GetCategoriesAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_Categories, index, progress = GameManager.Instance.GetCategoriesCompleted(), out percentage);

    public AchievementItem? GetRadianceAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_Radiance, index, progress = GameManager.Instance.GamePoints, out percentage);

    public AchievementItem? GetHintAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_Hints, index, progress = Statistics.HintUsed, out percentage);

    public AchievementItem? GetExtraWordAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_ExtraWords, index, progress = Statistics.ExtraWordsFound, out percentage);

    public AchievementItem? GetGamesWithoutHelpAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_WithoutHelp, index, progress = Statistics.WinsWithoutHelp, out percentage);

    /// <summary>
    /// The enum value is the position in GamesWon, so renumbering GAME_MODE would make this ladder
    /// read another mode's wins.
    /// </summary>
    public AchievementItem? GetDailyAchievement(int index, out int progress, out float percentage) =>
        GetAchievement(items_Daily, index, progress = Statistics.GamesWon[(int)GameManager.GAME_MODE.DAILY], out percentage);

    private static AchievementItem? GetAchievement(AchievementItem[] ladder, int index, int progress, out float percentage)
    {
        // A negative index gives null too, not an exception.
        var item = ladder.ElementAtOrDefault(index);
        // The cast keeps the fraction: 30 games of 100 give 0.3, where whole numbers would give 0.
        // Nothing caps it, so 30 of 25 gives 1.2. Objectives must stay above zero.
        percentage = item is null ? 0 : (float)progress / item.Objective;
        return item;
    }

    /// <summary>
    /// Each name makes two localization keys, as GREENIE makes ACH_GREENIE_TITLE and
    /// ACH_GREENIE_DESC, so renaming a badge means renaming its texts. The colour is used in the
    /// picture and also kept in the item for the row to use.
    /// </summary>
    private static AchievementItem[] Ladder(SKColor color, params (string Name, Glyph Glyph, int Objective)[] badges) =>
        Array.ConvertAll(badges, badge => new AchievementItem(
            $"ACH_{badge.Name}_TITLE", $"ACH_{badge.Name}_DESC", BadgeArt.Rosette(badge.Glyph, color), color, badge.Objective));
}
