using System.Globalization;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>Why a nickname cannot be used: a code that the game translates, and the same in English words.</summary>
internal sealed record NicknameObjection(string Code, string Text);

/// <summary>The rules that a nickname must meet, and the names that new players start with.</summary>
internal sealed class Nicknames(string contentFolder)
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    private const string Punctuation = " -_.'";

    private static readonly NicknameObjection Length = new("length", $"Use {MinLength} to {MaxLength} characters.");
    private static readonly NicknameObjection Characters = new("characters", "Use only letters, digits, spaces and - _ . '");
    private static readonly NicknameObjection Alphabet = new("alphabet", "Use Latin, Greek or Cyrillic letters.");
    private static readonly NicknameObjection Mixed = new("mixed", "Write each word in one alphabet.");
    private static readonly NicknameObjection Spaces = new("spaces", "Use single spaces, and only between words.");

    // The letters that the game's font draws, by alphabet, and the accents that it can set over them.
    private static readonly (char First, char Last, string Alphabet)[] Letters =
    [
        ('A', 'Z', "Latin"), ('a', 'z', "Latin"), ('\u00C0', '\u0148', "Latin"), ('\u014A', '\u01C3', "Latin"),
        ('\u01C5', '\u024F', "Latin"), ('\u1E00', '\u1EFF', "Latin"),
        ('\u0370', '\u03E1', "Greek"), ('\u03F0', '\u03FF', "Greek"), ('\u1F00', '\u1FFF', "Greek"),
        ('\u0400', '\u049D', "Cyrillic"), ('\u04A0', '\u04FF', "Cyrillic"),
    ];

    private static readonly (char First, char Last)[] Accents = [('\u0300', '\u031E'), ('\u0321', '\u036F')];

    private readonly string[] adjectives = ReadWords(contentFolder, "adjectives.txt");
    private readonly string[] animals = ReadWords(contentFolder, "animals.txt");

    /// <summary>Why the name cannot be used; null when it can.</summary>
    public static NicknameObjection? Objection(string nickname)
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

        return nickname != nickname.Trim() || nickname.Contains("  ") ? Spaces : null;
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

    private static bool IsMark(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static string[] ReadWords(string contentFolder, string file) =>
        File.ReadAllLines(Path.Combine(contentFolder, "nicknames", file));
}
