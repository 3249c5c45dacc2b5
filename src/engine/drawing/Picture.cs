using SkiaSharp;
using Svg.Skia;

namespace Ravelkit.Engine;

/// <summary>Something that can be painted at any size. Its pixels are cached by identity, so keep and reuse the instance.</summary>
public sealed class Picture
{
    private static readonly Dictionary<string, Picture?> Loaded = [];
    private readonly Action<SKCanvas, SKSize> paint;

    /// <summary>A picture without proportions of its own, such as a background: it paints whatever size it is given.</summary>
    public Picture(Action<SKCanvas, SKSize> paint) => this.paint = paint;

    /// <summary>A picture drawn on a canvas of that size, y down, and scaled to where it is shown.</summary>
    public Picture(float width, float height, Action<SKCanvas> draw)
    {
        AspectRatio = width / height;
        paint = (canvas, size) =>
        {
            canvas.Scale(size.Width / width, size.Height / height);
            draw(canvas);
        };
    }

    /// <summary>Width over height; null for a picture that takes any shape.</summary>
    public float? AspectRatio { get; }

    /// <summary>A white glyph from SVG path data on a square grid, to be tinted by its <see cref="Image"/>.</summary>
    public static Picture FromPath(string pathData, float grid = 24) => new(grid, grid, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, white);
    });

    /// <summary>The content file of that name plus ".svg"; null when there is none.</summary>
    public static Picture? Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var picture))
            Loaded[name] = picture = Resources.Find(name + ".svg") is { } path ? FromSvg(path) : null;
        return picture;
    }

    /// <summary>Starts the SVG reader on another thread; its first use is slow enough to stall a frame.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2" viewBox="0 0 2 2">
              <linearGradient id="shade"><stop stop-color="#000000"/><stop offset="1" stop-color="#FFFFFF"/></linearGradient>
              <path d="M0 0Q1 2 2 0Z" fill="url(#shade)" stroke="#000000" opacity="0.5" transform="rotate(1)"/><circle r="1"/>
            </svg>
            """);
    });

    public void Paint(SKCanvas canvas, SKRect bounds)
    {
        var outside = canvas.Save();
        canvas.Translate(bounds.Location);
        paint(canvas, bounds.Size);
        canvas.RestoreToCount(outside);
    }

    private static Picture? FromSvg(string path)
    {
        var svg = new SKSvg();
        return svg.Load(path) is { CullRect: var area }
            ? new Picture(area.Width, area.Height, canvas => canvas.DrawPicture(svg.Picture))
            : null;
    }
}
