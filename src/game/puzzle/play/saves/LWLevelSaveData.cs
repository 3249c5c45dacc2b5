using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave;

/// <summary>The state of play of one unfinished level.</summary>
public sealed class LWLevelSaveData
{
    /// <summary>In <see cref="characterGrid"/>: no word passes here.</summary>
    public const char NoCell = '\0';

    /// <summary>In <see cref="characterGrid"/>: a cell whose letter is still hidden.</summary>
    public const char EmptyCell = ' ';

    /// <summary>Board words and extra words, in the order they were found.</summary>
    public List<string> foundWords = [];

    /// <summary>For each board word, which of its letters were given away.</summary>
    public UDictionary<string, List<bool>> hintIndicesUsed = new();

    public List<List<char>> characterGrid = [];
    public List<string> extraWords = [];

    /// <summary>Milliseconds played.</summary>
    public int time;

    /// <summary>An untouched board.</summary>
    public LWLevelSaveData(LWLevelData levelData)
    {
        for (var row = 0; row < levelData.BoardRows; row++)
            characterGrid.Add([.. Enumerable.Repeat(NoCell, levelData.BoardCols)]);
        foreach (var word in levelData.Words)
        {
            hintIndicesUsed[word.Word] = [.. new bool[word.Word.Length]];
            foreach (var letter in BoardLetter.AllOf(word))
                characterGrid[letter.Row][letter.Col] = EmptyCell;
        }
    }

    public LWLevelSaveData(JsonNode? savedData) => LoadSave(savedData);

    public bool IsEmpty(BoardLetter letter) => characterGrid[letter.Row][letter.Col] == EmptyCell;
    public bool WasHinted(BoardLetter letter) => hintIndicesUsed[letter.Word.Word][letter.Index] && !IsEmpty(letter);
    public void Fill(BoardLetter letter) => characterGrid[letter.Row][letter.Col] = letter.Character;

    /// <summary>False when the board is damaged or was saved for another layout of the level.</summary>
    public bool Fits(LWLevelData levelData) =>
        characterGrid.Count == levelData.BoardRows
        && characterGrid.All(row => row.Count == levelData.BoardCols)
        && levelData.Words.All(word => hintIndicesUsed.TryGetValue(word.Word, out var flags) && flags.Count == word.Word.Length)
        && levelData.Words.SelectMany(BoardLetter.AllOf)
            .All(letter => IsEmpty(letter) || characterGrid[letter.Row][letter.Col] == letter.Character);

    /// <summary>The board as maps and lists, ready for <see cref="Utilities.ConvertToJsonString"/>.</summary>
    public Dictionary<string, object> Save() => new()
    {
        ["found_words"] = foundWords,
        ["hint_indices"] = hintIndicesUsed.Select(entry => new Dictionary<string, object> { ["key"] = entry.Key, ["value"] = entry.Value }),
        ["character_grid"] = characterGrid.Select(row => row.Select(cell => (int)cell)),
        ["extra_words"] = extraWords,
        ["time"] = time,
    };

    public void LoadSave(JsonNode? json)
    {
        foundWords = Values<string>(json?["found_words"]);
        hintIndicesUsed.Clear();
        foreach (var entry in Items(json?["hint_indices"]))
            hintIndicesUsed[(string?)entry["key"] ?? ""] = Values<bool>(entry["value"]);
        characterGrid = [.. Items(json?["character_grid"]).Select(row => Values<int>(row).ConvertAll(code => (char)code))];
        extraWords = Values<string>(json?["extra_words"]);
        time = Math.Max((int?)json?["time"] ?? 0, 0);
    }

    private static IEnumerable<JsonNode> Items(JsonNode? array) => (array as JsonArray ?? []).OfType<JsonNode>();
    private static List<T> Values<T>(JsonNode? array) => [.. Items(array).Select(item => item.GetValue<T>())];
}
