/*
 * Holds the fixed table of phrases that MotivationManager picks from by type. Each entry pairs a
 * text with the figures that fill its placeholders, and level entries also carry the level they
 * look forward to.
 */
using static Brindlecast.Lexiweave.MotivationPhrase;
using static Brindlecast.Lexiweave.MotivationPhrase.PARAMS;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave;

/// <summary>Every motivational phrase of the game.</summary>
public static class MotivationData
{
    /// <summary>
    /// Built once, so callers get the same instances each time. The manager's set of shown
    /// milestones relies on that, since records compare their argument arrays by reference.
    /// Arguments stand in placeholder order. Level entries rise by target because the manager takes
    /// the first within reach: with an interval of 4, level 47 finds the target 50, three levels
    /// ahead. Generic entries need no figures to be earned and keep the manager's random pick from
    /// facing an empty list.
    /// </summary>
    public static IReadOnlyList<MotivationPhrase> Phrases { get; } =
    [
        new(TYPE.GAME, MOTIVATION_GAME_1, CORRECT_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_2, CORRECT_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_3, CORRECT_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_4, CORRECT_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_5, PARAMS.EXTRA_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_6, PARAMS.EXTRA_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_7, PARAMS.EXTRA_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_8, TOTAL_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_9, TOTAL_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_10, CORRECT_WORDS, PARAMS.EXTRA_WORDS),
        new(TYPE.GAME, MOTIVATION_GAME_11, HELPS),
        new(TYPE.GAME, MOTIVATION_GAME_12, TOTAL_WORDS, HELPS),
        new(TYPE.LEVEL, MOTIVATION_LEVEL_1, PARAMS.LEVEL) { TargetValue = 25 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_2, PARAMS.LEVEL, LEVELS_LEFT) { TargetValue = 50 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_3, PARAMS.LEVEL) { TargetValue = 100 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_1, PARAMS.LEVEL) { TargetValue = 150 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_2, PARAMS.LEVEL, LEVELS_LEFT) { TargetValue = 200 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_3, PARAMS.LEVEL) { TargetValue = 300 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_4, PARAMS.LEVEL) { TargetValue = 500 },
        new(TYPE.LEVEL, MOTIVATION_LEVEL_4, PARAMS.LEVEL) { TargetValue = 750 },
        new(TYPE.DICTIONARY, MOTIVATION_DICTIONARY),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_1),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_2),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_3),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_4),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_5),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_6),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_7),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_8),
        new(TYPE.GENERIC, MOTIVATION_GENERIC_9),
    ];

    /// <summary>
    /// Filters lazily and keeps the table's order, on which callers that take the first match
    /// depend.
    /// </summary>
    public static IEnumerable<MotivationPhrase> GetPhrases(TYPE type) => Phrases.Where(phrase => phrase.Type == type);
}
