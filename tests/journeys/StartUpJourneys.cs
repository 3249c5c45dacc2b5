/*
 * Checks what a player meets first after a launch: the boot screen, the single offer of a start,
 * and the first level of a new player. Each test launches its own game, lets time pass with Wait
 * or a dated Restart, and reads screen and popups from the state that comes back.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class StartUpJourneys
{
    [Fact]
    public void The_boot_shows_logo_and_version_and_is_over_within_a_second_even_with_every_server_down()
    {
        using var game = Playtest.Launch(new LaunchOptions { Locale = "tr-TR" });
        game.Service("remote-config", "silent");
        game.Service("backend", "down");

        var booting = game.Wait(0.1);
        Assert.Equal("BOOT", booting.Screen);
        Assert.StartsWith("LEXIWEAVE", string.Concat(booting.Texts));
        Assert.True(booting.Shows("version:"));

        // 0.1 s and 0.9 s make up the full second the boot may take with both services out.
        var booted = game.Wait(0.9);
        Assert.NotEqual("BOOT", booted.Screen);
        Assert.Equal("tr", booted.Language);
    }

    [Fact]
    public void A_launch_makes_one_offer_and_the_stores_comes_before_the_daily_gift()
    {
        using var game = Playtest.Launch(new LaunchOptions
        {
            Prepare = Saves.AtLevel(20),
            RemoteConfig = """{ "daily_reward_v2": { "show_on_startup": true } }""",
        });
        Assert.Empty(game.Until("DAILY_REWARD").Popups);
        Assert.Empty(game.Wait(3).Popups);

        var untilFriday = TimeSpan.FromDays(2);
        game.Restart(after: untilFriday);
        // The popup stands over MAIN, so the offer came before the DAILY_REWARD screen, although
        // the config shows that one at startup.
        Assert.Equal("MAIN", game.Until("IAP").Screen);
    }

    [Fact]
    public void Without_the_language_screen_a_new_player_starts_in_level_one_with_home_behind_it()
    {
        using var game = Playtest.Launch(new LaunchOptions { RemoteConfig = """{ "init_language": { "is_available": false } }""" });

        Assert.True(game.Until("GAME").Shows("Level 1"));
        game.Back();
        game.Until("MAIN");

        game.Back();
        Assert.False(game.Until("LEAVE_GAME").Quit);
    }
}
