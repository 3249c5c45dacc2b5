/*
 * Paints the window's icon at start-up and gives it to SDL. Apply has Draw paint on a Skia
 * surface, then copies the pixels into an SDL surface.
 */
using Brindlecast.Lexiweave.UI;
using Ravelkit.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>The window's icon: the first tile of the logo.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Apply(SDL_Window* window)
    {
        using var picture = SKSurface.Create(new SKImageInfo(Side, Side));
        Draw(picture.Canvas);

        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Bgra8888 names bytes in memory and ARGB8888 the bits of a number, which match on
        // little-endian machines.
        picture.ReadPixels(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon.
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        var orange = Theme.Orange;
        using var sheen = SKShader.CreateLinearGradient(default, new(0, Side), [orange.Lighter(0.25f), orange], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = orange.Darker(0.26f) };
        // The dark shape sits 10 pixels lower than the bright one, leaving a strip below it as the
        // tile's edge.
        canvas.DrawRoundRect(6, 14, 116, 110, 26, 26, paint);
        paint.Shader = sheen;
        canvas.DrawRoundRect(6, 4, 116, 110, 26, 26, paint);
        (paint.Shader, paint.Color) = (null, SKColors.White);
        canvas.DrawText("L", Side / 2, 91, SKTextAlign.Center, Font.Bold.AtSize(88), paint);
    }
}
