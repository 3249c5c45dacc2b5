namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// Paints one landscape, far to near, on a canvas that is <see cref="Height"/> units tall with x = 0 in its middle and y pointing down.
/// Every shape is a function of the seed and its place, never of the width, so all aspects show the same view.
/// </summary>
internal sealed partial class LandscapePainter(SKCanvas canvas, float halfWidth, LandscapePalette palette, int seed) : IDisposable
{
    public const float Height = 1000;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPathBuilder shape = new();

    /// <summary>Which side the light comes from: -1 is the left, 1 the right.</summary>
    private int SunSide => seed % 2 == 0 ? -1 : 1;

    private float SunX => SunSide * Between(110, 190, 0, 1);

    public void Paint(Terrain terrain)
    {
        if (terrain.Ground is not null)
            palette = palette.On(terrain.Ground);

        PaintSky(terrain.Horizon);
        terrain.Paint(this);
        Band(840, Height, palette.Near.Faded(0), palette.Near.Faded(0.75f));
    }

    public void Dispose()
    {
        paint.Dispose();
        shape.Dispose();
    }

    /// <summary>A repeatable draw from 0 to 1 for an index within a stream.</summary>
    private float Chance(int index, int stream)
    {
        var hash = (uint)index * 0x9E3779B1 + (uint)stream * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    private float Between(float low, float high, int index, int stream) => float.Lerp(low, high, Chance(index, stream));

    /// <summary>Smooth noise from -1 to 1 that turns about once per unit of <paramref name="x"/>.</summary>
    private float Noise(float x, int stream)
    {
        x += Chance(stream, 2);
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        return float.Lerp(Chance(cell, stream), Chance(cell + 1, stream), t * t * (3 - 2 * t)) * 2 - 1;
    }

    /// <summary>A skyline that rolls around <paramref name="y"/>; roughness adds ever finer detail.</summary>
    private Func<float, float> Rolling(float y, float swing, float wavelength, float roughness = 0) => x =>
    {
        var t = x / wavelength;
        var detail = Noise(t * 2.7f, (int)y + 1) + 0.4f * Noise(t * 7, (int)y + 2) + 0.15f * Noise(t * 17, (int)y + 3);
        return y + swing * (MathF.Sin(t * 2 + y * 0.9f + seed) * 0.5f + Noise(t, (int)y) * 0.7f + roughness * detail);
    };

    /// <summary>Loosely spaced places across the picture and a little beyond, each with an id to draw chances from.</summary>
    private IEnumerable<(float X, int Id)> Scatter(float spacing, int stream, float reach = 60)
    {
        var count = (int)((halfWidth + reach) / spacing) + 1;
        for (var cell = -count; cell <= count; cell++)
            yield return ((cell + Between(-0.38f, 0.38f, cell, stream)) * spacing, cell * 1009 + stream);
    }

    private void AddPolygon(params ReadOnlySpan<SKPoint> points)
    {
        shape.MoveTo(points[0]);
        foreach (var point in points[1..])
            shape.LineTo(point);
        shape.Close();
    }

    private void AddGround(Func<float, float> skyline, float floor)
    {
        const float step = 4;
        var edge = MathF.Ceiling(halfWidth / step + 1) * step;
        shape.MoveTo(-edge, floor);
        for (var x = -edge; x <= edge; x += step)
            shape.LineTo(x, Math.Min(skyline(x), floor));
        shape.LineTo(edge, floor);
        shape.Close();
    }

    /// <summary>Fills what has been added to the shape, and starts a new one.</summary>
    private void Fill(SKColor color)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, Brush(color));
    }

    private void Fill(float top, float bottom, params SKColor[] colors)
    {
        using var path = shape.Detach();
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, Brush(SKColors.White, shader));
    }

    /// <summary>Keeps what is drawn inside the current shape until the result is disposed.</summary>
    private SKAutoCanvasRestore Clip()
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.Detach();
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>A vertical gradient across the picture, as a flat strip per pixel row: far quicker than a shader in software.</summary>
    private void Band(float top, float bottom, params SKColor[] colors)
    {
        var row = 1 / Math.Abs(canvas.TotalMatrix.ScaleY);
        paint.IsAntialias = false;
        for (var y = MathF.Floor(top / row) * row; y < bottom; y += row)
        {
            var position = Math.Max(0, y - top) / (bottom - top) * (colors.Length - 1);
            var stop = Math.Min((int)position, colors.Length - 2);
            canvas.DrawRect(-halfWidth - 1, y, halfWidth * 2 + 2, row, Brush(colors[stop].Mix(colors[stop + 1], position - stop)));
        }

        paint.IsAntialias = true;
    }

    private void Glow(float x, float y, float radius, SKColor color, float strength)
    {
        SKColor[] colors = [color.Faded(strength), color.Faded(strength * 0.45f), color.Faded(strength * 0.14f), color.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, Brush(SKColors.White, shader));
    }

    private SKPaint Brush(SKColor color, SKShader? shader = null)
    {
        paint.Color = color;
        paint.Shader = shader;
        return paint;
    }
}
