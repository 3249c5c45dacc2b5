/*
 * Builds the record of a level and writes it as compact text. CreateLevelFileJson adds the bonus
 * word and id to what CreateLevelRecord returns; on a grid board each placed word also gets its
 * coin positions, found through the words that cross it. The methods are static and touch no
 * builder state. Words and star flags are two lists matched by position, so they must keep the
 * same order.
 */
using System.Security.Cryptography;
using System.Text;
using Lexiweave;
using static Lexiweave.GridBoardWorker;

namespace Brindlecast.Lexiweave.Builder;

public sealed partial class LevelBuilderRuntime
{
    /// <summary>The smallest wheel that spells each of the words, in code-unit order.</summary>
    public static string GetLetters(IEnumerable<string> words)
    {
        List<char> wheel = [];
        foreach (var word in words)
        {
            // Each word spends a copy, so it can reuse the letters of earlier words but no single
            // letter twice. With n and o on the wheel, "noon" uses up both and adds another o and
            // n.
            List<char> unused = [.. wheel];
            wheel.AddRange(word.Where(letter => !unused.Remove(letter)));
        }

        return string.Concat(wheel.Order());
    }

    public static string SortAlphabetically(string word) => string.Concat(word.Order());

    /// <summary>
    /// Hashes the exact text, so a change in spacing or member order alone gives another id.
    /// </summary>
    public static string GetLevelId(string json) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json)));

    /// <summary>The compact text of a level record. The level index is not part of it.</summary>
    public static string CreateLevelFileJson(
        int levelIndex, string letters, BoardType boardType, Board? board, List<string> choosenWords, List<bool> starredChoosenWords,
        string? bonusWord, string levelId)
    {
        var record = CreateLevelRecord(letters, boardType, board, choosenWords, starredChoosenWords);
        if (!string.IsNullOrEmpty(bonusWord))
            record["bonus"] = bonusWord;
        record["id"] = levelId;
        return Utilities.ConvertToJsonString(record);
    }

    /// <summary>The members that every level record starts with, in their written order.</summary>
    public static OrderedDictionary<string, object> CreateLevelRecord(
        string letters, BoardType boardType, Board? board, List<string> choosenWords, List<bool> starredChoosenWords)
    {
        var record = new OrderedDictionary<string, object>();
        // A board counts only for the grid type; a grid level without one falls back to the plain
        // word list.
        var grid = boardType == BoardType.Grid ? board : null;
        if (grid is not null)
        {
            record["rowCount"] = grid.numRows;
            record["colCount"] = grid.numCols;
        }

        record["type"] = (int)boardType;
        record["letters"] = letters;
        // Both queries are lazy: the lists are read when the record is written, so they must not
        // change before then.
        record["words"] = grid?.boardWords.Select(PlacedWord) ?? choosenWords.Select(ListedWord);
        return record;

        OrderedDictionary<string, object> ListedWord(string word, int index) =>
            new() { ["word"] = word, ["awardCoins"] = starredChoosenWords[index] };

        OrderedDictionary<string, object> PlacedWord(BoardWord placed) => new()
        {
            ["word"] = placed.word,
            ["vertical"] = placed.isVertical,
            ["rowIndex"] = placed.rowIndex,
            ["colIndex"] = placed.colIndex,
            ["coinIndices"] = GetCoinIndicies(grid, placed, choosenWords, starredChoosenWords),
            ["awardCoins"] = IsWordStarred(placed.word, choosenWords, starredChoosenWords),
        };
    }

    /// <summary>The positions in a word whose cells a starred word passes through.</summary>
    public static List<int> GetCoinIndicies(Board board, BoardWord boardWord, List<string> choosenWords, List<bool> starredChoosenWords)
    {
        // A starred word yields all its positions; an unstarred one crossed by a starred word at
        // its second letter yields just 1.
        return [.. Enumerable.Range(0, boardWord.word.Length).Where(index => IsStarred(boardWord) || IsStarred(CrossingAt(index)))];

        bool IsStarred(BoardWord? placed) => placed is not null && IsWordStarred(placed.word, choosenWords, starredChoosenWords);

        BoardWord? CrossingAt(int index)
        {
            var (row, col) = boardWord.CellOf(index);
            // The word itself covers this cell too, so only the other direction is searched.
            return GetCrossingWord(board, row, col, !boardWord.isVertical);
        }
    }

    /// <summary>
    /// A repeated word takes the flag of its first entry; a word not in the list counts as
    /// unstarred.
    /// </summary>
    public static bool IsWordStarred(string word, List<string> choosenWords, List<bool> starredChoosenWords) =>
        choosenWords.IndexOf(word) is >= 0 and var index && starredChoosenWords[index];

    public static BoardWord? GetCrossingWord(Board board, int rowIndex, int colIndex, bool vertical) =>
        board.boardWords.Find(placed => placed.isVertical == vertical && placed.Covers(rowIndex, colIndex));
}
