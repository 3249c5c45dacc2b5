using System.Globalization;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>Why a nickname cannot be used: a code that the game translates, and the same in English words.</summary>
public sealed record NicknameObjection(string Code, string Text);

/// <summary>The rules that a nickname must meet, and the names that new players start with.</summary>
public sealed class Nicknames
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    /// <summary>The signs besides letters and digits that a nickname may hold, which part its words.</summary>
    public const string Punctuation = " -_.'";

    // Vietnamese sets two on one letter; more stack up out of the line.
    private const int MaxAccents = 2;

    private static readonly NicknameObjection Length = new("length", $"Use {MinLength} to {MaxLength} characters.");
    private static readonly NicknameObjection Characters = new("characters", "Use only letters, digits, spaces and - _ . '");
    private static readonly NicknameObjection Alphabet = new("alphabet", "Use Latin, Greek or Cyrillic letters.");
    private static readonly NicknameObjection Mixed = new("mixed", "Write each word in one alphabet.");
    private static readonly NicknameObjection Spaces = new("spaces", "Use single spaces, and only between words.");
    private static readonly NicknameObjection NoLetter = new("letters", "Use at least one letter.");
    private static readonly NicknameObjection ManyAccents = new("accents", "Put at most two accents on a letter.");
    private static readonly NicknameObjection Coarse = new("crude", "Choose a nickname without coarse words.");

    /// <summary>Given by the server's users, which know the names taken.</summary>
    public static readonly NicknameObjection Lookalike = new("lookalike", "That looks too much like a taken nickname.");

    /// <summary>Every reason that the server gives for refusing a name, so that the game can say each in the player's language.</summary>
    public static IReadOnlyList<NicknameObjection> Refusals { get; } =
        [Length, Characters, Alphabet, Mixed, Spaces, NoLetter, ManyAccents, Coarse, Lookalike];

    // The letters that the game's font draws, by alphabet, and the accents that it can set over them.
    private static readonly (char First, char Last, string Alphabet)[] Letters =
    [
        ('A', 'Z', "Latin"), ('a', 'z', "Latin"), ('\u00C0', '\u0148', "Latin"), ('\u014A', '\u01C3', "Latin"),
        ('\u01C5', '\u024F', "Latin"), ('\u1E00', '\u1EFF', "Latin"),
        ('\u0370', '\u03E1', "Greek"), ('\u03F0', '\u03FF', "Greek"), ('\u1F00', '\u1FFF', "Greek"),
        ('\u0400', '\u049D', "Cyrillic"), ('\u04A0', '\u04FF', "Cyrillic"),
    ];

    private static readonly (char First, char Last)[] Accents = [('\u0300', '\u031E'), ('\u0321', '\u036F')];

    private readonly string[] adjectives;
    private readonly string[] animals;
    private readonly Lookalikes lookalikes;
    private readonly Lazy<CrudeWords> crude;

    public Nicknames(string contentFolder)
    {
        adjectives = ReadWords(contentFolder, "adjectives.txt");
        animals = ReadWords(contentFolder, "animals.txt");
        lookalikes = Lookalikes.Read(contentFolder);

        // Read at the first check, so that a game which starts its own server does not wait for the list.
        crude = new(() => CrudeWords.Read(contentFolder, lookalikes));
    }

    /// <summary>
    /// Why the name cannot be used, other than that it is taken; null when it can. Its words are judged in the player's game
    /// language; without one, a word that any language counts crude is refused unless it is a common first name.
    /// </summary>
    public NicknameObjection? Objection(string nickname, string? language) =>
        Form(nickname) ?? (crude.Value.Holds(nickname, language) ? Coarse : null);

    /// <summary>
    /// Two names that share a key differ only in letters that pass for each other, written in capitals, in small letters, or as
    /// they stand. The cases are kept apart because a letter may look like another only in one of them, and across them: capital I
    /// like small l, not like L.
    /// </summary>
    public IReadOnlyList<string> LookalikeKeys(string nickname) =>
    [
        $"A {lookalikes.Skeleton(nickname.ToUpperInvariant())}", $"a {lookalikes.Skeleton(nickname.ToLowerInvariant())}",
        $"{WrittenKey}{lookalikes.Skeleton(nickname)}",
    ];

    /// <summary>The start of the key of a name as it stands, which servers before it did not keep.</summary>
    public const string WrittenKey = "w ";

    /// <summary>What is wrong with how the name is written; null when nothing is.</summary>
    public static NicknameObjection? Form(string nickname)
    {
        if (nickname.Length is < MinLength or > MaxLength)
            return Length;

        string? wordAlphabet = null;
        var afterLetter = false;
        foreach (var character in nickname)
        {
            if (AlphabetOf(character) is { } alphabet)
            {
                if (wordAlphabet is not null && wordAlphabet != alphabet)
                    return Mixed;
                (wordAlphabet, afterLetter) = (alphabet, true);
            }
            else if (IsAccent(character) && afterLetter)
            {
                continue;
            }
            else if (char.IsAsciiDigit(character) || Punctuation.Contains(character))
            {
                (wordAlphabet, afterLetter) = (null, false);
            }
            else
            {
                // An accent that stands on no letter is out of place; any other letter or mark belongs to an alphabet not drawn.
                return !IsAccent(character) && (char.IsLetter(character) || IsMark(character)) ? Alphabet : Characters;
            }
        }

        if (MostAccents(nickname) > MaxAccents)
            return ManyAccents;
        if (nickname != nickname.Trim() || nickname.Contains("  "))
            return Spaces;
        return nickname.Any(character => AlphabetOf(character) is not null) ? null : NoLetter;
    }

    /// <summary>Names with the same key look too much alike for two players to have them.</summary>
    public static string Key(string nickname) => nickname.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    /// <summary>The alphabet of a letter that the game can draw; null for anything else.</summary>
    public static string? AlphabetOf(char character) => char.IsLetter(character)
        ? Array.Find(Letters, range => character >= range.First && character <= range.Last).Alphabet
        : null;

    public static bool IsAccent(char character) => Array.Exists(Accents, range => character >= range.First && character <= range.Last);

    /// <summary>An endless run of suggestions; all but the first few are numbered, so that one of them is always free.</summary>
    public IEnumerable<string> Suggestions()
    {
        for (var attempt = 0; ; attempt++)
        {
            var name = $"{adjectives[Random.Shared.Next(adjectives.Length)]} {animals[Random.Shared.Next(animals.Length)]}";
            yield return attempt < 3 ? name : $"{name} {Random.Shared.Next(2, attempt * 10)}";
        }
    }

    // Counted on the decomposed name, where a letter such as ệ brings its own accents.
    private static int MostAccents(string nickname)
    {
        var (most, run) = (0, 0);
        foreach (var character in nickname.Normalize(NormalizationForm.FormD))
        {
            run = IsAccent(character) ? run + 1 : 0;
            most = Math.Max(most, run);
        }

        return most;
    }

    private static bool IsMark(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static string[] ReadWords(string contentFolder, string file) =>
        File.ReadAllLines(Path.Combine(contentFolder, "nicknames", file));
}
