namespace Brindlecast.Lexiweave.Journeys;

/// <summary>The device that a journey is played on.</summary>
public sealed record LaunchOptions
{
    public string Locale { get; init; } = "en-US";

    /// <summary>The local time at launch; by default an ordinary Wednesday morning.</summary>
    public DateTime Now { get; init; } = new(2026, 9, 9, 10, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>The device's time zone, such as "Europe/Berlin"; the machine's when null.</summary>
    public string? TimeZone { get; init; }

    /// <summary>JSON laid over the shipped remote configuration: objects merge, null removes a key, anything else replaces.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Lets in the ads that interrupt: interstitials, app-open ads and the consent form. The others are always on.</summary>
    public bool Interruptions { get; init; }

    /// <summary>JSON for the data folder's settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>The address of a server that several installations share.</summary>
    public string? Backend { get; init; }

    /// <summary>Runs the game as on a computer without globalisation data: the runtime's invariant mode.</summary>
    public bool InvariantGlobalization { get; init; }

    /// <summary>A developer scene to open in place of the game.</summary>
    public string? Scene { get; init; }

    /// <summary>Called with the data folder before the first launch, to leave files in it.</summary>
    public Action<string>? Prepare { get; init; }
}
