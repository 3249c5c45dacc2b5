using System.CommandLine;
using System.CommandLine.Parsing;
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;
using Spectre.Console;

namespace Lexiweave.Levels;

/// <summary>The front end of <see cref="BatchLevelCreationWorker"/>: each option fills one of its settings.</summary>
public sealed class BatchCommand
{
    private readonly Command command = new("batch", "Writes level files with words picked from a list. Existing files are skipped.");
    private readonly List<Action<ParseResult, BatchLevelCreationWorker>> settings = [];

    private BatchCommand()
    {
        var words = new Argument<FileInfo>("words") { Description = "One word a line, the most common first." }.AcceptExistingOnly();
        command.Add(words);
        settings.Add((result, worker) => worker.SetDictionary(ReadWords(result.GetRequiredValue(words))));

        Add("--output", "Folder for the level files.", "levels", (w, folder) => w.OutputFolderPath = folder);
        Add("--prefix", "Start of each file name.", "level_", (w, prefix) => w.FilenamePrefix = prefix);
        Add("--counter-start", "The first file gets the number after this.", 0, (w, n) => w.CounterStart = n);
        Add("--count", "Levels to write.", 10, (w, n) => w.NumberOfLevels = n);
        Add("--letters", "Most letters on a wheel.", 5, (w, n) => w.LetterCount = n);
        Add("--min-words", "Fewest words in a level.", 3, (w, n) => w.MinWords = n);
        Add("--max-words", "Most words in a level; 0 for no limit.", 8, (w, n) => w.MaxWords = n);
        Add("--min-length", "Shortest word.", LWData.MIN_LETTERS, (w, n) => w.MinWordLength = n);
        Add("--max-length", "Longest word; 0 for no limit.", 0, (w, n) => w.MaxWordLength = n);
        Add("--length-pick", "How word lengths are chosen.", LengthPickType.DistributedLongestFirst, (w, t) => w.WordLengthPickType = t);
        Add("--rank-pick", "How a word of a length is chosen.", RankPickType.Random, (w, t) => w.WordRankPickType = t);
        Add("--list", "Write word lists without a board.", false, (w, list) => w.CreateBoard = !list);
        Add("--ratio", "Preferred rows per column; 0 for any.", LevelBuilderRuntime.GameBoardRatio, (w, r) => w.PreferredBoardRatio = r);
        Add("--max-boards", "Layouts to choose among.", LevelBuilderRuntime.GameMaxBoards, (w, n) => w.MaxBoards = n);
        Add("--bonus-every", "Give every n-th level a bonus word.", 0, (w, n) => (w.ChooseBonusWord, w.EveryNumberOfLevels) = (n > 0, n));
        Add("--bonus-first", "Let the first level have a bonus word too.", false, (w, first) => w.IncludeFirstLevel = first);
        Add("--min-bonus-length", "Shortest bonus word.", LWData.MIN_LETTERS, (w, n) => w.MinBonusWordLength = n);
        Add("--max-bonus-length", "Longest bonus word; 0 for no limit.", 0, (w, n) => w.MaxBonusWordLength = n);
        Add("--reuse", "Let words appear in more than one level.", false, (w, reuse) => w.ReuseWords = reuse);
        Add("--min-reuse-length", "Shortest word that may be reused.", 0, (w, n) => w.MinReuseWordLength = n);
        Add("--max-reuse-length", "Longest word that may be reused; 0 for no limit.", 0, (w, n) => w.MaxReuseWordLength = n);

        var used = new Option<DirectoryInfo>("--used") { Description = "Folder of levels whose words count as used." }.AcceptExistingOnly();
        command.Add(used);
        settings.Add((result, worker) => worker.LoadFromFolderPath = result.GetValue(used)?.FullName);
        command.SetAction(Run);
    }

    public static Command Create() => new BatchCommand().command;

    private static IEnumerable<string> ReadWords(FileInfo file)
    {
        var words = File.ReadLines(file.FullName).Select(line => line.Trim()).Where(word => word != "").ToList();
        return words.Find(word => word.AsSpan().ContainsAny("\"\\,\t")) is { } bad
            ? throw new InvalidDataException($"{file.Name} must hold one word a line, but has: {bad}")
            : words;
    }

    private static void RefuseNegative(OptionResult option)
    {
        if (option.Tokens.Any(token => token.Value.StartsWith('-')))
            option.AddError($"{option.Option.Name} cannot be negative.");
    }

    private void Add<T>(string name, string description, T defaultValue, Action<BatchLevelCreationWorker, T> apply)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => defaultValue };
        if (defaultValue is int or float)
        {
            option.HelpName = "n";
            option.Validators.Add(RefuseNegative);
        }
        else if (defaultValue is Enum)
        {
            option.HelpName = "kind";
            option.Description += $" One of {string.Join(", ", Enum.GetNames(typeof(T)))}.";
        }

        command.Add(option);
        settings.Add((result, worker) => apply(worker, result.GetRequiredValue(option)));
    }

    private void Run(ParseResult result)
    {
        var worker = new BatchLevelCreationWorker();
        settings.ForEach(apply => apply(result, worker));

        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(result.InvocationConfiguration.Error) });
        console.Progress().Start(bars =>
        {
            var bar = bars.AddTask("Building levels", maxValue: 1);
            var thread = new Thread(worker.Run) { IsBackground = true };
            thread.Start();
            while (!thread.Join(TimeSpan.FromMilliseconds(50)))
                bar.Value = worker.Progress;
            bar.Value = worker.Progress;
        });

        if (worker.Message is { } message)
            throw new InvalidDataException(message);
    }
}
