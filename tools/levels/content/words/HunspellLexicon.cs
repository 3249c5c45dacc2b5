using System.Text;
using Brindlecast.Lexiweave;
using WeCantSpell.Hunspell;

namespace Lexiweave.Levels;

/// <summary>A language whose words a Hunspell dictionary decides, ranked by their use in speech and, where known, in writing.</summary>
internal sealed class HunspellLexicon : ILexicon
{
    /// <summary>Czech r and l carry a syllable; elsewhere a word without a vowel is an abbreviation.</summary>
    private const string CzechVowels = Vowels + "rl";
    private const string Vowels = "aeiouyıаеєиіоуыэюя";

    /// <summary>The rank assumed for a word that the spoken list, which holds 10,000, lacks.</summary>
    private const int UnspokenRank = 25_000;
    private const int RarestRank = 15_000;
    private const double AddedRank = 8_000;

    private readonly Language language;
    private readonly WordList dictionary;
    private readonly SpellChecker reference;
    private readonly Dictionary<string, int> spoken;
    private readonly Dictionary<string, int>? written;
    private readonly HashSet<string> ownWords;

    public HunspellLexicon(Language language, WordSources sources)
    {
        this.language = language;
        dictionary = sources.Hunspell(language.Hunspell!);
        reference = sources.SpellChecker(language.Hunspell!);
        spoken = Ranks(sources.Spoken(language.Spoken!));
        written = language.Written is { } model ? Ranks(WithoutNames(sources.Written(model))) : null;
        ownWords = language.Apertium is { } list ? [.. sources.Apertium(list).Where(language.FitsWheel)] : [];
    }

    /// <summary>Compounds are not generated, so the frequency lists add the ones in use.</summary>
    public IEnumerable<string> Candidates(Func<string, bool> canSpell) =>
        new HunspellForms(dictionary, LWData.MAX_LETTERS, letters => canSpell(AsPlayed(letters))).All()
            .Select(AsPlayed)
            .Concat(spoken.Keys)
            .Concat(written?.Keys.AsEnumerable() ?? [])
            .Concat(ownWords)
            .Where(word => canSpell(word) && language.FitsWheel(word))
            .Distinct();

    /// <summary>A form must pass both the library, which lists it, and hunspell, which has the last word on it.</summary>
    public IEnumerable<string> Valid(IEnumerable<string> words)
    {
        var checkedSpellings = words.Where(HasVowel).Distinct()
            .Select(word => (Word: word, Spellings: ownWords.Contains(word) ? [] : Spellings(word).Where(dictionary.Check).ToArray()))
            .ToList();
        var confirmed = reference.Accepted(checkedSpellings.SelectMany(entry => entry.Spellings));
        return checkedSpellings.Where(entry => ownWords.Contains(entry.Word) || entry.Spellings.Any(confirmed.Contains)).Select(entry => entry.Word);
    }

    public IReadOnlyDictionary<string, string[]> Stems(IEnumerable<string> words)
    {
        var spellings = words.Distinct().ToDictionary(word => word, word => Spellings(word).ToArray());
        var stems = reference.Stems(spellings.Values.SelectMany(each => each));
        return spellings.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.SelectMany(spelling => stems[spelling]).Select(AsWritten).Append(entry.Key).Distinct().ToArray());
    }

    public IEnumerable<string> FormsOf(IEnumerable<string> stems, int maxLength) =>
        HunspellForms.Confirmed(dictionary, reference, stems.SelectMany(Spellings), maxLength).Select(form => language.Lower(AsPlayed(form))).Distinct();

    /// <summary>A form is marked when its root is one that the dictionary will not suggest or forbids.</summary>
    public bool IsMarked(string word) =>
        Spellings(word).Select(spelling => (Spelling: spelling, Result: dictionary.CheckDetails(spelling)))
            .Where(check => check.Result.Correct)
            .Any(check => dictionary[string.IsNullOrEmpty(check.Result.Root) ? check.Spelling : check.Result.Root]
                .Any(entry => IsMarking(entry.Flags)));

    private bool IsMarking(FlagSet flags) =>
        (dictionary.Affix.NoSuggest.HasValue && flags.Contains(dictionary.Affix.NoSuggest))
        || (dictionary.Affix.ForbiddenWord.HasValue && flags.Contains(dictionary.Affix.ForbiddenWord));

    public IEnumerable<EverydayWord> EverydayWords() =>
        (written ?? spoken).Keys
            .Select(word => (Word: word, Rank: Rank(word)))
            .Where(entry => entry.Rank <= RarestRank && language.FitsWheel(entry.Word))
            .UnionBy(Additions().Select(word => (Word: word, Rank: AddedRank)), entry => entry.Word)
            .Select(entry => new EverydayWord(entry.Word, entry.Rank, IsInflected(entry.Word)));

    private IEnumerable<string> Additions() =>
        DataFiles.Lines("additions.txt")
            .Select(line => line.Split(' '))
            .Where(fields => fields[0] == language.BaseCode)
            .SelectMany(fields => fields.Skip(1));

    private bool IsInflected(string word) => !ownWords.Contains(word) && !Spellings(word).Any(dictionary.ContainsEntriesForRootWord);

    private double Rank(string word) =>
        written is null ? spoken[word] : Math.Sqrt((double)spoken.GetValueOrDefault(word, UnspokenRank) * written[word]);

    private Dictionary<string, int> Ranks(IEnumerable<string> commonestFirst) =>
        commonestFirst.Select(word => language.Lower(language.Respell(word)))
            .Distinct()
            .Index()
            .ToDictionary(entry => entry.Item, entry => entry.Index + 1);

    /// <summary>The words whose commonest spelling is not that of a name or an acronym, the commonest first.</summary>
    private IEnumerable<string> WithoutNames(IEnumerable<WordCount> counts) =>
        counts.OrderByDescending(entry => entry.Count)
            .Select(entry => AsPlayed(entry.Word))
            .DistinctBy(language.Lower)
            .Where(word => word == language.Lower(word));

    private IEnumerable<string> Spellings(string word) =>
        from spelling in language.Spellings(word)
        from cased in language.CapitalisesNouns ? [spelling, language.Capitalise(spelling)] : (string[])[spelling]
        select cased;

    private string AsWritten(string stem) => language.Lower(language.Respell(stem));

    /// <summary>A capital survives only where it marks a name or an acronym.</summary>
    private string AsPlayed(string word) =>
        language.Respell(language.CapitalisesNouns && word != "" ? language.Lower(word[..1]) + word[1..] : word);

    private bool HasVowel(string word) => HasVowel(language, word);

    /// <summary>Whether the word is not an abbreviation, which has no vowel.</summary>
    public static bool HasVowel(Language language, string word) =>
        word.Normalize(NormalizationForm.FormD).AsSpan().ContainsAny(language.Code == "cs" ? CzechVowels : Vowels);
}
