namespace Ravelkit.Ads;

public enum AdSource { AdMob, HMS, AppLovin, Local }

/// <summary>One ad unit as the designers set it up.</summary>
public record AdInfo(string Code, bool IsPremium, AdSource Source = AdSource.AdMob);

/// <summary>A game that a local ad shows, and its page in each store.</summary>
public sealed record LocalAdLink(Picture? Sprite, string Name, string AppleLink, string GoogleLink);

/// <summary>An ad that comes with the game. The ads manager makes no unit of it.</summary>
public sealed record LocalAdInfo(List<LocalAdLink> AdLinks) : AdInfo("", IsPremium: false, AdSource.Local)
{
    /// <summary>Logs the first thing that a link lacks.</summary>
    public bool IsValid()
    {
        var missing = AdLinks.Select(Missing).FirstOrDefault(part => part is not null);
        if (missing is not null)
            EngineLog.Error($"[LocalAdInfo] Error: Missing {missing}!");
        return missing is null && AdLinks.Count > 0;
    }

    private static string? Missing(LocalAdLink link) => link switch
    {
        { Sprite: null } => "Sprite",
        { AppleLink: "" } => "Apple URL",
        { GoogleLink: "" } => "Google URL",
        _ => null,
    };
}

/// <summary>A format's units, by the key under which a cascade names them.</summary>
public sealed class AdDataDictionary : Dictionary<string, AdInfo>
{
    /// <summary>The format's two units, whose ids are the settings "ad_unit_FORMAT_premium" and "ad_unit_FORMAT_normal".</summary>
    public static AdDataDictionary Of(string format) => new()
    {
        ["admob_premium"] = new AdInfo(Services.Settings.Get($"ad_unit_{format}_premium"), IsPremium: true),
        ["admob"] = new AdInfo(Services.Settings.Get($"ad_unit_{format}_normal"), IsPremium: false),
    };
}
