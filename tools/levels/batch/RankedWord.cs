namespace Lexiweave;

/// <summary>A dictionary word with its frequency rank; lower is more common.</summary>
public sealed record RankedWord(string word, int rank);

/// <summary>How the next word's length is chosen: the distributed kinds take the lengths in turn, the others at random.</summary>
public enum LengthPickType
{
    Random,
    LongestFirst,
    ShortestFirst,
    DistributedLongestFirst,
    DistributedShortestFirst,
}

/// <summary>How a word is chosen among those of one length.</summary>
public enum RankPickType
{
    Random,
    MostCommonFirst,
    LeastCommonFirst,
}
