using System.Numerics;
using Brindlecast.Lexiweave.Hosting;
using Ravelkit.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>The game's one window. It owns SDL itself, so it is opened first and disposed last.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Lexiweave";

    private const float ShareOfDisplayHeight = 0.85f;
    private const int LeastWidth = 270, LeastHeight = 480;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        this.window = window;
        this.surface = surface;
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
    }

    public string Graphics => surface is OpenGLSurface ? "OpenGL" : "Software";

    /// <exception cref="LaunchException">There is no display, or it will not give a window.</exception>
    public static GameWindow Open(bool tryOpenGL)
    {
        SDL_SetAppMetadata(Title, Application.Version, "com.brindlecast.lexiweave");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Where it finds no display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Lexiweave needs a display to open its window, and found none.");

        return (tryOpenGL ? OpenWithOpenGL() : null) ?? OpenWithSoftware();
    }

    /// <summary>On a high-density display there are several pixels to each of the window's points.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void FitStage()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && new Vector2(width, height) != Stage.PixelSize)
            Stage.Resize(width, height);
    }

    /// <summary>Shows a hand over controls, and turns the system's text input on while a field has the keyboard.</summary>
    public void FollowInput()
    {
        var cursor = Input.IsOverControl ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        bool wasTyping = SDL_TextInputActive(window);
        if (Input.FocusedField is not null && !wasTyping)
            SDL_StartTextInput(window);
        else if (Input.FocusedField is null && wasTyping)
            SDL_StopTextInput(window);
    }

    public void Draw()
    {
        Stage.Draw(surface.Begin(new SKSizeI((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y)));
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static GameWindow? OpenWithOpenGL()
    {
        OpenGLSurface.RequestFormat();
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        if (OpenGLSurface.TryCreate(window) is { } surface)
            return new GameWindow(window, surface);

        SDL_DestroyWindow(window);
        return null;
    }

    private static GameWindow OpenWithSoftware()
    {
        // Left to itself SDL would show even a software frame through OpenGL. Only X11 is sure to have a way without it.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var window = CreateWindow(default);
        if (window is null)
            throw new LaunchException($"Lexiweave cannot open its window: {SDL_GetError()}");
        return new GameWindow(window, new SoftwareSurface(window));
    }

    private static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var height = Math.Max(LeastHeight, known ? display.h * ShareOfDisplayHeight : 0);
        var width = height * Stage.ReferenceSize.X / Stage.ReferenceSize.Y;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)width, (int)height, flags);
    }
}
