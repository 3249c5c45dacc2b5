using System.Globalization;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>
/// The crude words of the game's languages, in all their forms, that a nickname may not hold as a word, however it writes them.
/// tools/nicknames/crude-words.cs makes the list, content/nicknames/crude.txt. Under [everyday] it names the everyday words that
/// differ from a crude one only by their accents or by look-alike letters: those are allowed, and so is every other spelling of
/// them, but the crude word itself is not.
/// </summary>
public sealed class CrudeWords
{
    private const string EverydaySection = "[everyday]";

    private readonly Lookalikes lookalikes;
    private readonly HashSet<string> spellings;
    private readonly HashSet<string> disguises;

    public CrudeWords(IEnumerable<string> lines, Lookalikes lookalikes)
    {
        this.lookalikes = lookalikes;
        var words = lines.Where(line => line != "" && !line.StartsWith('#')).ToList();
        var everyday = words.IndexOf(EverydaySection);
        if (everyday < 0)
            everyday = words.Count;
        spellings = words[..everyday].Select(Lower).ToHashSet();
        disguises = spellings.Select(Fold).Except(words.Skip(everyday + 1).Select(Fold)).ToHashSet();
    }

    public static CrudeWords Read(string contentFolder, Lookalikes lookalikes) =>
        new(File.ReadLines(Path.Combine(contentFolder, "nicknames", "crude.txt")), lookalikes);

    public bool Holds(string nickname) => Words(nickname).Any(word => spellings.Contains(Lower(word)) || disguises.Contains(Fold(word)));

    /// <summary>The word in lower case, without its accents, with ß as ss and each look-alike letter as the letter it passes for.</summary>
    public string Fold(string word) => Lower(WithoutAccents(lookalikes.Skeleton(WithoutAccents(Lower(word)).Replace("ß", "ss"))));

    /// <summary>
    /// The runs of letters and their accents. Digits, spaces and punctuation part them, and so does a capital after a small letter,
    /// as in names written together: BraveOtter.
    /// </summary>
    public static IEnumerable<string> Words(string nickname)
    {
        var start = 0;
        for (var at = 0; at <= nickname.Length; at++)
        {
            var inWord = at < nickname.Length && (Nicknames.AlphabetOf(nickname[at]) is not null || Nicknames.IsAccent(nickname[at]));
            var capitalAfterSmall = inWord && at > start && char.IsUpper(nickname[at]) && char.IsLower(nickname[at - 1]);
            if (inWord && !capitalAfterSmall)
                continue;
            if (at > start)
                yield return nickname[start..at];
            start = inWord ? at : at + 1;
        }
    }

    private static string Lower(string word) => word.Normalize(NormalizationForm.FormC).ToLowerInvariant();

    private static string WithoutAccents(string word) => string.Concat(word.Normalize(NormalizationForm.FormD)
        .Where(character => CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark));
}
