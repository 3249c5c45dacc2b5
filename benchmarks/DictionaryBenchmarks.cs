using BenchmarkDotNet.Attributes;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>What start-up and a change of language wait for, in the language with the largest dictionary.</summary>
[MemoryDiagnoser]
public class DictionaryBenchmarks
{
    private readonly string language = LWData.Load().supportedLanguages.MaxBy(FileSize)!;

    [Benchmark]
    public LWDictionary? LoadLargest() => new LWData().GetDictionary(language);

    private static long FileSize(string language) =>
        new FileInfo(Resources.Find(LWData.DictionaryResourceName(language) + ".json")!).Length;
}
