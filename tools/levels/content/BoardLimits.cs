using Brindlecast.Lexiweave.Builder;

namespace Lexiweave.Levels;

/// <summary>What a shipped level's board must keep to, so that it is readable and appears without a wait.</summary>
public static class BoardLimits
{
    public const int MaxSide = 11;

    /// <summary>About 100 ms on a desktop; counting steps gives every machine the same verdict.</summary>
    public const int MaxSearchSteps = 1_000_000;

    public static bool AreMetBy(IEnumerable<string> words)
    {
        var worker = LevelBuilderRuntime.CreateWorker(words);
        worker.MaxSearchSteps = MaxSearchSteps;
        worker.Run();
        return worker.BestBoard is { numRows: <= MaxSide, numCols: <= MaxSide };
    }
}
