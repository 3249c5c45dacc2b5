/*
 * Builds level files in bulk from a word list, as the "batch" command. The constructor declares
 * the options and, for each, stores an action that copies its parsed value into a worker. When the
 * command runs, Run first checks the options against one another, then applies the stored actions
 * to a new worker. The worker runs on a thread of its own while a progress bar follows it, and a
 * message that it leaves behind becomes an exception.
 */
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
    /// <summary>
    /// Filled by the constructor and run in that order by Run, once the options have passed the
    /// check.
    /// </summary>
    private readonly List<Action<ParseResult, BatchLevelCreationWorker>> settings = [];
    /// <summary>
    /// Made in the constructor, as it needs the option objects that are local there.
    /// </summary>
    private readonly Action<ParseResult> check;

    private BatchCommand()
    {
        var words = new Argument<FileInfo>("words") { Description = "One word a line, the most common first." }
            .ExistingFile("one word a line");
        command.Add(words);
        // The word file is read only when the settings are applied, so a refused option costs no
        // reading and logs no skipped words.
        settings.Add((result, worker) => worker.SetDictionary(ReadWords(result.GetRequiredValue(words))));

        Add("--output", "Folder for the level files.", "levels", (w, folder) => w.OutputFolderPath = folder).Folder();
        Add("--prefix", "Start of each file name.", "level_", (w, prefix) => w.FilenamePrefix = prefix);
        Add("--counter-start", "The first file gets the number after this.", 0, (w, n) => w.CounterStart = n);
        Add("--count", "Levels to write.", 10, (w, n) => w.NumberOfLevels = n);
        var letters = Add("--letters", "Most letters on a wheel.", 5, (w, n) => w.LetterCount = n);
        var minWords = Add("--min-words", "Fewest words in a level.", 3, (w, n) => w.MinWords = n);
        var maxWords = Add("--max-words", "Most words in a level; 0 for no limit.", 8, (w, n) => w.MaxWords = n);
        var minLength = Add("--min-length", "Shortest word.", LWData.MIN_LETTERS, (w, n) => w.MinWordLength = n);
        var maxLength = Add("--max-length", "Longest word; 0 for no limit.", 0, (w, n) => w.MaxWordLength = n);
        Add("--length-pick", "How word lengths are chosen.", LengthPickType.DistributedLongestFirst, (w, t) => w.WordLengthPickType = t);
        Add("--rank-pick", "How a word of a length is chosen.", RankPickType.Random, (w, t) => w.WordRankPickType = t);
        // The switch is turned round: giving --list sets CreateBoard to false.
        Add("--list", "Write word lists without a board.", false, (w, list) => w.CreateBoard = !list);
        Add("--ratio", "Preferred rows per column; 0 for any.", LevelBuilderRuntime.GameBoardRatio, (w, r) => w.PreferredBoardRatio = r);
        Add("--max-boards", "Layouts to choose among.", LevelBuilderRuntime.GameMaxBoards, (w, n) => w.MaxBoards = n);
        // One option fills two settings: 3 turns bonus words on for every third level, and 0 turns
        // them off.
        var bonusEvery = Add("--bonus-every", "Give every n-th level a bonus word.", 0,
            (w, n) => (w.ChooseBonusWord, w.EveryNumberOfLevels) = (n > 0, n));
        var bonusFirst = Add("--bonus-first", "Let the first level have a bonus word too.", false, (w, first) => w.IncludeFirstLevel = first);
        var minBonus = Add("--min-bonus-length", "Shortest bonus word.", LWData.MIN_LETTERS, (w, n) => w.MinBonusWordLength = n);
        var maxBonus = Add("--max-bonus-length", "Longest bonus word; 0 for no limit.", 0, (w, n) => w.MaxBonusWordLength = n);
        var reuse = Add("--reuse", "Let words appear in more than one level.", false, (w, reuse) => w.ReuseWords = reuse);
        var minReuse = Add("--min-reuse-length", "Shortest word that may be reused.", 0, (w, n) => w.MinReuseWordLength = n);
        var maxReuse = Add("--max-reuse-length", "Longest word that may be reused; 0 for no limit.", 0, (w, n) => w.MaxReuseWordLength = n);

        // Checked before the first file is written, as the defaults are known only then.
        check = result =>
        {
            // Problems are gathered rather than thrown one by one, so the user sees them all in
            // one run.
            List<string> problems = [];
            int Value(Option<int> option) => result.GetValue(option);
            // An option filled from its default counts as implicit. One that the user typed is
            // given, even when its value equals the default.
            bool Given(Option option) => result.GetResult(option) is { Implicit: false };
            void Refuse(string problem) => problems.Add(problem);

            if (Value(letters) is < LWData.MIN_LETTERS or > LWData.MAX_LETTERS)
                Refuse($"{letters.Name} is {Value(letters)}, but a wheel has {LWData.MIN_LETTERS} to {LWData.MAX_LETTERS} letters.");
            // Zero as the upper bound means no limit, so a shortest word of 5 passes with a
            // longest of 0 but not with a longest of 4.
            foreach (var (low, high) in new[] { (minWords, maxWords), (minLength, maxLength), (minBonus, maxBonus), (minReuse, maxReuse) })
            {
                if (Value(high) != 0 && Value(low) > Value(high))
                    Refuse($"{low.Name} {Value(low)} is more than {high.Name} {Value(high)}.");
            }

            // Only the lower bounds are held against the wheel: with --letters 4, --min-length 5
            // is refused, while --max-length 9 does no harm.
            foreach (var shortest in new[] { minLength, minBonus })
            {
                if (Value(shortest) > Value(letters))
                    Refuse($"{shortest.Name} {Value(shortest)} is more than {letters.Name} {Value(letters)}: no word would fit the wheel.");
            }

            // Only options that were typed count here, since the defaults would otherwise be
            // refused in each run without bonus words.
            foreach (var needsBonus in new Option[] { bonusFirst, minBonus, maxBonus }.Where(Given))
            {
                if (Value(bonusEvery) == 0)
                    Refuse($"{needsBonus.Name} has no effect without {bonusEvery.Name}.");
            }

            foreach (var needsReuse in new Option[] { minReuse, maxReuse }.Where(Given))
            {
                if (!result.GetValue(reuse))
                    Refuse($"{needsReuse.Name} has no effect without {reuse.Name}.");
            }

            // The seven spaces match the length of "error: ", which LevelTool prints before the
            // message, so further problems line up under the first.
            if (problems.Count > 0)
                throw new InvalidDataException(string.Join("\n       ", problems));
        };

        // This option has no default, so it does not go through Add, which asks for a required
        // value. Left out, it sets the path to null.
        var used = new Option<DirectoryInfo>("--used") { Description = "Folder of levels whose words count as used." }.AcceptExistingOnly();
        command.Add(used);
        settings.Add((result, worker) => worker.LoadFromFolderPath = result.GetValue(used)?.FullName);
        command.SetAction(Run);
    }

    public static Command Create() => new BatchCommand().command;

    /// <summary>
    /// Blank lines go before Showable sees them, so they are not counted among the skipped words.
    /// </summary>
    private static List<string> ReadWords(FileInfo file) =>
        WheelWords.Showable(File.ReadLines(file.FullName).Select(line => line.Trim()).Where(word => word != ""), file.Name);

    /// <summary>
    /// Looks at the typed text, not the number. A default has no tokens and passes, and the refusal
    /// comes while the command line is parsed.
    /// </summary>
    private static void RefuseNegative(OptionResult option)
    {
        if (option.Tokens.Any(token => token.Value.StartsWith('-')))
            option.AddError($"{option.Option.Name} cannot be negative.");
    }

    /// <summary>
    /// Declares an option and stores the action that applies it. The type of the default decides
    /// the extras: numbers refuse a minus sign, an enum lists its names in the help, and strings
    /// and switches get neither. The option is returned so that the constructor can use it in the
    /// check.
    /// </summary>
    private Option<T> Add<T>(string name, string description, T defaultValue, Action<BatchLevelCreationWorker, T> apply)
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
        // Runs for defaults too, so the worker's own starting values are replaced even when the
        // user types nothing.
        settings.Add((result, worker) => apply(worker, result.GetRequiredValue(option)));
        return option;
    }

    private void Run(ParseResult result)
    {
        // Must come before the worker starts, or files could be written under settings that are
        // then refused.
        check(result);
        var worker = new BatchLevelCreationWorker();
        settings.ForEach(apply => apply(result, worker));

        // The bar is drawn on the error writer, which keeps it out of the command's output.
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(result.InvocationConfiguration.Error) });
        console.Progress().Start(bars =>
        {
            var bar = bars.AddTask("Building levels", maxValue: 1);
            // This thread has to stay free to redraw the bar. As a background thread, the worker
            // does not keep the process alive by itself.
            var thread = new Thread(worker.Run) { IsBackground = true };
            thread.Start();
            // Join doubles as the timer: it waits up to 50 ms and returns false while the worker
            // is still busy.
            while (!thread.Join(TimeSpan.FromMilliseconds(50)))
                bar.Value = worker.Progress;
            // The worker may have moved on since the last poll, so the bar takes its final value
            // after the thread has ended.
            bar.Value = worker.Progress;
        });

        // Read only after the thread has ended. LevelTool turns the exception into an error line
        // and exit code 1.
        if (worker.Message is { } message)
            throw new InvalidDataException(message);
    }
}
