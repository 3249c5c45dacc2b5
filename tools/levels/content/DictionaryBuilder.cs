using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>Makes one language's dictionary. The same sources and tables always give the same result.</summary>
/// <param name="onLevelPicked">Called after each of the <see cref="LevelsToPick"/> levels.</param>
public sealed class DictionaryBuilder(Language language, Vocabulary vocabulary, Action onLevelPicked)
{
    private const int CampaignSeed = 1;

    private readonly HashSet<string> wheels = [];

    public static int LevelsToPick => PackTable.LevelCount + (LWData.DAILY_N_LETTERS.Count * LWData.DAILY_N_LEVELS);

    /// <param name="riddleAnswers">In lower case. Their wheels' words are accepted as well as the levels'.</param>
    public LWDictionary Build(IReadOnlyCollection<string> riddleAnswers)
    {
        var dictionary = new LWDictionary { languageCode = language.Code, packInfos = PackTable.Campaign(language.Code) };
        var dailies = LWData.DAILY_N_LETTERS.ToDictionary(letters => letters, PickDailies);
        var campaign = PickCampaign(dictionary.packInfos, pressed: new HashSet<char>(), onLevelPicked);

        // A letter that no board shows leaves every word with it refused; the campaign is picked again to show it.
        var missing = language.LettersMissingFrom(campaign.Concat(dailies.Values.SelectMany(run => run))
            .SelectMany(level => level.Words).Select(word => word.Text));
        if (missing.Count > 0)
            campaign = PickCampaign(dictionary.packInfos, missing, onPicked: () => { });

        dictionary.allLevels = Ship(campaign, dictionary.packInfos);
        foreach (var (level, outlier) in Outliers.Of(campaign))
            dictionary.outliers[level] = outlier;

        foreach (var (letters, run) in dailies)
        {
            dictionary.dailyPacks[letters] = PackTable.Daily(language.Code, letters);
            dictionary.allDailyLevels[letters] = Ship(run, [dictionary.dailyPacks[letters]]);
        }

        // The game draws a riddle's decoy from the letters of the accepted words, which riddle wheels add none to.
        var decoys = language.Lower(LWDictionary.LettersOf(Accepted(riddleAnswers), LWDictionary.CultureOf(language.Code)));
        wheels.UnionWith(riddleAnswers.SelectMany(answer => RiddleWheels.Of(answer, decoys)));
        dictionary.allWords = [.. Accepted(riddleAnswers).Order(StringComparer.Ordinal)];
        dictionary.ProcessDictionary();
        return dictionary;
    }

    /// <summary>The words that the wheels spell, the riddles' answers, and the commonest words, which stay valid whatever the wheels.</summary>
    private IEnumerable<string> Accepted(IEnumerable<string> riddleAnswers) =>
        vocabulary.SpelledBy(wheels).Union(riddleAnswers).Union(vocabulary.Commonest);

    private List<PickedLevel> PickCampaign(List<LWCategoryInfo> packs, IReadOnlySet<char> pressed, Action onPicked)
    {
        var picker = new LevelPicker(vocabulary.BoardWords, HasLayout, CampaignSeed, pressed);
        var plans = packs.SelectMany(pack => pack.subCategoryInfos).SelectMany(Curve.Campaign);
        return Collect("campaign level", plans.Select((plan, index) => index == 0
            ? picker.PickOn(language.Opener, plan)
            : FirstOf(Curve.Fallbacks(plan), picker.PickFresh)), onPicked);
    }

    private List<PickedLevel> PickDailies(int letters)
    {
        var picker = new LevelPicker(vocabulary.BoardWords, HasLayout, seed: letters);
        var plans = Enumerable.Range(0, LWData.DAILY_N_LEVELS)
            .Select(day => Curve.Daily(letters, day) with { Letters = Math.Min(letters, language.LongWords) });
        return Collect($"{letters}-letter daily level", plans.Select(picker.PickAny), onLevelPicked);
    }

    private bool HasLayout(PickedLevel level) => BoardLimits.AreMetBy(Capitals(level));

    private List<PickedLevel> Collect(string kind, IEnumerable<PickedLevel?> picks, Action onPicked)
    {
        List<PickedLevel> levels = [];
        foreach (var level in picks)
        {
            levels.Add(level ?? throw new InvalidDataException($"{language.Code} has no words left for {kind} {levels.Count + 1}."));
            onPicked();
        }

        return levels;
    }

    /// <summary>Turns the levels into entries, and notes in each sub-category what its levels turned out to be.</summary>
    private LWAllLevels Ship(List<PickedLevel> levels, List<LWCategoryInfo> packs)
    {
        foreach (var sub in packs.SelectMany(pack => pack.subCategoryInfos))
        {
            var own = levels[(sub.startLevel - 1)..sub.endLevel];
            sub.letters = own.Max(level => level.Wheel.Length);
            sub.minWords = own.Min(level => level.Words.Count);
            sub.maxWords = own.Max(level => level.Words.Count);
        }

        wheels.UnionWith(levels.Select(level => level.Wheel));
        var entries = levels.Select((level, index) => new LWLevelJson { i = index, j = string.Join(',', Capitals(level)) });
        return new LWAllLevels { levels = [.. entries] };
    }

    private IEnumerable<string> Capitals(PickedLevel level) => level.Words.Select(word => language.Upper(word.Text));

    private static PickedLevel? FirstOf(IEnumerable<LevelPlan> plans, Func<LevelPlan, PickedLevel?> pick) =>
        plans.Select(pick).FirstOrDefault(level => level is not null);
}
