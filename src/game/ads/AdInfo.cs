namespace Ravelkit.Ads;

public enum AdSource { AdMob, HMS, AppLovin, Local }

/// <summary>One ad unit as the designers set it up.</summary>
public sealed record AdInfo(string Code, bool IsPremium, AdSource Source = AdSource.AdMob);

/// <summary>A format's units, by the key under which a cascade names them.</summary>
public sealed class AdDataDictionary() : Dictionary<string, AdInfo>(StringComparer.OrdinalIgnoreCase)
{
    /// <summary>The format's two units, whose ids are the settings "ad_unit_FORMAT_premium" and "ad_unit_FORMAT_normal".</summary>
    public static AdDataDictionary Of(string format) => new()
    {
        ["admob_premium"] = new AdInfo(Services.Settings.Get($"ad_unit_{format}_premium"), IsPremium: true),
        ["admob"] = new AdInfo(Services.Settings.Get($"ad_unit_{format}_normal"), IsPremium: false),
    };
}
