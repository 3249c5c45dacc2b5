using System.Diagnostics;
using Ravelkit.Engine;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>Runs the game at its frame rate while something happens, and dozes between slow frames while nothing does.</summary>
internal static class FrameLoop
{
    private const int DozeMilliseconds = 50;
    private const double SecondsBeforeDozing = 1;

    // A little under a whole frame, so that the display's refresh sets the pace where it can.
    private const double FrameShare = 0.95;

    private static bool hasDrawn, hasDrawnScreen;

    public static unsafe void Run(GameWindow window, SdlAudio? audio)
    {
        var lastActivity = 0.0;
        while (!Application.QuitRequested)
        {
            var frameStart = Stopwatch.GetTimestamp();
            var hadEvents = WindowEvents.Pump(window);
            window.FitStage();
            Stage.Tick();
            window.FollowInput();
            audio?.SetPaused(Application.IsPaused);

            var draws = Stage.NeedsRedraw && !Application.IsPaused;
            if (draws)
            {
                window.Draw();
                LogMilestones();
            }
            if (draws || hadEvents)
                lastActivity = Time.Real;

            var spare = TimeSpan.FromSeconds(FrameShare / Application.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            if (Time.Real - lastActivity > SecondsBeforeDozing)
                SDL_WaitEventTimeout(null, DozeMilliseconds);
        }
    }

    /// <summary>tools/measure.sh times the start-up by these lines.</summary>
    private static void LogMilestones()
    {
        if (!hasDrawn)
            EngineLog.Info("[Desktop] First frame");
        if (!hasDrawnScreen && Controller.LeftBootstrapper)
            EngineLog.Info("[Desktop] First screen");
        (hasDrawn, hasDrawnScreen) = (true, Controller.LeftBootstrapper);
    }
}
