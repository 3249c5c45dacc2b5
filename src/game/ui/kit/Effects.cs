namespace Brindlecast.Lexiweave.UI;

/// <summary>The game's particle effects.</summary>
public static class Effects
{
    private static readonly SKPath Glint = SKPath.ParseSvgPathData("M0-.5Q.08-.08 .5 0Q.08 .08 0 .5Q-.08 .08-.5 0Q-.08-.08 0-.5Z");
    private static readonly SKPath Strip = SKPath.ParseSvgPathData("M-.5-.26H.5V.26H-.5Z");

    /// <summary>A small golden burst, for something found or revealed.</summary>
    public static readonly ParticleStyle Sparkle = new()
    {
        Burst = 14,
        Speed = (220, 560),
        Drag = 4,
        Size = (26, 52),
        Spin = 120,
        Colors = [Theme.Gold, Theme.White, Theme.Gold.Lighter(0.5f)],
        Shape = Glint,
    };

    /// <summary>Glints that come and go over a prize for as long as it shows. It keeps the screen redrawing, so use it sparingly.</summary>
    public static readonly ParticleStyle Twinkle = Sparkle with { Burst = 0, Rate = 5, Speed = (10, 50), Lifetime = (0.7f, 1.2f) };

    /// <summary>A fountain of paper, for a finished level or a claimed prize.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Burst = 80,
        Lifetime = (1.6f, 2.8f),
        Speed = (500, 2000),
        Direction = (25, 155),
        Gravity = 900,
        Drag = 2.2f,
        Size = (22, 36),
        Spin = 540,
        Colors = [Theme.Gold, Theme.Alert, Theme.Info, Theme.Go, Theme.White, Theme.Ad],
        Shape = Strip,
    };
}
