/*
 * Turns levels into JSON files and back. ExportLevelFile makes the text with CreateLevelFileJson,
 * settles on a path and writes it; LoadLevelFile parses such a text and, for a grid, rebuilds the
 * board through ReadBoard. Outside batch mode a taken name makes the export return false, and
 * loading returns false for a bad text after logging it, while file system errors on export reach
 * the caller.
 */
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;
using Ravelkit;
using Ravelkit.Engine;
using static Lexiweave.GridBoardWorker;

namespace Lexiweave;

public static partial class LevelBuilderUtilities
{
    /// <summary>
    /// Pads to at least four digits: 7 gives 0007, and 12345 stays whole. BuildBatch looks for
    /// existing files under this name, so it must match the one that ExportLevelFile tries first in
    /// batch mode.
    /// </summary>
    public static string GetFilePath(string folderPath, string filename, int number) => $"{folderPath}/{filename}{number:0000}.json";

    /// <summary>The first free name counting up from a number, which is written without leading zeros.</summary>
    public static string GetUniqueBatchFileName(string folderPath, string namePrefix, int startNumber) =>
        Enumerable.InfiniteSequence(startNumber, 1).Select(number => $"{folderPath}/{namePrefix}{number}.json").First(IsFree);

    /// <summary>Writes a level file. When its name is taken and may not be overwritten, only batch mode looks for another.</summary>
    public static bool ExportLevelFile(
        string letters, BoardType boardType, Board? board, List<string> choosenWords, List<bool> starredChoosenWords,
        bool batchMode, int number, string folderPath, string filename, bool overwrite)
    {
        Directory.CreateDirectory(folderPath);
        // Made before the path, because outside batch mode an empty filename is replaced by the
        // level's id.
        var json = CreateLevelFileJson(letters, boardType, board, choosenWords, starredChoosenWords, out var levelId);
        var path = batchMode ? GetFilePath(folderPath, filename, number) : $"{folderPath}/{(filename == "" ? levelId : filename)}.json";
        if (!overwrite && !IsFree(path))
        {
            if (!batchMode)
                return false;
            // With prefix p and number 7, p0007.json is taken, so p7.json, p8.json and so on are
            // tried.
            path = GetUniqueBatchFileName(folderPath, filename, number);
        }

        File.WriteAllText(path, json);
        return true;
    }

    /// <summary>A level file's text. Its id is the digest of the same text without the id.</summary>
    public static string CreateLevelFileJson(
        string letters, BoardType boardType, Board? board, List<string> choosenWords, List<bool> starredChoosenWords, out string levelId)
    {
        var record = LevelBuilderRuntime.CreateLevelRecord(letters, boardType, board, choosenWords, starredChoosenWords);
        // The id must be worked out before it is stored in the record; a digest taken afterwards
        // would cover the id as well.
        levelId = LevelBuilderRuntime.GetLevelId(Utilities.ConvertToJsonString(record));
        record["id"] = levelId;
        return Utilities.ConvertToJsonString(record);
    }

    public static string CreateLevelFileJson(
        string letters, BoardType boardType, Board? board, List<string> choosenWords, List<bool> starredChoosenWords) =>
        CreateLevelFileJson(letters, boardType, board, choosenWords, starredChoosenWords, out _);

    /// <summary>Reads a level file's text, or logs why it cannot be read.</summary>
    public static bool LoadLevelFile(
        string contents, out string letters, out List<string> wordsInLevel, out List<bool> wordIsStarred,
        out BoardType boardType, out Board? board)
    {
        (letters, wordsInLevel, wordIsStarred, boardType, board) = ("", [], [], BoardType.List, null);
        // Callers must go by the return value: an exception in ReadBoard comes after the letters
        // and words have been set, so false does not mean that the out values are empty.
        try
        {
            // Null stands both for malformed text and for the JSON literal null.
            if (ParseOrNull(contents) is not { } level)
                return Fail("invalid json.");
            if (level.letters.Length == 0 || level.words.Count == 0)
                return Fail("incorrect number of letters and/or words.");

            letters = level.letters;
            wordsInLevel = level.words.ConvertAll(entry => entry.word);
            wordIsStarred = level.words.ConvertAll(entry => entry.awardCoins);
            boardType = (BoardType)level.type;
            board = boardType == BoardType.Grid ? ReadBoard(level) : null;
            return true;
        }
        catch (Exception error)
        {
            return Fail($"exception: {error.Message}\n\n*** Stack Trace ***\n\n{error.StackTrace}\n\n**********************");
        }

        static bool Fail(string reason)
        {
            EngineLog.Error($"Could not load level file, {reason}");
            return false;
        }
    }

    private static bool IsFree(string path) => !File.Exists(path);

    /// <summary>
    /// Only bad JSON becomes null; other exceptions go on to the catch in LoadLevelFile, which logs
    /// them with their stack trace.
    /// </summary>
    private static LWFileLevel? ParseOrNull(string contents)
    {
        try
        {
            return Json.Parse<LWFileLevel>(contents);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static Board ReadBoard(LWFileLevel level)
    {
        var boardWords = level.words.ConvertAll(entry => new BoardWord
        {
            word = entry.word,
            isVertical = entry.vertical,
            rowIndex = entry.rowIndex,
            colIndex = entry.colIndex,
        });
        var board = new Board { numRows = level.rowCount, numCols = level.colCount, boardWords = boardWords };
        // The call is given nothing but the board, so the size and the words must be set before
        // it.
        SetBoardLettersArray(board);
        return board;
    }
}
