using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>The shape and finish of a <see cref="Panel"/>, in units.</summary>
/// <param name="Radius">Of the corners; <see cref="Round"/> gives a pill or a disc.</param>
/// <param name="Sheen">How much lighter the top of the face is, from 0 to 1.</param>
/// <param name="Lip">The height of the darker edge that shows below the face, outside the rectangle.</param>
/// <param name="Shadow">The blur of the drop shadow.</param>
/// <param name="Border">The width of an inner outline in <paramref name="BorderColor"/>.</param>
public readonly record struct PanelStyle(
    float Radius = 0, float Sheen = 0, float Lip = 0, float Shadow = 0, float Border = 0, SKColor BorderColor = default)
{
    public const float Round = 10_000;
}

/// <summary>A rounded rectangle: a flat fill, or a tile with a gradient face, a lip and a soft shadow.</summary>
public sealed class Panel : Graphic
{
    public Panel(SKColor color, PanelStyle style = default) => (Color, Style) = (color, style);

    public PanelStyle Style { get; set => Restyle(ref field, value); }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Style == new PanelStyle(Style.Radius))
        {
            var radius = CornerRadius(Style, bounds);
            canvas.DrawRoundRect(bounds, radius, radius, Fill(Color, alpha));
        }
        else
        {
            Sprites.Draw(canvas, new Look(Color, Style), bounds, alpha);
        }
    }

    private static float CornerRadius(PanelStyle style, SKRect bounds) => Math.Min(style.Radius, Math.Min(bounds.Width, bounds.Height) / 2);

    private readonly record struct Look(SKColor Color, PanelStyle Style) : ISpriteLook
    {
        public float Overhang => Style.Lip + Style.Shadow * 2 + 2;

        public void Paint(SKCanvas canvas, SKSize size)
        {
            var face = SKRect.Create(size);
            var radius = CornerRadius(Style, face);
            using var paint = new SKPaint { IsAntialias = true };
            if (Style.Shadow > 0)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.Shadow / 2);
                (paint.MaskFilter, paint.Color) = (blur, SKColors.Black.Faded(0.26f * Color.Alpha / 255));
                DrawLowered(Style.Lip + Style.Shadow / 2);
                paint.MaskFilter = null;
            }
            if (Style.Lip > 0)
            {
                paint.Color = Color.Darker(0.26f);
                DrawLowered(Style.Lip);
            }

            // The face replaces what is under it, so that a translucent one is not muddied by its own shadow.
            using var sheen = SKShader.CreateLinearGradient(
                default, new SKPoint(0, size.Height), [Color.Lighter(Style.Sheen), Color], SKShaderTileMode.Clamp);
            (paint.Shader, paint.Color, paint.BlendMode) = (sheen, SKColors.White, SKBlendMode.Src);
            DrawLowered(0);
            if (Style.Border > 0)
            {
                (paint.Shader, paint.Color, paint.BlendMode) = (null, Style.BorderColor, SKBlendMode.SrcOver);
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Style.Border);
                var inset = Style.Border / 2;
                canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), Math.Max(radius - inset, 0), Math.Max(radius - inset, 0), paint);
            }

            void DrawLowered(float drop) => canvas.DrawRoundRect(0, drop, size.Width, size.Height, radius, radius, paint);
        }
    }
}
