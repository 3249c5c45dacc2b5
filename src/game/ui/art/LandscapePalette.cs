namespace Brindlecast.Lexiweave.UI;

/// <summary>The light of one hour or season: the sky from zenith to horizon and the land from far to near.</summary>
internal sealed record LandscapePalette(SKColor Zenith, SKColor Sky, SKColor Horizon, SKColor Far, SKColor Middle, SKColor Near)
{
    public static readonly IReadOnlyDictionary<string, LandscapePalette> ByName = new Dictionary<string, LandscapePalette>
    {
        ["dawn"] = Of("3A4A9C 9B7FC6 FFC3A0 9C86C4 5A5A9E 1E2654") with { Daylight = 0.3f, Stars = 0.3f },
        ["morning"] = Of("2A78C8 62B4E4 FBE3BC 7FA9CE 3F8A8C 12423F") with { Daylight = 0.7f },
        ["day"] = Of("1A66C4 43A5E8 B4E6EE 6C9FD2 348A8A 0F423C") with { Daylight = 0.8f },
        ["golden"] = Of("4A56A8 E08E7C FFD27A CE8F68 8A5A4A 35222E") with { Daylight = 0.45f },
        ["sunset"] = Of("3E2A7C DA5580 FFB45E BC5580 6E2F6C 25143E") with { Daylight = 0.2f },
        ["dusk"] = Of("262F86 A455A8 FFAE8E 8C62B0 54448E 171A48") with { Daylight = 0.15f, Stars = 0.6f },
        ["night"] = Of("080F33 1B3170 4F7CB8 35559A 1D3468 08112E") with { Daylight = 0.05f, Stars = 1, IsNight = true },
        ["aurora"] = Of("070E2E 123A62 3A9A9C 2E6690 173E62 061328") with { Daylight = 0.05f, Stars = 1, IsNight = true, Aurora = true },
        ["mist"] = Of("3C648E 7CA8C4 D4E6E0 8CABB6 527C86 1A3840") with { Daylight = 0.3f },
        ["spring"] = Of("3378CE 7DB4EA FAD5E0 8FAAD6 58AA78 17503E") with { Daylight = 0.6f, Foliage = SKColor.Parse("FF9EC4") },
        ["autumn"] = Of("2C64A8 84A8D4 FFD6A0 BC927E B4582E 401C22") with { Daylight = 0.35f, Foliage = SKColor.Parse("F59A2E") },
        ["winter"] = Of("2C4E96 739FD8 DCDDF4 8AA4D6 6484BC 1A2E5C") with { Daylight = 0.2f, Foliage = SKColor.Parse("DCE9FA") },
        ["tropic"] = Of("0A70B8 22B4D4 BDF2DA 4FAEBE 168C7E 06403E") with { Daylight = 0.8f },
        ["ember"] = Of("200F30 8A2440 FF8A42 963A48 54203A 1A0A1E") with { Daylight = 0.1f, Stars = 0.4f },
    };

    /// <summary>How much of a terrain's own colour shows; the rest is the colour of the light.</summary>
    public float Daylight { get; init; }

    public float Stars { get; init; }

    public bool IsNight { get; init; }

    public bool Aurora { get; init; }

    /// <summary>The season's colour on leafy trees, where it has one.</summary>
    public SKColor? Foliage { get; init; }

    /// <summary>The colour of the sun or the moon, and of whatever it shines on.</summary>
    public SKColor Light => IsNight ? Colors.Rgb(0xD8E8FF) : Colors.Rgb(0xFFF6D2).Mix(Horizon, 0.15f);

    /// <summary>The land's colour at a nearness from 0, the horizon, to 1, the viewer's feet.</summary>
    public SKColor Land(float nearness) => nearness < 0.5f ? Far.Mix(Middle, nearness * 2) : Middle.Mix(Near, nearness * 2 - 1);

    /// <summary>The colour of the air that gathers at the foot of the land at that nearness.</summary>
    public SKColor Haze(float nearness) => Land(nearness).Mix(Horizon, 0.7f * (1 - nearness) * (1 - nearness * 0.5f));

    /// <summary>This light on ground of another colour, given as three hex colours from far to near.</summary>
    public LandscapePalette On(string ground)
    {
        var colors = Parse(ground);
        return this with
        {
            Far = Far.Mix(colors[0], Daylight * 1.15f),
            Middle = Middle.Mix(colors[1], Daylight * 1.2f),
            Near = Near.Mix(colors[2], Daylight * 1.2f),
        };
    }

    private static LandscapePalette Of(string hexColors)
    {
        var colors = Parse(hexColors);
        return new(colors[0], colors[1], colors[2], colors[3], colors[4], colors[5]);
    }

    private static SKColor[] Parse(string hexColors) => [.. hexColors.Split(' ').Select(hex => SKColor.Parse(hex))];
}
