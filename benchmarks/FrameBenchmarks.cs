/*
 * Measures what one frame costs when sixty tiles stand still or move in one of three ways.
 * BuildBoard starts the static Stage, fills it with a painted landscape and a grid of tiles, and
 * runs one frame before anything is timed. Frame then ticks and draws, while UpdateAndLayout only
 * ticks after asking for a new layout. Every tick runs the Mover on each tile, and Stop shuts the
 * stage down at the end.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brindlecast.Lexiweave.UI;
using Ravelkit.Engine;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>One frame on a 540 × 960 software surface: a full-screen landscape behind sixty lettered tiles.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmarks
{
    private const int Columns = 6, Tiles = 60;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    /// <summary>
    /// The order counts: Mover compares with &gt;=, so a tumbling tile swells too, and every motion
    /// but Still also slides.
    /// </summary>
    public enum Motion { Still, Sliding, Swelling, Tumbling }

    [ParamsAllValues]
    public Motion TileMotion { get; set; }

    [GlobalSetup]
    public void BuildBoard()
    {
        Stage.Start(new StageOptions(Path.GetTempPath()));
        var landscape = new Image(new Picture((canvas, size) => Landscape.Paint(canvas, size, "peaks-day-1")));
        var tiles = Enumerable.Range(0, Tiles)
            .Select(index => Kit.LetterTile($"{(char)('A' + index % 26)}", Theme.Orange).With(new Mover(TileMotion, index)))
            .Select(tile => new Node("cell", tile));
        Stage.Root.Add(new Node("background").With(landscape), Kit.Grid(Columns, rowHeight: 150, tiles));
        Frame();
    }

    [GlobalCleanup]
    public void Stop() => Stage.Stop();

    [Benchmark]
    public void Frame()
    {
        Stage.Tick();
        // When nothing asks for a redraw, the call costs the tick alone.
        if (Stage.NeedsRedraw)
            Stage.Draw(surface.Canvas);
    }

    /// <summary>Resizing to the same size makes every layout run again.</summary>
    [Benchmark]
    public void UpdateAndLayout()
    {
        Stage.Resize(540, 960);
        Stage.Tick();
    }

    private sealed class Mover(Motion motion, float phase) : Component
    {
        protected override void OnFrame()
        {
            // The angle grows by 4 degrees a frame, a full turn in 90 frames. The remainder of 360
            // keeps the number small, and as 360 frames are four whole turns, the wrap causes no
            // jump. The phase, the tile's index in radians, puts the tiles out of step.
            var (sine, cosine) = MathF.SinCos(phase + Time.Frame % 360 * MathF.Tau / 90);
            if (motion != Motion.Still)
                Node.Offset = new Vector2(sine, cosine) * 20;
            if (motion >= Motion.Swelling)
                Node.Scale = new Vector2(1 + sine / 10);
            if (motion == Motion.Tumbling)
                Node.Rotation = cosine * 10;
        }
    }
}
