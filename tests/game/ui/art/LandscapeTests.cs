/*
 * Paints landscapes into small bitmaps and judges the pixels, so no stored pictures are needed.
 * One test crosses every terrain with every palette, and the other compares names with the default
 * picture.
 */
using SkiaSharp;

namespace Brindlecast.Lexiweave.Tests;

public class LandscapeTests
{
    [Fact]
    public void Every_landscape_is_opaque_and_dark_enough_for_white_text_at_its_top_and_bottom()
    {
        foreach (var name in Landscape.Terrains.SelectMany(_ => Landscape.Palettes, (terrain, palette) => $"{terrain}-{palette}-3"))
        {
            var pixels = Paint(name, 96, 54);

            Assert.True(pixels.All(pixel => pixel.Alpha >= 250), name);
            // Pixels come row by row, so 96 * 4 of them are the top or bottom four rows.
            Assert.True(Brightness(pixels[..(96 * 4)]) < 0.5 && Brightness(pixels[^(96 * 4)..]) < 0.35, name);
        }
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("no-such-picture", true)]
    [InlineData("PEAKS-Dusk-1", true)]
    [InlineData("peaks-dusk-2", false)]
    public void A_name_always_paints_the_same_picture_and_an_unknown_one_paints_the_default(string name, bool isDefault) =>
        Assert.Equal(isDefault, Paint(name, 54, 96).SequenceEqual(Paint("peaks-dusk-1", 54, 96)));

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0.
    /// </summary>
    private static double Brightness(SKColor[] pixels) =>
        pixels.Average(pixel => 0.3 * pixel.Red + 0.59 * pixel.Green + 0.11 * pixel.Blue) / 255;

    private static SKColor[] Paint(string name, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Clearing to transparent makes any spot left unpainted fail the opacity check.
        canvas.Clear();
        Landscape.Paint(canvas, new SKSize(width, height), name);
        return bitmap.Pixels;
    }
}
