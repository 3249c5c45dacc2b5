/// <summary>The device's id and locale, in the spelling that the game and its backend use.</summary>
public static class NativeTools
{
    public static string GetUDIDCode() => Services.Device.InstallationId;

    public static string GetLanguageCode() => Modernize(Services.Device.LanguageCode);

    public static string GetLanguageTag() => Modernize(Services.Device.LanguageTag);

    public static string GetCountryCode() => Services.Device.CountryCode.ToUpperInvariant();

    // Some systems still report the withdrawn codes of Hebrew and Indonesian.
    private static string Modernize(string code) => code.ToLowerInvariant() switch
    {
        "iw" => "he",
        "in" => "id",
        var current => current,
    };
}
