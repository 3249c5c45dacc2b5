/*
 * Draws frames in ordinary memory for windows without OpenGL. Begin hands out the canvas of a
 * bitmap that is kept between frames and replaced when the size changes, and Present converts that
 * bitmap into the window's own surface and shows it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>Draws with the processor and copies each frame to the window, in whatever pixel format that has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SKSizeI size;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            size = pixels;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (surface is null || target is null)
            return;

        using var frame = surface.PeekPixels();
        // The window may have changed size since Begin, so only the area that both share is
        // copied: 800 against 780 pixels copies 780.
        SDL_ConvertPixels(
            Math.Min(size.Width, target->w),
            Math.Min(size.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            frame.GetPixels(),
            frame.RowBytes,
            target->format,
            target->pixels,
            target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
