/*
 * Reads a finished dictionary back and yields a sentence for each broken rule it finds. Field
 * initialisers split the comma-joined entries into Level records once, and the checks share those
 * lists, so levels changed after construction go unnoticed. Problems joins the quick checks, from
 * the word list and single levels up to curve, repetitions, packs and dailies. LayoutProblems
 * stands apart, as it tries to lay boards out; it can sample the levels and reports progress.
 */
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;

namespace Lexiweave.Levels;

/// <summary>The rules that a shipped dictionary keeps. Each broken one is told in a sentence.</summary>
public sealed class DictionaryChecker(Language language, LWDictionary dictionary)
{
    private const int PackCount = 14;
    private const int SubCategoriesPerPack = 5;

    /// <summary>Between which levels the first wheel of each size comes.</summary>
    private static readonly (int Letters, int Earliest, int Latest)[] Milestones = [(4, 2, 6), (5, 12, 24), (6, 60, 90), (7, 280, 320)];

    private readonly Exclusions exclusions = Exclusions.Of(language);
    private readonly HashSet<string> accepted = [.. dictionary.allWords];
    private readonly List<Level> campaign = Levels("level", dictionary.allLevels);
    private readonly Dictionary<int, List<Level>> dailies = LWData.DAILY_N_LETTERS.ToDictionary(
        letters => letters, letters => Levels($"{letters}-letter daily", dictionary.allDailyLevels.GetValueOrDefault(letters) ?? new()));

    private IEnumerable<Level> AllLevels => campaign.Concat(dailies.Values.SelectMany(levels => levels));

    /// <summary>All problems but those of layouts, which are slow to find.</summary>
    public IEnumerable<string> Problems(IEnumerable<string> riddleAnswers) =>
    [
        .. WordListProblems(riddleAnswers),
        .. AllLevels.SelectMany(level => LevelProblems(level).Select(problem => $"{level.Name} {problem}")),
        .. CurveProblems(),
        .. RepetitionProblems(),
        .. PackProblems(),
        .. dailies.SelectMany(daily => DailyProblems(daily.Key, daily.Value)),
    ];

    public IEnumerable<string> LayoutProblems(int sample, Action onLevelDone)
    {
        foreach (var (index, level) in AllLevels.Index())
        {
            // With a sample of 5 the 1st, 6th and 11th levels are laid out, counted through the
            // campaign and on into the dailies. Zero would divide by zero. Skipped levels still
            // reach onLevelDone, so progress runs to the full count.
            if (index % sample == 0 && !BoardLimits.AreMetBy(level.Words))
                yield return $"{level.Name} has no quick layout of at most {BoardLimits.MaxSide} × {BoardLimits.MaxSide}";
            onLevelDone();
        }
    }

    private IEnumerable<string> WordListProblems(IEnumerable<string> riddleAnswers)
    {
        if (dictionary.languageCode != language.Code)
            yield return $"the language code is \"{dictionary.languageCode}\"";
        foreach (var word in dictionary.allWords.Where(word => word != language.Lower(word) || exclusions.Refuses(word)))
            yield return $"allWords must not hold {word}";
        foreach (var answer in riddleAnswers.Where(answer => !accepted.Contains(answer)))
            yield return $"allWords lacks the riddle answer {answer}";

        // A letter that no board shows is one that no wheel holds, so that every word with it is refused.
        foreach (var letter in language.LettersMissingFrom(AllLevels.SelectMany(level => level.Words).Select(language.Lower)))
            yield return $"no board shows the letter {language.Upper(letter.ToString())}, which the alphabet has";
    }

    private IEnumerable<string> LevelProblems(Level level)
    {
        // An empty entry splits into one empty word, which this test reports.
        if (level.Words.Length < 2 || level.Words.Distinct().Count() != level.Words.Length)
            yield return "needs two or more words, all different";
        if (level.Words.All(word => word.Length < level.Wheel.Length))
            yield return "has no word that uses the whole wheel";
        foreach (var word in level.Words)
        {
            // Exclusions and allWords are asked in lower case, and the round trip back to capitals
            // exposes a word not written wholly in them. The chain stops at the first match, so a
            // word gives at most one sentence.
            var lower = language.Lower(word);
            if (!language.FitsWheel(lower) || word != language.Upper(lower))
                yield return $"has {word}, which is not three to seven capitals of the alphabet";
            else if (exclusions.KeepsOffBoard(lower))
                yield return $"has the excluded word {word}";
            else if (!accepted.Contains(lower))
                yield return $"has {word}, which allWords lacks";
        }
    }

    private IEnumerable<string> CurveProblems()
    {
        if (campaign.Count != PackTable.LevelCount)
            yield return $"the campaign has {campaign.Count} levels";
        if (campaign is not [{ Wheel.Length: 3, Words.Length: 2 }, ..])
            yield return "level 1 must be two words on a three-letter wheel, which the tutorial traces";
        // Sizes above LongWords are left out: Vietnamese, with 6, is not asked for a seven-letter
        // wheel.
        foreach (var (letters, earliest, latest) in Milestones.Where(milestone => milestone.Letters <= language.LongWords))
        {
            // FindIndex gives -1 when no wheel is that large, so first becomes 0, which is below
            // each earliest level and gets reported. Larger wheels count too: a six-letter wheel
            // at level 30, with no five-letter one before it, is too late for 5 and too early for
            // 6.
            var first = campaign.FindIndex(level => level.Wheel.Length >= letters) + 1;
            if (first < earliest || first > latest)
                yield return $"the first {letters}-letter wheel must come between levels {earliest} and {latest}";
        }

        if (dictionary.outliers.Count == 0 || dictionary.outliers.Keys.Any(level => level < 1 || level > campaign.Count))
            yield return "the outliers must name some of the campaign's levels";
    }

    private IEnumerable<string> RepetitionProblems()
    {
        HashSet<string> wordLists = [];
        foreach (var (index, level) in campaign.Index())
        {
            if (Before(index, LevelPicker.WheelGap).Find(other => other.Wheel == level.Wheel) is { } twin)
                yield return $"{level.Name} has the wheel of {twin.Name}";
            // Sorting makes the order of the words irrelevant. The set spans the whole campaign,
            // while the wheel and word tests look back a limited number of levels.
            if (!wordLists.Add(string.Join(',', level.Words.Order(StringComparer.Ordinal))))
                yield return $"{level.Name} repeats an earlier word list";
            foreach (var word in Before(index, LevelPicker.WordGap).SelectMany(other => other.Words).Intersect(level.Words))
                yield return $"{level.Name} has {word} again too soon";
        }

        // The levels just before this one, without it. Near the start the window shrinks: index 3
        // with a count of 10 gives the first three.
        List<Level> Before(int index, int count) => campaign[Math.Max(0, index - count)..index];
    }

    private IEnumerable<string> PackProblems()
    {
        var packs = dictionary.packInfos;
        if (packs.Count != PackCount || packs.Exists(pack => pack.subCategoryInfos.Count != SubCategoriesPerPack))
            yield return $"there must be {PackCount} packs of {SubCategoriesPerPack} sub-categories";
        if (!Covers(packs, campaign.Count))
            yield return "the packs must cover the campaign without gaps";

        var subs = packs.SelectMany(pack => pack.subCategoryInfos).ToList();
        if (Repeats(sub => sub.ID) || Repeats(sub => sub.title) || Repeats(sub => sub.color) || Repeats(sub => sub.imageName))
            yield return "each sub-category must have its own id, name, colour and landscape";

        bool Repeats<T>(Func<LWSubCategoryInfo, T> trait) => subs.DistinctBy(trait).Count() < subs.Count;
    }

    private IEnumerable<string> DailyProblems(int letters, List<Level> levels)
    {
        if (levels.Count != LWData.DAILY_N_LEVELS)
            yield return $"there are {levels.Count} {letters}-letter dailies";
        if (!dictionary.dailyPacks.TryGetValue(letters, out var pack) || !pack.ID.Contains("DAILY") || !Covers([pack], levels.Count))
            yield return $"the {letters}-letter dailies need their pack";

        var (min, max) = Curve.DailyWords(letters);
        // Capped as in DictionaryBuilder.PickDailies, so the Vietnamese seven-letter list has
        // six-letter wheels, though its word counts still come from the uncapped number.
        var wheelSize = Math.Min(letters, language.LongWords);
        foreach (var level in levels.Where(day => day.Wheel.Length != wheelSize || day.Words.Length < min || day.Words.Length > max))
            yield return $"{level.Name} must have {min} to {max} words on a {wheelSize}-letter wheel";
    }

    /// <summary>
    /// Each pack must start and end with its first and last sub-category, and the sub-categories'
    /// levels, laid end to end, must be exactly 1 to levelCount. Starts of 1 and 5 with counts of 3
    /// and 4 fail, as 4 is skipped; an overlap fails by its repeated number. The list pattern
    /// rejects a pack without sub-categories before its last one is read, and the floor of 0 is
    /// needed because Enumerable.Range throws on a negative count.
    /// </summary>
    private static bool Covers(List<LWCategoryInfo> packs, int levelCount) =>
        packs.TrueForAll(pack => pack.subCategoryInfos is [var first, ..]
            && (first.startLevel, pack.subCategoryInfos[^1].endLevel) == (pack.startLevel, pack.endLevel))
        && packs.SelectMany(pack => pack.subCategoryInfos)
            .SelectMany(sub => Enumerable.Range(sub.startLevel, Math.Max(0, sub.GetLevelCount())))
            .SequenceEqual(Enumerable.Range(1, levelCount));

    /// <summary>
    /// Numbers come from the position in the list, counted from 1 as the packs count, and not from
    /// the entry's own i.
    /// </summary>
    private static List<Level> Levels(string kind, LWAllLevels entries) =>
        [.. entries.levels.Select((entry, index) => new Level($"{kind} {index + 1}", entry.j.Split(',')))];

    private sealed record Level(string Name, string[] Words)
    {
        public string Wheel { get; } = LevelBuilderRuntime.GetLetters(Words);
    }
}
