using System.Numerics;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>The hands and the patience of a player: runs frames, and sends input down the same path as the window does.</summary>
internal sealed class Player(VirtualClock clock)
{
    private const double LongestSettling = 5;

    // One animation often starts a moment after the one before has ended.
    private const double QuietSeconds = 0.2;

    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(60);
    private static readonly Vector2 OutsideTheWindow = new(-1, -1);

    /// <summary>Whether input is followed by <see cref="Settle"/>, or by a single frame.</summary>
    public bool SettlesAfterInput { get; set; } = true;

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Runs one frame, once whatever is in flight on other threads has arrived.</summary>
    public void Frame()
    {
        if (Background.IsBusy && !SpinWait.SpinUntil(() => !Background.IsBusy, LongestBackgroundWork))
            throw new CommandException("Work on another thread did not finish.");
        clock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
        Stage.Tick();
    }

    public void Wait(double seconds) => WaitUntil(() => false, seconds);

    /// <summary>False when the time ran out, or the game quit, first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var deadline = Time.Real + seconds; !condition(); Frame())
        {
            if (Time.Real >= deadline || Application.QuitRequested)
                return false;
        }

        return true;
    }

    /// <summary>Runs until the animations have ended, or for a few seconds if they go on.</summary>
    public void Settle()
    {
        var quiet = 0;
        WaitUntil(() => (quiet = Stage.IsAtRest ? quiet + 1 : 0) > QuietSeconds * FramesPerSecond, LongestSettling);
    }

    /// <summary>Gives the game time to answer what was just done to it.</summary>
    public void Watch()
    {
        Frame();
        if (SettlesAfterInput)
            Settle();
    }

    /// <summary>Presses at the first world point, moves over the others a frame each, and lets go. One point is a tap.</summary>
    public void Touch(params IReadOnlyList<Vector2> points) => Touch(points, beforeLettingGo: () => { });

    public void Touch(IReadOnlyList<Vector2> points, Action beforeLettingGo)
    {
        Input.PointerDown(Stage.WorldToPixel(points[0]));
        Frame();
        foreach (var point in points.Skip(1))
        {
            Input.PointerMove(Stage.WorldToPixel(point));
            Frame();
        }

        beforeLettingGo();
        Input.PointerUp(Stage.WorldToPixel(points[^1]));
        Input.PointerMove(OutsideTheWindow);
        Watch();
    }

    /// <summary>Turns the wheel over the topmost scroll view; positive goes down the list.</summary>
    public void Scroll(float notches)
    {
        var view = Sight.Visible<ScrollView>().LastOrDefault()?.Node ?? Stage.Root;
        Input.PointerMove(Stage.WorldToPixel(view.WorldCenter));
        Input.Scroll(-notches);
        Input.PointerMove(OutsideTheWindow);
        Watch();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Watch();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Watch();
    }

    public void SetFocused(bool focused)
    {
        Application.SetFocused(focused);
        Watch();
    }

    public void Resize(int width, int height)
    {
        Stage.Resize(width, height);
        Watch();
    }
}
