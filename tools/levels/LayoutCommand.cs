/*
 * Turns word lists into level records, one line of output for each line of input. Create builds
 * the command, whose action reads the file or standard input and hands each line to LayOut. LayOut
 * splits the line, runs a layout worker on the words and returns the record as JSON, or null when
 * the worker finds no board. A malformed line throws and ends the run, after the records of the
 * lines before it have been written.
 */
using System.CommandLine;
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;

namespace Lexiweave.Levels;

/// <summary>Shows the board the game would give each word list.</summary>
public static class LayoutCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo?>("file")
        {
            Description = "One word,word,…[;bonus] a line. Standard input when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("layout", "Prints each word list's level record on a line, or null when it has no layout.") { file };
        command.SetAction(result =>
        {
            using var input = new StreamReader(result.GetValue(file)?.OpenRead() ?? Console.OpenStandardInput());
            // A list without a layout still prints "null", so output line n belongs to input line
            // n.
            for (var index = 0; input.ReadLine() is { } line; index++)
                result.InvocationConfiguration.Output.WriteLine(LayOut(index, line) ?? "null");
        });
        return command;
    }

    private static string? LayOut(int levelIndex, string line)
    {
        var parts = line.Split(';');
        // Quotes and backslashes are turned away because the words go into a JSON record.
        if (parts.Length > 2 || line.AsSpan().ContainsAny('"', '\\'))
            throw new InvalidDataException($"Line {levelIndex + 1} is not of the form word,word,…[;bonus]: {line}");

        // Blank entries are dropped and spaces trimmed, so "cat, tea," gives two words.
        var words = parts[0].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
        var bonusWord = parts.Length > 1 ? parts[1].Trim() : "";
        var worker = LevelBuilderRuntime.CreateWorker(words, bonusWord);
        worker.Run();
        if (worker.BestBoard is not { } board)
            return null;

        var letters = LevelBuilderRuntime.GetLetters(words);
        var noStars = words.ConvertAll(_ => false);
        // The id is computed from the text as typed, not from the trimmed words, so "cat, tea" and
        // "cat,tea" pass different text to ComputeId.
        var id = LWLevelData.ComputeId(levelIndex, parts[0]);
        return LevelBuilderRuntime.CreateLevelFileJson(levelIndex, letters, BoardType.Grid, board, words, noStars, bonusWord, id);
    }
}
