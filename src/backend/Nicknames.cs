using System.Text;

namespace Brindlecast.Backend;

/// <summary>The rules that a nickname must meet, and the names that new players start with.</summary>
internal sealed class Nicknames(string contentFolder)
{
    private const int MinLength = 3;
    private const int MaxLength = 20;

    private readonly string[] adjectives = ReadWords(contentFolder, "adjectives.txt");
    private readonly string[] animals = ReadWords(contentFolder, "animals.txt");

    /// <summary>Why the name cannot be used, in words for the player; "" when it can.</summary>
    public static string Objection(string nickname)
    {
        if (nickname.Length is < MinLength or > MaxLength)
            return $"Use {MinLength} to {MaxLength} characters.";

        if (!nickname.All(character => char.IsLetterOrDigit(character) || " -_.'".Contains(character)))
            return "Use only letters, digits, spaces and - _ . '";

        return nickname != nickname.Trim() || nickname.Contains("  ") ? "Use single spaces, and only between words." : "";
    }

    /// <summary>Names with the same key look too much alike for two players to have them.</summary>
    public static string Key(string nickname) => nickname.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    /// <summary>An endless run of suggestions; all but the first few are numbered, so that one of them is always free.</summary>
    public IEnumerable<string> Suggestions()
    {
        for (var attempt = 0; ; attempt++)
        {
            var name = $"{adjectives[Random.Shared.Next(adjectives.Length)]} {animals[Random.Shared.Next(animals.Length)]}";
            yield return attempt < 3 ? name : $"{name} {Random.Shared.Next(2, attempt * 10)}";
        }
    }

    private static string[] ReadWords(string contentFolder, string file) =>
        File.ReadAllLines(Path.Combine(contentFolder, "nicknames", file));
}
