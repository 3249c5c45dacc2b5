using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A look that can be painted at any size. Equal looks paint the same, and so share one sprite.</summary>
internal interface ISpriteLook
{
    /// <summary>How far the painting reaches beyond its bounds, in units.</summary>
    float Overhang { get; }

    void Paint(SKCanvas canvas, SKSize size);
}

/// <summary>Paints each look once per size and copies it from then on, dropping the longest unused beyond a memory budget.</summary>
internal static class Sprites
{
    private const long SpareBytes = 24 << 20;
    private const int WindowsKept = 3;

    private static readonly SKPaint Paint = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);
    private static readonly List<Sprite> All = [];
    private static long bytes;
    private static long uses;

    public static void Draw<TLook>(SKCanvas canvas, TLook look, SKRect bounds, float alpha)
        where TLook : struct, ISpriteLook, IEquatable<TLook>
    {
        var density = Stage.PixelsPerUnit;
        var pixels = new SKSizeI((int)MathF.Round(bounds.Width * density), (int)MathF.Round(bounds.Height * density));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var margin = (int)MathF.Ceiling(look.Overhang * density);
        var sprite = Shelf<TLook>.Sprites.GetValueOrDefault((look, pixels, density)) ?? Render(look, pixels, density, bounds.Size, margin);
        sprite.LastUse = ++uses;

        Paint.Color = SKColors.White.Faded(alpha);
        var matrix = canvas.TotalMatrix;
        if (Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) + Math.Abs(matrix.SkewX) < 1e-4f)
        {
            // At its own size a sprite is copied onto whole pixels, which is both sharper and much faster.
            var corner = matrix.MapPoint(bounds.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(sprite.Image, MathF.Round(corner.X) - margin, MathF.Round(corner.Y) - margin, Exact, Paint);
            canvas.SetMatrix(matrix);
        }
        else
        {
            canvas.DrawImage(sprite.Image, SKRect.Inflate(bounds, margin / density, margin / density), Smooth, Paint);
        }
    }

    private static Sprite Render<TLook>(TLook look, SKSizeI pixels, float density, SKSize size, int margin)
        where TLook : struct, ISpriteLook
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * margin, pixels.Height + 2 * margin));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        look.Paint(surface.Canvas, size);

        var key = (look, pixels, density);
        var sprite = Shelf<TLook>.Sprites[key] = new Sprite(surface.Snapshot(), () => Shelf<TLook>.Sprites.Remove(key));
        MakeRoom();
        All.Add(sprite);
        bytes += sprite.Bytes;
        return sprite;
    }

    private static void MakeRoom()
    {
        var budget = SpareBytes + WindowsKept * 4L * (long)(Stage.PixelSize.X * Stage.PixelSize.Y);
        while (bytes > budget && All.MinBy(sprite => sprite.LastUse) is { } oldest)
        {
            All.Remove(oldest);
            bytes -= oldest.Bytes;
            oldest.Forget();
            oldest.Image.Dispose();
        }
    }

    private sealed class Sprite(SKImage image, Action forget)
    {
        public SKImage Image => image;
        public Action Forget => forget;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastUse { get; set; }
    }

    // One table per kind of look, so that looking a sprite up boxes nothing.
    private static class Shelf<TLook> where TLook : struct
    {
        public static readonly Dictionary<(TLook Look, SKSizeI Pixels, float Density), Sprite> Sprites = [];
    }
}
