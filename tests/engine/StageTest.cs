/*
 * Gives each test a freshly started static stage whose time moves only when the test asks. The
 * constructor starts and sizes the stage, the helpers add nodes and drive frames and pointer, and
 * Dispose stops it and fails the test if anything was logged. Since the stage and its input are
 * static, tests must not run in parallel.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ravelkit.Engine.Tests;

/// <summary>An empty stage on a fake clock, with one pixel to a unit.</summary>
public abstract class StageTest : IDisposable
{
    private readonly FakeTimeProvider clock = new();

    protected StageTest()
    {
        Stage.Start(new StageOptions(Path.GetTempPath()) { Clock = clock });
        Stage.Resize(1080, 1920);
        EngineLog.MessageLogged += Logged.Add;
    }

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Stage.Stop();
        // This delegate equals the one added, having the same target and method. The assertion
        // comes last so that a failure cannot skip the clean-up.
        EngineLog.MessageLogged -= Logged.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(Logged);
    }

    protected static Node Box(float width, float height, string name = "box") => new Node(name).Sized(width, height);

    protected static SKColor PixelAt(Vector2 world)
    {
        // Draws the whole stage afresh to read a single pixel.
        using var bitmap = new SKBitmap((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        var pixel = Stage.WorldToPixel(world);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    protected Node Show(Node node)
    {
        Stage.Root.Add(node);
        Frame();
        return node;
    }

    protected void Frame()
    {
        clock.Advance(TimeSpan.FromMilliseconds(20));
        Stage.Tick();
    }

    protected void Run(double seconds)
    {
        // Rounding absorbs the division's floating point error: 1.1 seconds are 55 frames.
        for (var frames = Math.Round(seconds / 0.02); frames > 0; frames--)
            Frame();
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and releases.</summary>
    protected void Stroke(params Vector2[] world)
    {
        // Needs at least one point. One point takes two frames, and the pointer stays at the last
        // point afterwards.
        Input.PointerDown(Stage.WorldToPixel(world[0]));
        foreach (var point in world)
        {
            Input.PointerMove(Stage.WorldToPixel(point));
            Frame();
        }
        Input.PointerUp(Stage.WorldToPixel(world[^1]));
        Frame();
    }
}
