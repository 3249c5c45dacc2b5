using System.IO.Hashing;
using System.Text;
using System.Text.Json;

namespace Ravelkit.Localization;

/// <summary>
/// The identifier of a text: the CRC-32 of its key's name, which is also the value of its <see cref="LocalizationKeyEnum"/> member.
/// </summary>
public static class LocalizationKeyHash
{
    public static int Of(string keyName) => (int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(keyName));
}

/// <summary>The game's languages, as content/localization.json lists them.</summary>
public sealed class LocalizationDatabase
{
    public const string English = "en";

    public string FontBundleName = "";
    public string DefaultFontData = "";
    public List<LocalizationData> Languages = [];

    /// <summary>The languages by their lower-case code.</summary>
    public IReadOnlyDictionary<string, LocalizationData> Localizations => field ??= Languages.ToDictionary(language => language.Code);

    public static LocalizationDatabase Load() =>
        Resources.Load<LocalizationDatabase>("localization") ?? throw new FileNotFoundException("content/localization.json is missing.");

    public LocalizationData GetLocalization(string lCode) => Localizations.GetValueOrDefault(lCode) ?? Localizations[English];
}

/// <summary>One language.</summary>
public sealed class LocalizationData
{
    public string Code = "";
    public string LanguageName = "";
    public bool IsDisabled;
    public bool IsRTL;

    /// <summary>Empty for the database's default font set.</summary>
    public string FontAssetName = "";

    /// <summary>
    /// The texts by <see cref="LocalizationKeyHash"/>, read from content/texts on first use. A table holds only what differs:
    /// "pt-br" is laid over "pt", and that over English.
    /// </summary>
    public Dictionary<int, string> Data { get => field ??= ReadTables(); init; }

    private Dictionary<int, string> ReadTables()
    {
        var texts = new Dictionary<int, string>();
        foreach (var code in new[] { LocalizationDatabase.English, Code.Split('-')[0], Code }.Distinct())
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.ReadText($"texts/{code}.json") ?? "{}");
            foreach (var (key, text) in table ?? [])
                texts[LocalizationKeyHash.Of(key)] = text;
        }
        return texts;
    }
}
