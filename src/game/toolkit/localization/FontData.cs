namespace Ravelkit.Localization;

/// <summary>MEDIUM is the sturdy face of titles, buttons and tiles; LIGHT is that of running text.</summary>
public enum FontKeyEnum { MEDIUM, LIGHT }

/// <summary>One font set of the font bundle.</summary>
public sealed class FontData
{
    /// <summary>The resource name of each font.</summary>
    public UDictionary<FontKeyEnum, string> Fonts = [];

    /// <summary>Falls back to MEDIUM; null when the set lacks that too.</summary>
    public Font? Find(FontKeyEnum key) =>
        Fonts.TryGetValue(key, out var name) || Fonts.TryGetValue(FontKeyEnum.MEDIUM, out name) ? Font.Load(name) : null;
}
