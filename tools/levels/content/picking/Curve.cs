using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>What a level should be like.</summary>
/// <param name="FamiliarRank">Words up to this rank are all equally welcome; rarer ones are avoided.</param>
public sealed record LevelPlan(int Letters, int MinWords, int Words, int FamiliarRank);

/// <summary>The difficulty curve: how wheels, boards and vocabulary grow, and where the player gets a rest.</summary>
public static class Curve
{
    private static readonly Stage[] Stages =
    [
        new(1, 3, Letters: 3, FirstWords: 2, LastWords: 2, DeepestRest: 0),
        new(4, 15, Letters: 4, FirstWords: 3, LastWords: 5, DeepestRest: 0),
        new(16, 71, Letters: 5, FirstWords: 4, LastWords: 8, DeepestRest: 1),
        new(72, 296, Letters: 6, FirstWords: 7, LastWords: 10, DeepestRest: 1),
        new(297, 1000, Letters: 7, FirstWords: 8, LastWords: 12, DeepestRest: 2),
    ];

    /// <summary>How many letters below its stage each level of a sub-category is: it opens gently and rests now and then.</summary>
    private static readonly int[] Rhythm = [1, 0, 0, 1, 0, 0, 2, 0, 1, 0, 0, 2, 1, 0, 0, 0];

    /// <summary>The plans of a sub-category's levels, in order.</summary>
    public static IEnumerable<LevelPlan> Campaign(LWSubCategoryInfo sub) =>
        Enumerable.Range(sub.startLevel, sub.GetLevelCount()).Select(level => Campaign(level, sub));

    /// <summary>The plan, then what to settle for in a language that cannot meet it: fewer words first, then fewer letters.</summary>
    public static IEnumerable<LevelPlan> Fallbacks(LevelPlan plan) =>
        from fewerLetters in Enumerable.Range(0, plan.Letters - LWData.MIN_LETTERS + 1)
        let letters = plan.Letters - fewerLetters
        from minWords in new[] { plan.MinWords, Math.Min(plan.MinWords, Math.Max(2, letters - 2)) }.Distinct()
        select plan with { Letters = letters, MinWords = minWords };

    /// <summary>The plan of a daily level; the days walk through the word counts that the letter count allows.</summary>
    public static LevelPlan Daily(int letters, int day)
    {
        var (min, max) = DailyWords(letters);
        return new LevelPlan(letters, min, min + (day % (max - min + 1)), FamiliarRank: 2500);
    }

    public static (int Min, int Max) DailyWords(int letters)
    {
        var index = LWData.DAILY_N_LETTERS.ToList().IndexOf(letters);
        return (LWData.DAILY_MIN_WORDS[index], LWData.DAILY_MAX_WORDS[index]);
    }

    private static LevelPlan Campaign(int level, LWSubCategoryInfo sub)
    {
        var stage = Stages.First(stage => level <= stage.LastLevel);
        var words = stage.WordsAt(level);
        var familiarRank = 700 + (int)(90 * Math.Sqrt(level));
        if (stage.DeepestRest > 0 && level == sub.endLevel)
            return Plan(stage.Letters, Math.Min(words + 1, stage.LastWords), familiarRank * 2);

        var rest = Math.Min(Rhythm[(level - sub.startLevel) % Rhythm.Length], stage.DeepestRest);
        var lighter = level % 3 == 0 && words > 5 ? 1 : 0;
        return Plan(stage.Letters - rest, words - (rest * words / 5) - lighter, familiarRank);
    }

    private static LevelPlan Plan(int letters, int words, int familiarRank) =>
        new(letters, MinWords: Math.Min(words, Math.Max(3, words * 2 / 3)), words, familiarRank);

    /// <summary>A stretch of levels with one wheel size, over which boards grow from the first word count to the last.</summary>
    /// <param name="DeepestRest">How many letters an easier level in between may have fewer.</param>
    private sealed record Stage(int FirstLevel, int LastLevel, int Letters, int FirstWords, int LastWords, int DeepestRest)
    {
        public int WordsAt(int level) => FirstWords + ((LastWords - FirstWords + 1) * (level - FirstLevel) / (LastLevel - FirstLevel + 1));
    }
}
