namespace Brindlecast.Lexiweave;

/// <summary>An encouraging text whose placeholders are filled, in order, with the player's figures.</summary>
public sealed record MotivationPhrase(MotivationPhrase.TYPE Type, LocalizationKeyEnum Key, params MotivationPhrase.PARAMS[] Arguments)
{
    public enum TYPE { GAME, LEVEL, LEVEL_0, IN_GAME, DICTIONARY, GENERIC }

    public enum PARAMS { NONE, CORRECT_WORDS, EXTRA_WORDS, TOTAL_WORDS, HELPS, LEVELS_LEFT, LEVEL }

    private const int FewestHelps = 6, FewestExtraWords = 21;

    /// <summary>The level that a <see cref="TYPE.LEVEL"/> phrase looks forward to.</summary>
    public int TargetValue { get; init; }

    public int LevelsLeft => TargetValue - GameManager.Instance.CurrentLevelNumber;

    /// <summary>Whether the hints or extra words that the phrase counts are enough to speak of.</summary>
    public bool IsEarned => Arguments.Contains(PARAMS.HELPS)
        ? Value(PARAMS.HELPS) >= FewestHelps
        : !Arguments.Contains(PARAMS.EXTRA_WORDS) || Value(PARAMS.EXTRA_WORDS) >= FewestExtraWords;

    public string GetPhrase() => Key.Text([.. Arguments.Select(argument => (object)Value(argument))]);

    public override string ToString() => $"Key({Key}) Type({Type}) Arguments({string.Join(',', Arguments)}) TargetValue({TargetValue})";

    private int Value(PARAMS argument) => argument switch
    {
        PARAMS.CORRECT_WORDS => GameManager.Instance.GetWordsFoundSoFar(),
        PARAMS.EXTRA_WORDS => StatisticsManager.Instance.StatsData.ExtraWordsFound,
        PARAMS.TOTAL_WORDS => Value(PARAMS.CORRECT_WORDS) + Value(PARAMS.EXTRA_WORDS),
        PARAMS.HELPS => StatisticsManager.Instance.StatsData.TotalHintsUsed,
        PARAMS.LEVELS_LEFT => LevelsLeft,
        PARAMS.LEVEL => TargetValue,
        _ => 0,
    };
}
