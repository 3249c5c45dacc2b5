namespace Brindlecast.Lexiweave;

/// <summary>A colour as the content stores it, with channels from 0 to 1. It converts to and from <see cref="SKColor"/>.</summary>
public struct RgbaColor
{
    public float r;
    public float g;
    public float b;
    public float a;

    public static RgbaColor White => SKColors.White;

    public static implicit operator SKColor(RgbaColor color) => (SKColor)new SKColorF(color.r, color.g, color.b, color.a);

    public static implicit operator RgbaColor(SKColor color) =>
        new() { r = color.Red / 255f, g = color.Green / 255f, b = color.Blue / 255f, a = color.Alpha / 255f };
}
