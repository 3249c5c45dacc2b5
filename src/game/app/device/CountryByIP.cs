using System.Text.Json;

namespace Brindlecast.Utils;

/// <summary>The player's country as a geolocation service sees it, looked up in the background and kept for the run.</summary>
public static class CountryByIP
{
    private const string Unknown = "??";

    /// <summary>In lower case; empty until a lookup has succeeded.</summary>
    public static string Country { get; private set; } = "";

    /// <summary>Starts the lookup, unless the country is known, and returns at once.</summary>
    public static void EvaluateCountry()
    {
        if (Country is not ("" or Unknown))
            return;
        var request = new WebRequest(Services.Settings.Get("country_lookup_url"));
        request.Send().Completed += () => Country = request.Succeeded ? Parse(request.ResponseText) : "";
    }

    internal static string Parse(string answer)
    {
        try
        {
            return Json.Parse<GetIPRoot>(answer)?.countryCode.ToLowerInvariant() ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    private sealed class GetIPRoot
    {
        public string countryCode = "";
    }
}
