using BenchmarkDotNet.Attributes;
using Brindlecast.Lexiweave.Builder;
using Lexiweave;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>
/// What a player waits for when a level starts: one layout with the game's settings, beside a plain reading of the same rules that
/// gives the same board.
/// </summary>
[MemoryDiagnoser]
public class LayoutBenchmarks
{
    private static readonly string[] Words =
        ["PLANETS", "PEN", "LEAP", "PLATE", "ANT", "TALE", "SLEPT", "PLANET", "NEST", "LAP", "SEAT", "PLANT"];

    [Params(3, 5, 8, 12)]
    public int WordCount { get; set; }

    [Params("", "PANELS")]
    public string BonusWord { get; set; } = "";

    [Benchmark(Baseline = true)]
    public GridBoardWorker.Board? PlainReading() => new Tests.PlainLayout
    {
        Words = [.. Words.Take(WordCount)],
        BonusWord = BonusWord,
        PreferredRatio = LevelBuilderRuntime.GameBoardRatio,
        MaxBoards = LevelBuilderRuntime.GameMaxBoards,
    }.Run();

    [Benchmark]
    public GridBoardWorker.Board? LayOut()
    {
        var worker = LevelBuilderRuntime.CreateWorker(Words.Take(WordCount), BonusWord);
        worker.Run();
        return worker.BestBoard;
    }
}
