namespace Lexiweave.Levels;

/// <summary>Finds the levels whose words are much rarer than those of the levels around them; the game stamps them as hard.</summary>
public static class Outliers
{
    private const int Neighbours = 50;

    /// <summary>A new player is not told that a level is hard.</summary>
    private const int FirstLevel = 25;

    private const double LeastStored = 1;

    /// <summary>By level number, how many standard deviations a level's rarity lies above its neighbours' mean.</summary>
    public static IEnumerable<KeyValuePair<int, float>> Of(IReadOnlyList<PickedLevel> levels)
    {
        var rarities = levels.Select(level => level.Words.Average(word => word.Rank)).ToArray();
        for (var index = FirstLevel - 1; index < rarities.Length; index++)
        {
            var around = rarities[Math.Max(0, index - Neighbours)..Math.Min(rarities.Length, index + Neighbours + 1)];
            var mean = around.Average();
            var deviation = Math.Sqrt(around.Average(rarity => Math.Pow(rarity - mean, 2)));
            if (deviation > 0 && (rarities[index] - mean) / deviation is >= LeastStored and var score)
                yield return new(index + 1, (float)Math.Round(score, 2));
        }
    }
}
