namespace Ravelkit.Engine;

/// <summary>Maps progress from 0 to 1 onto a value that starts at 0 and ends at 1, and may overshoot on the way.</summary>
public delegate float Curve(float t);

/// <summary>The common curves.</summary>
public static class Ease
{
    public static readonly Curve Linear = t => t;
    public static readonly Curve In = t => t * t * t;
    public static readonly Curve Out = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Curve InOut = t => t * t * (3 - 2 * t);

    /// <summary>Shoots a tenth past its end and settles back.</summary>
    public static readonly Curve Overshoot = t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
