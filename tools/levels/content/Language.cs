using System.Globalization;
using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>A game language: the letters its wheels may show, and where its words come from.</summary>
/// <param name="Opener">A three-letter word with an easy anagram: the wheel of level 1.</param>
public sealed record Language(string Code, string Alphabet, string Opener)
{
    private const string Latin = "abcdefghijklmnopqrstuvwxyz";
    private const string Portuguese = Latin + "áàâãçéêíóôõú";
    private const string Vietnamese = "abcdđeghiklmnopqrstuvxyàáảãạăằắẳẵặâầấẩẫậèéẻẽẹêềếểễệìíỉĩịòóỏõọôồốổỗộơờớởỡợùúủũụưừứửữựỳýỷỹỵ";

    public static IReadOnlyList<Language> All { get; } =
    [
        new("cs", Latin + "áčďéěíňóřšťúůýž", "tma") { Hunspell = "cs_CZ", Spoken = "czech", UnshownLetters = "qwx" },
        new("de", Latin + "äöü", "tor") { Hunspell = "de_DE", Spoken = "german", Written = "de_DE", CapitalisesNouns = true,
            UnshownLetters = "q" },
        new("en", Latin, "cat") { Scowl = "british", Spoken = "english" },
        new("en-us", Latin, "cat") { Scowl = "american", Spoken = "english" },
        new("es", Latin + "áéíñóúü", "río") { Hunspell = "es_ES", Spoken = "spanish", Written = "es_ES", UnshownLetters = "w" },
        new("fr", Latin + "àâçèéêëîïôùû", "ami") { Hunspell = "fr_FR", Spoken = "french", Written = "fr_FR", UnshownLetters = "wàëù" },
        new("hu", Latin + "áéíóöőúüű", "név") { Hunspell = "hu_HU", Spoken = "hungarian", UnshownLetters = "qwx" },
        new("id", Latin, "aku") { Hunspell = "id_ID", Spoken = "indonesian", UnshownLetters = "qxz" },
        new("it", Latin + "àèéìòù", "mia") { Hunspell = "it_IT", Spoken = "italian", Written = "it_IT", UnshownLetters = "jkwyè" },
        new("ms", Latin, "aku") { Hunspell = "id_ID", Spoken = "malay", Apertium = "malay", UnshownLetters = "qxz" },
        new("nl", Latin + "ëï", "kat") { Hunspell = "nl_NL", Spoken = "dutch", Written = "nl_NL", UnshownLetters = "q" },
        new("pl", Latin + "ąćęłńóśźż", "tak") { Hunspell = "pl_PL", Spoken = "polish", Written = "pl_PL", UnshownLetters = "qvx" },
        new("pt", Portuguese, "dia") { Hunspell = "pt_PT", Spoken = "portuguese", Written = "pt_PT", UnshownLetters = "kwy" },
        new("pt-br", Portuguese, "dia") { Hunspell = "pt_BR", Spoken = "portuguese", Written = "pt_BR", UnshownLetters = "kwy" },
        new("ro", Latin + "ăâîșț", "lac") { Hunspell = "ro_RO", Spoken = "romanian", Written = "ro_RO", UnshownLetters = "kqwy" },
        new("ru", "абвгдежзийклмнопрстуфхцчшщъыьэюя", "кот") { Hunspell = "ru_RU", Spoken = "russian", Written = "ru_RU" },
        new("sv", Latin + "åäöé", "eld") { Hunspell = "sv_SE", Spoken = "swedish", Written = "sv_SE", UnshownLetters = "qwz" },
        new("tr", "abcçdefgğhıijklmnoöprsştuüvyz", "süt") { Hunspell = "tr_TR", Spoken = "turkish", Written = "tr_TR" },
        new("uk", "абвгґдеєжзиіїйклмнопрстуфхцчшщьюя", "так") { Hunspell = "uk_UA", Spoken = "ukrainian" },
        new("vi", Vietnamese, "mua") { Hunspell = "vi_VN", Spoken = "vietnamese", LongWords = 6, UnshownLetters = "ẵẻẽõỳýỹỵ" },
    ];

    /// <summary>The spelling dictionary that says which words exist.</summary>
    public string? Hunspell { get; init; }

    /// <summary>The SCOWL spelling variant; English uses it, with SUBTLEX for rank, in place of all other sources.</summary>
    public string? Scowl { get; init; }

    /// <summary>The list of most common words, for most languages counted over subtitles.</summary>
    public string? Spoken { get; init; }

    /// <summary>Onboard's word counts over written text. They keep capitals, which tells names from words.</summary>
    public string? Written { get; init; }

    /// <summary>The language's own word forms, where the spelling dictionary is a sister language's.</summary>
    public string? Apertium { get; init; }

    public bool CapitalisesNouns { get; init; }

    /// <summary>
    /// Letters of the alphabet that boards need never show: only loan words and names use them, or the few everyday words that have
    /// them make wheels of too few words for a level, as French DÉJÀ and Vietnamese TRẺ do.
    /// </summary>
    public string UnshownLetters { get; init; } = "";

    /// <summary>The greatest word length of which the language has enough words to fill levels.</summary>
    public int LongWords { get; init; } = LWData.MAX_LETTERS;

    /// <summary>The code without its region; the regional variants of a language share one exclusion list.</summary>
    public string BaseCode => Code[..2];

    private TextInfo Casing => LWDictionary.CultureOf(Code).TextInfo;

    public static Language Of(string code) => All.First(language => language.Code == code);

    public string Lower(string word) => Casing.ToLower(word);

    public string Upper(string word) => Casing.ToUpper(word);

    public string Capitalise(string word) => Casing.ToUpper(word[0]) + word[1..];

    /// <summary>The letters of the alphabet that boards must show and that none of these lower-case words holds.</summary>
    public IReadOnlySet<char> LettersMissingFrom(IEnumerable<string> words)
    {
        var shown = words.SelectMany(word => word).ToHashSet();
        return Alphabet.Where(letter => !shown.Contains(letter) && !UnshownLetters.Contains(letter)).ToHashSet();
    }

    /// <summary>Whether a wheel could spell the word: three to seven lower-case letters of the alphabet.</summary>
    public bool FitsWheel(string word) =>
        word.Length is >= LWData.MIN_LETTERS and <= LWData.MAX_LETTERS && word.All(Alphabet.Contains);

    /// <summary>
    /// Writes a source's word as the game does: composed accents, Dutch ij as two letters, Romanian commas below, and German ß
    /// as the SS of its capitals, which are all that a wheel shows.
    /// </summary>
    public string Respell(string word)
    {
        word = word.Normalize().Replace("ĳ", "ij");
        return Code switch
        {
            "ro" => word.Replace('ş', 'ș').Replace('ţ', 'ț').Replace('Ş', 'Ș').Replace('Ţ', 'Ț'),
            "de" => word.Replace("ß", "ss"),
            _ => word,
        };
    }

    /// <summary>The ways a source may write a word as the game writes it: in German each ss may stand for ß.</summary>
    public IEnumerable<string> Spellings(string word)
    {
        IEnumerable<string> spellings = [word];
        if (Code != "de")
            return spellings;
        for (var at = word.LastIndexOf("ss", StringComparison.Ordinal); at >= 0; at = at == 0 ? -1 : word.LastIndexOf("ss", at - 1, StringComparison.Ordinal))
        {
            var from = at;
            spellings = spellings.SelectMany(spelling => spelling.AsSpan(from).StartsWith("ss")
                ? [spelling, spelling[..from] + "ß" + spelling[(from + 2)..]]
                : (string[])[spelling]);
        }

        return spellings.Distinct();
    }
}
