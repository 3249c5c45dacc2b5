namespace Brindlecast;

/// <summary>Makes up nicknames from the word lists in content/nicknames, which are read when first needed.</summary>
public sealed class LeaderboardNames
{
    private string[]? adjectives, animals;

    public string GetRandomName() => $"{Pick(adjectives ??= Read("adjectives"))} {Pick(animals ??= Read("animals"))}";

    private static string Pick(string[] words) => words.ElementAtOrDefault(Application.Random.Next(words.Length)) ?? "";

    private static string[] Read(string list) =>
        (Resources.ReadText($"nicknames/{list}.txt") ?? "").Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
