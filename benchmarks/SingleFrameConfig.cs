/*
 * Sets up BenchmarkDotNet for work whose state changes with every call, so that each call is one
 * measurement. The job fixes the number of runs and keeps all results, and two columns report the
 * median and the 99th percentile, the latter through the small column class below.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Perfolizer.Mathematics.OutlierDetection;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>Times every call by itself and keeps the slow ones, collections included: a player notices the worst frames.</summary>
public sealed class SingleFrameConfig : ManualConfig
{
    public SingleFrameConfig()
    {
        // One invocation without unrolling makes an iteration a single call, so iteration setups
        // run before each one. Collections are not forced between calls, and those that happen by
        // themselves stay in the figures because no outlier is removed.
        AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithWarmupCount(200).WithIterationCount(1000)
            .WithInvocationCount(1).WithUnrollFactor(1).WithGcForce(false).WithOutlierMode(OutlierMode.DontRemove));
        AddColumn(StatisticColumn.Median, new Percentile99());
    }

    private sealed class Percentile99 : IColumn
    {
        public string Id => ColumnName;
        public string ColumnName => "P99";
        public string Legend => "99 of 100 calls took no longer";
        public bool AlwaysShow => true;
        public bool IsNumeric => true;
        public int PriorityInCategory => 2;
        public ColumnCategory Category => ColumnCategory.Statistics;
        public UnitType UnitType => UnitType.Time;

        /// <summary>
        /// The statistics are in nanoseconds, so 16,700,000 becomes 16.700 ms. A benchmark without
        /// results gives no number, just the unit.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
            $"{summary[benchmarkCase]?.ResultStatistics?.Percentiles.Percentile(99) / 1e6:0.000} ms";

        /// <summary>
        /// The style is ignored, so this column stays in milliseconds whatever unit the others use.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);
        public bool IsAvailable(Summary summary) => true;
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    }
}
