using Glyph = Material.Icons.MaterialIconKind;

namespace Brindlecast.Utils;

/// <summary>One badge, earned when its ladder's count reaches the objective.</summary>
public sealed record AchievementItem(string TitleKey, string DescriptionKey, Picture Image, int Objective);

/// <summary>Badges for one count, by increasing objective.</summary>
public sealed record AchievementLadder(SKColor Color, Func<int> GetProgress, IReadOnlyList<AchievementItem> Items);

/// <summary>The seven ladders of badges. Nothing is saved or paid: they are read off the statistics and the player's progress.</summary>
public sealed class AchievementsManager : Singleton<AchievementsManager>
{
    /// <summary>The descriptions in the text tables spell the objectives out, so the two change together.</summary>
    public IReadOnlyList<AchievementLadder> Ladders { get; } =
    [
        Ladder(Theme.Orange, () => Statistics.TotalGamesWon,
            ("GREENIE", Glyph.Sprout, 1), ("CASUAL", Glyph.Coffee, 25), ("GAMER", Glyph.Puzzle, 100),
            ("ENTHUSIAST", Glyph.Heart, 250), ("VETERAN", Glyph.ShieldStar, 500), ("FANATIC", Glyph.Fire, 1000)),
        Ladder(Theme.Go, () => GameManager.Instance.GetCategoriesCompleted(),
            ("EXPLORER", Glyph.Compass, 1), ("ADVENTURER", Glyph.Hiking, 3),
            ("NATURE_LOVER", Glyph.Forest, 5), ("HERO", Glyph.ImageFilterHdr, 10)),
        Ladder(Theme.Amber, () => GameManager.Instance.GamePoints,
            ("RISING_STAR", Glyph.StarShooting, 100), ("STAR", Glyph.Star, 1000), ("IDOL", Glyph.Diamond, 5000),
            ("LEGEND", Glyph.Crown, 10_000), ("HALL_OF_FAME", Glyph.Bank, 25_000)),
        Ladder(Theme.Alert, () => Statistics.HintUsed,
            ("TENTATIVE", Glyph.Eye, 5), ("CURIOUS", Glyph.Magnify, 25), ("HINTAHOLIC", Glyph.LightbulbOn, 100)),
        Ladder(Theme.Ad, () => Statistics.ExtraWordsFound,
            ("STUDENT", Glyph.Pencil, 10), ("CONVERSANT", Glyph.Chat, 50), ("EXTROVERT", Glyph.Bullhorn, 150),
            ("FLUENT", Glyph.Feather, 500), ("SCHOLARLY", Glyph.School, 1000)),
        Ladder(Theme.Teal, () => Statistics.WinsWithoutHelp,
            ("SELF_TAUGHT", Glyph.Brain, 10), ("SELF_RELIANT", Glyph.ArmFlex, 50), ("DOUBLE_OR_NOTHING", Glyph.DiceMultiple, 100)),
        Ladder(Theme.Info, () => Statistics.GamesWon[(int)GameManager.GAME_MODE.DAILY],
            ("COMPETITIVE", Glyph.CalendarStar, 7), ("DEDICATED", Glyph.Trophy, 30)),
    ];

    private static StatisticsData Statistics => StatisticsManager.Instance.StatsData;

    private static AchievementLadder Ladder(
        SKColor color, Func<int> progress, params (string Name, Glyph Glyph, int Objective)[] badges) =>
        new(color, progress, Array.ConvertAll(badges, badge =>
            new AchievementItem($"ACH_{badge.Name}_TITLE", $"ACH_{badge.Name}_DESC", BadgeArt.Rosette(badge.Glyph, color), badge.Objective)));
}
