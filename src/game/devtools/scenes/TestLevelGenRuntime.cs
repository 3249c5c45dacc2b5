/*
 * Tries out the board builder with words from a sample file or a text field and shows its progress
 * in a live log. Both ways end in Generate, which hands the words to the shared builder and leaves
 * the outcome to Report. The numbered messages mark the stages: whether [3] comes before or after
 * [4] tells whether the call returned before the report.
 */
using System.Diagnostics;
using Brindlecast.Lexiweave.Builder;
using Lexiweave;
using Ravelkit.JSON;
using static Brindlecast.Lexiweave.UI.DeveloperKit;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Runs the game's board builder on a list from the sample file, or on typed words, and logs the level it makes.</summary>
public sealed class TestLevelGenRuntime : Component
{
    private const string CsvFile = "devtools/word-lists.csv";
    private const int SampleGroup = 4;

    /// <summary>The word lists by the length of their longest word.</summary>
    private readonly Dictionary<int, List<List<string>>> content = [];

    public static Node Template()
    {
        var test = new TestLevelGenRuntime();
        return Page("Board builder",
            LiveLog.Template(),
            Row(Button("Load file", test.LoadFile), Button("Generate sample", test.GenerateBoard)),
            Field("Words", "PLANET,PLATE,LATE,TEN", out var words),
            Button("Generate", () => GenerateBoard(words.Text))).With(test);
    }

    public static void GenerateBoard(string words) => Generate(Split(words));

    /// <summary>A line is a group's number and at least three words, separated by commas.</summary>
    public void LoadFile()
    {
        // Without this, pressing "Load file" again would add each list a second time.
        content.Clear();
        foreach (var parts in (Resources.ReadText(CsvFile) ?? "").Split('\n').Select(Split))
        {
            // The group number counts as a part: "4,PLANET,PLATE" has three and is skipped,
            // "4,PLANET,PLATE,LATE" has four and is kept. A line whose first part is no number is
            // skipped too.
            if (parts.Count <= 3 || !int.TryParse(parts[0], out var group))
                continue;
            content.TryAdd(group, []);
            content[group].Add(parts[1..]);
        }

        foreach (var (group, lists) in content)
            EngineLog.Info($"Levels ({group}):" + string.Concat(lists.Select(words => $"\n - {words.Count} {string.Join(',', words)}")));
    }

    public void GenerateBoard()
    {
        if (content.Count == 0)
            LoadFile();
        // The pattern matches only a group with at least two lists and takes the second. A missing
        // group gives null and leads to the warning.
        if (content.GetValueOrDefault(SampleGroup) is [_, var words, ..])
            Generate(words);
        else
            EngineLog.Warning($"{CsvFile} has no second list in group {SampleGroup}.");
    }

    /// <summary>
    /// Splitting at carriage returns as well keeps them out of the last word of a line. Empty parts
    /// are dropped, so "TEN, ,LATE" gives two words.
    /// </summary>
    private static List<string> Split(string text) =>
        [.. text.Split([',', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    private static void Generate(List<string> words)
    {
        var start = Stopwatch.GetTimestamp();
        EngineLog.Info("GenerateBoard [1]");
        var builder = LevelBuilderRuntime.Instance;
        // Set before GenerateBoard starts, so that no outcome is missed. Assignment replaces the
        // handlers of the previous run, which would measure from an older start.
        builder.OnBoardGenerated = builder.OnBoardFailed = () => Report(builder, Stopwatch.GetElapsedTime(start));
        builder.SetBoardInfo(words, [.. new bool[words.Count]], bonus: null);
        EngineLog.Info($"GenerateBoard [2] {string.Join(',', words)}");
        builder.GenerateBoard(-1);
        EngineLog.Info("GenerateBoard [3]");
    }

    private static void Report(LevelBuilderRuntime builder, TimeSpan spent)
    {
        EngineLog.Info("OnBoardGenerated [4]");
        // Success and failure share this handler, so the board itself tells them apart: null means
        // failure.
        if (builder.Board is not { } board)
        {
            EngineLog.Info("OnBoardGenerated FAILED []");
            return;
        }

        EngineLog.Info("OnBoardGenerated [5]");
        // The level is made from the words the builder reports as chosen, not from the list it was
        // given.
        var words = builder.ChoosenWords;
        var level = LevelBuilderRuntime.CreateLevelFileJson(
            123, LevelBuilderRuntime.GetLetters(words), BoardType.Grid, board, words, builder.ChoosenWordsStar, bonusWord: null, "123s");
        EngineLog.Info(FormattableString.Invariant($"Time Spent: {spent.TotalSeconds:0.###}\n{JSONUtils.FormatJson(level)}"));
    }
}
