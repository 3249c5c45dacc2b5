namespace Brindlecast.Lexiweave.Journeys;

/// <summary>What the journeys through the settings, the account and the notifications have in common.</summary>
public abstract class OnlineJourney
{
    /// <summary>No language screen, and no other feature that opens a popup of its own.</summary>
    protected static readonly LaunchOptions Undisturbed = new()
    {
        RemoteConfig = """
            {
              "init_language": { "is_available": false },
              "season_events_v2": null,
              "piggy_bank": null,
              "daily_reward_v2": null,
              "ads": null
            }
            """,
    };

    protected static Playtest LaunchAtHome(LaunchOptions? options = null, int levels = 1)
    {
        var game = Playtest.Launch(options ?? Undisturbed);
        GoHome(game, levels);
        return game;
    }

    protected static void GoHome(Playtest game, int levels = 1)
    {
        game.Wait(2);
        game.Progress(levels);
    }

    protected static GameState PlayNextLevel(Playtest game)
    {
        game.Open("MAIN");
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        return game.Wait(3);
    }

    /// <summary>The last address that the game opened, or text that it copied, unescaped.</summary>
    protected static string LastHandedOver(Playtest game, string how) => Uri.UnescapeDataString($"{game.Journal("shell")[^1][how]}");

    protected static int CountEvents(Playtest game, string name) => game.Journal("analytics").Count(line => $"{line["event"]}" == name);
}
