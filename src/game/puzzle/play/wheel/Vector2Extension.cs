namespace Brindlecast.Lexiweave;

/// <summary>Plane geometry shared by the wheel and its line.</summary>
public static class Vector2Extension
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
