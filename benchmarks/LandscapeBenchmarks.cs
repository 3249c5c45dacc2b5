using BenchmarkDotNet.Attributes;
using Brindlecast.Lexiweave.UI;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>Painting a background at 540 × 960, which happens once for each picture and window size.</summary>
public class LandscapeBenchmarks
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    [Params("peaks-dusk-1", "skyline-night-4", "ice-aurora-1")]
    public string Name { get; set; } = "";

    [Benchmark]
    public void Paint() => Landscape.Paint(surface.Canvas, new SKSize(540, 960), Name);
}
