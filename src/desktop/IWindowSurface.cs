using SkiaSharp;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame of a window that is now <paramref name="pixels"/> large.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
