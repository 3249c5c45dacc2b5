/*
 * Computes new colours without changing the old: Lighter and Darker are mixes towards white or
 * black, and fractions outside 0 to 1 are clamped.
 */
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Colour arithmetic.</summary>
public static class Colors
{
    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor color, float alpha) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(alpha, 0, 1)));

    /// <summary>
    /// Amount 0 gives the first colour and 1 the second. Alpha is blended too: from 0 to 255 at 0.5
    /// is 127.5, rounded to 128.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>
    /// The target takes on this colour's alpha, so the mix leaves opacity alone.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(SKColors.Black.WithAlpha(color.Alpha), amount);
}
