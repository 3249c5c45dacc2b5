/*
 * Draws a picture centred in the node's bounds, with tint and rounded corners. DrawPicture works
 * out the area and passes a Look to Sprites.Draw; the Look paints at a given size from its own
 * origin, knowing neither position nor opacity.
 */
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Shows a <see cref="Engine.Picture"/> as large as fits, multiplied by <see cref="Graphic.Color"/>.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set => Restyle(ref field, value); } = picture;
    public float CornerRadius { get; set => Restyle(ref field, value); }

    internal static void DrawPicture(SKCanvas canvas, Picture picture, SKRect bounds, SKColor tint, float alpha, float cornerRadius = 0)
    {
        // The ratio is width over height: in 200 by 100, a ratio of 4 gives 200 by 50. Without
        // one, the picture fills the bounds.
        if (picture.AspectRatio is { } ratio)
        {
            var height = Math.Min(bounds.Height, bounds.Width / ratio);
            bounds = SKRect.Create(bounds.MidX - height * ratio / 2, bounds.MidY - height / 2, height * ratio, height);
        }
        // The tint's alpha moves into the opacity, so looks that differ only in fading compare
        // equal.
        Sprites.Draw(canvas, new Look(picture, tint.WithAlpha(255), cornerRadius), bounds, alpha * tint.Alpha / 255);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Picture is not null)
            DrawPicture(canvas, Picture, bounds, Color, alpha, CornerRadius);
    }

    private readonly record struct Look(Picture Picture, SKColor Tint, float CornerRadius) : ISpriteLook
    {
        public float Overhang => 0;

        public void Paint(SKCanvas canvas, SKSize size)
        {
            Picture.Paint(canvas, SKRect.Create(size));
            // This and the Clear below affect everything within the clip, so Paint needs a canvas
            // that holds nothing else.
            if (Tint != SKColors.White)
                canvas.DrawColor(Tint, SKBlendMode.Modulate);
            if (CornerRadius > 0)
            {
                using var shape = new SKRoundRect(SKRect.Create(size), CornerRadius);
                // Leaves only the corners outside the rounded shape open to clearing. The clip
                // stays on, so this step must come last.
                canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
                canvas.Clear();
            }
        }
    }
}
