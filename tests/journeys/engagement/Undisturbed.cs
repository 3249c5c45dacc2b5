namespace Brindlecast.Lexiweave.Journeys;

/// <summary>The setting of the daily features' journeys.</summary>
public static class Undisturbed
{
    /// <summary>A returning player who knows every hint, has 200 coins, and is shown no season event, piggy bank or prompt.</summary>
    public static LaunchOptions Player { get; } = new()
    {
        Prepare = Saves.AtLevel(28),
        RemoteConfig = """{ "season_events_v2": { "is_available": false }, "piggy_bank": null, "push_notifications": null }""",
    };
}
