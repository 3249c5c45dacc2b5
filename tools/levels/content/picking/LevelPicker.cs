namespace Lexiweave.Levels;

/// <summary>A level's wheel and its words, the longest first, which is the order the crossword generator does best with.</summary>
public sealed record PickedLevel(string Wheel, IReadOnlyList<BoardWord> Words)
{
    public string WordList { get; } = string.Join(',', Words.Select(word => word.Text));
}

/// <summary>
/// Picks one run of levels, such as the campaign. For each it drafts a board on many wheels and takes the cheapest that can be laid out;
/// a word costs more the rarer it is and the more recently and often the run has used it.
/// </summary>
public sealed class LevelPicker
{
    /// <summary>A wheel does not come back within this many campaign levels.</summary>
    public const int WheelGap = 100;

    /// <summary>Nor does a word within this many.</summary>
    public const int WordGap = 3;

    private const int WheelsCompared = 120;

    /// <summary>
    /// A letter beyond the basic Latin ones that no wheel of the run has shown for this many levels makes a wheel that holds it cheaper.
    /// A wheel with Portuguese Ê, French Û or Ukrainian Ф spells few words; without this it would never be the cheapest, and the
    /// letter never shown, which refuses every word that has it. The basic Latin letters that a language seldom uses, Q or W, are
    /// those of its loan words, which boards may do without.
    /// </summary>
    private const int LetterRest = 40;
    private const double RestedLetterWorth = 3;

    /// <summary>What a pressed letter that the run has not yet shown takes off a wheel's cost once it has rested: enough to win.</summary>
    private const double PressedLetterWorth = 100;

    /// <summary>A language's commonest words are articles, pronouns and the like, which are little joy to find.</summary>
    private const int GrammarWords = 80;

    private readonly ILookup<int, WheelWords> wheelsByLetters;
    private readonly Func<PickedLevel, bool> hasLayout;
    private readonly Random random;
    private readonly Dictionary<string, Use> wordUses = [];
    private readonly Dictionary<string, Use> wheelUses = [];
    private readonly Dictionary<char, Use> letterUses = [];
    private readonly HashSet<string> wordLists = [];
    private readonly IReadOnlySet<char> pressed;
    private int level;

    /// <param name="pressed">
    /// Letters that the run must show although rested letters alone would not bring them: the wheels that hold them spell so few
    /// words that others win whenever they may be picked at all, as with Vietnamese Ử. The first level after the rest that a wheel
    /// with such a letter can fill takes it.
    /// </param>
    public LevelPicker(IReadOnlyList<BoardWord> words, Func<PickedLevel, bool> hasLayout, int seed, IReadOnlySet<char>? pressed = null)
    {
        this.pressed = pressed ?? new HashSet<char>();
        var anagrams = words.ToLookup(word => Wheel.Of(word.Text));
        wheelsByLetters = anagrams
            .Select(group => new WheelWords(group.Key, [.. Wheel.Parts(group.Key).SelectMany(letters => anagrams[letters])]))
            .ToLookup(wheel => wheel.Wheel.Length);
        this.hasLayout = hasLayout;
        random = new Random(seed);
    }

    /// <summary>The next level, on the wheel of the given word.</summary>
    public PickedLevel? PickOn(string word, LevelPlan plan) =>
        Take(Drafts(wheelsByLetters[word.Length].Where(wheel => wheel.Wheel == Wheel.Of(word)), plan));

    /// <summary>The next level, a new word list whose wheel and words have rested; null when the language has none left.</summary>
    public PickedLevel? PickFresh(LevelPlan plan)
    {
        var rested = wheelsByLetters[plan.Letters]
            .Where(wheel => LevelsSince(wheelUses, wheel.Wheel) > WheelGap)
            .Select(wheel => wheel with { Words = [.. wheel.Words.Where(word => LevelsSince(wordUses, word.Text) > WordGap)] })
            .Where(wheel => wheel.Words.Any(word => word.Text.Length == plan.Letters));
        return Take(Drafts(rested, plan).Where(draft => !wordLists.Contains(draft.WordList)));
    }

    /// <summary>The next level, repeating a wheel or a word list where it must; null when no wheel has enough words.</summary>
    public PickedLevel? PickAny(LevelPlan plan) => Take(Drafts(wheelsByLetters[plan.Letters], plan));

    private PickedLevel? Take(IEnumerable<PickedLevel> drafts)
    {
        if (drafts.FirstOrDefault(hasLayout) is not { } picked)
            return null;

        wordLists.Add(picked.WordList);
        Remember(wheelUses, picked.Wheel);
        foreach (var letter in picked.Wheel.Distinct())
            Remember(letterUses, letter);
        foreach (var word in picked.Words)
            Remember(wordUses, word.Text);

        level++;
        return picked;
    }

    /// <summary>Drafts on all the wheels, made lazily in random batches, each batch cheapest first.</summary>
    private IEnumerable<PickedLevel> Drafts(IEnumerable<WheelWords> candidates, LevelPlan plan)
    {
        var wheels = candidates.Where(wheel => wheel.Words.Length >= plan.MinWords).ToArray();
        random.Shuffle(wheels);
        if (pressed.Count > 0)
            wheels = [.. wheels.OrderBy(wheel => wheel.Wheel.Any(IsPressedNow) ? 0 : 1)];
        return wheels.Chunk(WheelsCompared).SelectMany(batch => batch
            .Select(wheel => Draft(wheel, plan))
            .Where(draft => draft.Words.Count >= plan.MinWords)
            .OrderBy(draft => LevelCost(draft, plan)));
    }

    private PickedLevel Draft(WheelWords wheel, LevelPlan plan)
    {
        var costs = wheel.Words.Select(word => (Word: word, Cost: WordCost(word, plan) + (0.3 * random.NextDouble()))).ToList();
        List<BoardWord> chosen = [costs.Where(entry => entry.Word.Text.Length == plan.Letters).MinBy(entry => entry.Cost).Word];
        var ofLength = new int[plan.Letters + 1];
        while (chosen.Count < plan.Words)
        {
            var last = chosen[^1];
            ofLength[last.Text.Length]++;
            costs.RemoveAll(entry => AreSameWord(entry.Word, last));
            if (costs.Count == 0)
                break;

            // A length grows dearer with each word of it, which keeps a board's lengths mixed.
            chosen.Add(costs.MinBy(entry => entry.Cost + (0.3 * ofLength[entry.Word.Text.Length])).Word);
        }

        return new PickedLevel(
            wheel.Wheel, [.. chosen.OrderByDescending(word => word.Text.Length).ThenBy(word => word.Text, StringComparer.Ordinal)]);
    }

    private double WordCost(BoardWord word, LevelPlan plan)
    {
        var rarity = Math.Max(0, Math.Log((double)word.Rank / plan.FamiliarRank));
        var staleness = (16.0 / LevelsSince(wordUses, word.Text)) + (0.4 * Math.Log(1 + wordUses.GetValueOrDefault(word.Text).Count));
        var dullness = (word.IsInflected ? 0.9 : 0) + (word.Rank <= GrammarWords ? 0.6 : 0);
        return (1.6 * rarity) + staleness + dullness - (0.15 * word.Text.Length);
    }

    private double LevelCost(PickedLevel draft, LevelPlan plan)
    {
        // The long word is the one a player remembers, so it counts again on its own.
        var words = draft.Words.Average(word => WordCost(word, plan)) + (0.4 * WordCost(draft.Words[0], plan));
        var repeats = wheelUses.GetValueOrDefault(draft.Wheel).Count + (40.0 / LevelsSince(wheelUses, draft.Wheel));
        return words + repeats + (wordLists.Contains(draft.WordList) ? 3 : 0) + (0.45 * (plan.Words - draft.Words.Count))
            - draft.Wheel.Distinct().Sum(RestedLetterBonus);
    }

    /// <summary>
    /// Grows with the letter's rest, so that in time a wheel that holds it wins. The run's first levels rest no letter: one that no
    /// wheel has shown yet rests since the start.
    /// </summary>
    private double RestedLetterBonus(char letter)
    {
        if (IsPressedNow(letter))
            return PressedLetterWorth;

        var rest = letterUses.TryGetValue(letter, out var use) ? level - use.LastLevel : level;
        return rest > LetterRest && !char.IsAsciiLetter(letter) ? RestedLetterWorth * rest / LetterRest : 0;
    }

    private bool IsPressedNow(char letter) => level > LetterRest && pressed.Contains(letter) && !letterUses.ContainsKey(letter);

    /// <summary>Also true of a word and the same with an ending added: finding CATS after CAT is no fun.</summary>
    private static bool AreSameWord(BoardWord first, BoardWord second)
    {
        var (shorter, longer) = first.Text.Length <= second.Text.Length ? (first, second) : (second, first);
        return shorter == longer
            || (longer.IsInflected && longer.Text.Length - shorter.Text.Length <= 2
                && longer.Text.StartsWith(shorter.Text, StringComparison.Ordinal));
    }

    private int LevelsSince<TKey>(Dictionary<TKey, Use> uses, TKey key) where TKey : notnull =>
        uses.TryGetValue(key, out var use) ? level - use.LastLevel : int.MaxValue;

    private void Remember<TKey>(Dictionary<TKey, Use> uses, TKey key) where TKey : notnull =>
        uses[key] = new Use(uses.GetValueOrDefault(key).Count + 1, level);

    private readonly record struct Use(int Count, int LastLevel);

    private sealed record WheelWords(string Wheel, BoardWord[] Words);
}
