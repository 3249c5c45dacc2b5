namespace Ravelkit.Essentials;

/// <summary>Reads colours as the content files write them.</summary>
public static class ColorHelper
{
    /// <summary>RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    /// <exception cref="FormatException">The text is not such a colour.</exception>
    public static SKColor HexToColor(string hex) => Convert.FromHexString(hex.Replace("0x", "").Replace("#", "")) switch
    {
        [var red, var green, var blue] => new SKColor(red, green, blue),
        [var red, var green, var blue, var alpha] => new SKColor(red, green, blue, alpha),
        _ => throw new FormatException($"\"{hex}\" is not a colour."),
    };
}
