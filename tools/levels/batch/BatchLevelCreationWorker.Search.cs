/*
 * Finds the words of one level by a randomised depth-first search. CreateLevel lists the words
 * that still fit beside those chosen, takes one and calls itself with the longer set; when that
 * fails it takes another, until Finish accepts a set or nothing is left. All depths share
 * picksLeft, which FindValidLevel refills before each attempt, so a spent budget unwinds the whole
 * recursion with null.
 */
using Brindlecast.Lexiweave.Builder;

namespace Lexiweave;

public sealed partial class BatchLevelCreationWorker
{
    // Both searches are exponential, and starting afresh gets out of a hopeless corner sooner than backtracking does.
    private const int MaxPicksPerAttempt = 2000;
    private const long MaxLayoutSteps = 10_000_000;

    private int picksLeft;

    /// <summary>Adds one word to the set and recurses, until the set is full or nothing else fits its wheel.</summary>
    private Level? CreateLevel(List<string> choosenWords, HashSet<string> excludedWords)
    {
        var letters = LevelBuilderRuntime.GetLetters(choosenWords);
        if (MaxWords > 0 && choosenWords.Count >= MaxWords)
            return Finish(letters, choosenWords);

        var isBonusPick = choosenWords.Count == 0 && ShouldChooseBonusWord;
        var (minLength, maxLength) = isBonusPick ? (MinBonusWordLength, MaxBonusWordLength) : (MinWordLength, MaxWordLength);
        var groups = GetPossibleWords(letters, choosenWords, excludedWords, minLength, maxLength);

        // A full wheel gains no further words, whatever order these are taken in.
        var reachableWords = choosenWords.Count + groups.Sum(group => group.Count);
        // With 2 words chosen, 2 more that fit and MinWords 5, at most 4 can be reached, so the
        // branch is dropped before it uses up picks.
        if (letters.Length >= LetterCount && reachableWords < MinWords && (MaxWords == 0 || reachableWords < MaxWords))
            return null;

        while (groups.Count > 0)
        {
            if (Stopping || picksLeft-- <= 0)
                return null;

            var word = isBonusPick ? PickBonusWord(groups) : PickWord(groups, choosenWords.Count);
            // The longer set is a new list, so a failed branch leaves this call's own set as it
            // was for the next pick.
            if (CreateLevel([.. choosenWords, word], excludedWords) is { } level)
                return level;
        }

        // Reached when nothing fits or each longer set has failed, so a set whose extensions gave
        // no board may still be accepted itself.
        if (choosenWords.Count > 0)
            return choosenWords.Count >= MinWords ? Finish(letters, choosenWords) : null;

        // With nothing chosen yet, no first word is left to try, and that ends the batch, not just
        // the attempt.
        StopGeneratingLevels("No more words to use");
        return null;
    }

    /// <summary>The words that may come next, in groups of one length, each with its most common word first.</summary>
    private List<List<RankedWord>> GetPossibleWords(
        string letters, List<string> choosenWords, HashSet<string> excludedWords, int minLength, int maxLength)
    {
        var fitting = letters.Length == 0
            ? WordsByLength.Where(entry => entry.Key >= 2 && entry.Key <= LetterCount).SelectMany(entry => entry.Value)
            : LevelBuilderUtilities.GetWordsThatFit(letters, LetterCount, WordDictionary, WordsByLength);
        var longestFirst = WordLengthPickType is LengthPickType.LongestFirst or LengthPickType.DistributedLongestFirst;
        return fitting
            .Where(entry => IsWithin(entry.word.Length, minLength, maxLength))
            .Where(entry => !choosenWords.Contains(entry.word) && !excludedWords.Contains(entry.word))
            .GroupBy(entry => entry.word.Length)
            .OrderBy(group => longestFirst ? -group.Key : group.Key)
            .Select(group => group.OrderBy(entry => entry.rank).ToList())
            .ToList();
    }

    /// <summary>A bonus word comes from the less common half of its length.</summary>
    private string PickBonusWord(List<List<RankedWord>> groups)
    {
        var group = groups[random.Next(groups.Count)];
        // Ranks rise with the index, so the upper half is the rarer one: 5 words give an index
        // from 2 to 4, and a single word gives 0.
        return Take(groups, group, random.Next(group.Count / 2, group.Count));
    }

    private string PickWord(List<List<RankedWord>> groups, int wordsSoFar)
    {
        var distributed = WordLengthPickType is LengthPickType.DistributedLongestFirst or LengthPickType.DistributedShortestFirst;
        // The groups are those that fit now: with lengths 7, 6 and 5 left and 4 words chosen, 4 %
        // 3 = 1 picks length 6.
        var group = groups[distributed ? wordsSoFar % groups.Count : random.Next(groups.Count)];
        var index = WordRankPickType switch
        {
            RankPickType.MostCommonFirst => 0,
            RankPickType.LeastCommonFirst => group.Count - 1,
            _ => random.Next(group.Count),
        };
        return Take(groups, group, index);
    }

    /// <summary>
    /// Removes what it returns, so the loop in CreateLevel tries a word once at most, and drops a
    /// group once it is empty, as picking from an empty one would fail.
    /// </summary>
    private static string Take(List<List<RankedWord>> groups, List<RankedWord> group, int index)
    {
        var word = group[index].word;
        group.RemoveAt(index);
        if (group.Count == 0)
            groups.Remove(group);
        return word;
    }

    private Level? Finish(string letters, List<string> choosenWords)
    {
        if (!CreateBoard)
            return new Level(letters, choosenWords, Board: null);

        // The bonus word is the first one picked, hence index 0. A null result sends CreateLevel
        // on to another word.
        var generator = LevelBuilderRuntime.CreateWorker(choosenWords, ShouldChooseBonusWord ? choosenWords[0] : null);
        generator.PreferredRatio = PreferredBoardRatio;
        generator.MaxBoards = MaxBoards;
        generator.MaxSearchSteps = MaxLayoutSteps;
        generator.Run();
        return generator.BestBoard is { } board ? new Level(letters, choosenWords, board) : null;
    }
}
