/*
 * Drives the developer panels and the separate developer scenes in the running game. AtHome
 * launches a player at level 13, OpenPanel dials a panel's code in the settings, and GoHome closes
 * what is open. The tests then press panel buttons and look for the outcome in texts, wallet or
 * restarted game. Scenes are launched directly and need none of these steps.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class DeveloperJourneys
{
    /// <summary>
    /// OpenPanel needs this many taps on the version text before the dial appears.
    /// </summary>
    private const int TapsOnVersion = 7;

    [Fact]
    public void The_cheats_fill_the_wallet_for_good()
    {
        using var game = AtHome();
        OpenPanel(game, "*50614");

        // The values are coins, hint, target and multi, so only the hints have changed here.
        Assert.Equal(new Wallet(200, 100, 0, 0), game.Tap("Button_100 Hint").Wallet);
        game.Tap("Button_100 Target");
        game.Tap("Button_10000 Coins");
        game.Kill();

        game.Restart();
        // After the kill the wallet must hold 200 + 10,000 coins, with the 100 hints and 100
        // targets.
        Assert.Equal(new Wallet(10200, 100, 100, 0), game.Until("MAIN").Wallet);
    }

    [Fact]
    public void The_clock_shift_brings_a_season_event_on_and_off()
    {
        using var game = AtHome();
        Assert.DoesNotContain("season_event", game.State.Buttons);

        OpenPanel(game, "*70536");
        game.Tap("InputField_Days");
        game.Type("10");
        Assert.True(game.Tap("Button_Apply Change").Shows("Event time (+10d0h): 2026-09-19 10:0"));
        Assert.Contains("season_event", GoHome(game).Buttons);

        OpenPanel(game, "*70536");
        // Nothing is typed this time, so applying the change sets the shift to zero and the event
        // goes away.
        Assert.True(game.Tap("Button_Apply Change").Shows("Event time (+0d0h): 2026-09-09 10:0"));
        Assert.DoesNotContain("season_event", GoHome(game).Buttons);
    }

    [Fact]
    public void The_viewer_shows_the_servers_values_and_the_built_in_ones()
    {
        using var game = AtHome(new() { RemoteConfig = """{ "version": "<b>7.7" }""" });
        OpenPanel(game, "*513064");

        game.Tap("InputField_Variable");
        game.Type("version");
        // The value contains a tag on purpose: it must appear as plain text and not be taken for
        // formatting.
        Assert.True(game.Tap("Button_Get Value").Shows("version: <b>7.7"));

        game.Tap("Button_Print All Remote Config");
        Assert.True(game.State.Shows("version:<b>7.7") && game.State.Shows("level_settings:{"));
    }

    [Fact]
    public void The_consent_panel_follows_the_players_answer_and_resets_it()
    {
        using var game = Playtest.Launch(new() { Locale = "en-GB", Interruptions = true, Prepare = Saves.AtLevel(13) });
        game.Until("refuse");
        game.Tap("refuse");
        game.Until("settings");
        OpenPanel(game, "*402650");

        game.Tap("Button_Open CMP Form");
        game.Until("accept");
        Assert.True(game.Tap("accept").Shows("Privacy form opened successfully."));
        Assert.True(game.Tap("Button_Can Show Personalized Ads").Shows("Personalized Ads: True"));

        game.Tap("Button_Reset permissions");
        // The same button now answers False, so the reset has withdrawn the acceptance given
        // above.
        Assert.True(game.Tap("Button_Can Show Personalized Ads").Shows("Personalized Ads: False"));
    }

    [Theory]
    [InlineData("cheats")]
    [InlineData("function_tests")]
    [InlineData("season_events")]
    [InlineData("remote_config")]
    [InlineData("riddles")]
    [InlineData("log_console")]
    [InlineData("consent")]
    [InlineData("permissions")]
    [InlineData("offerwall")]
    [InlineData("leaderboards")]
    public void Every_button_of_a_panel_can_be_pressed(string panel)
    {
        // Gives the panel under test the short code #1, so one test can open any of them without
        // knowing its usual code.
        using var game = AtHome(new() { Settings = $$"""{ "developer_code_{{panel}}": "#1" }""" });
        game.AllowError("[TapJoy] ShowContent");
        OpenPanel(game, "#1");
        // The number of open popups is the baseline to which the game must return after every
        // press.
        var (buttons, popups) = (game.State.Buttons.Where(button => button.StartsWith("Button_")).ToList(), game.State.Popups.Length);
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            game.Tap(button);
            // When "clear" is not among the buttons, something covers the panel, and Back removes
            // it before the next press.
            if (!game.Wait(2).Buttons.Contains("clear"))
                game.Back();
            // The prefix is cut off, so "Button_Get Value" would have to log "Get Value clicked!".
            Assert.True(game.State.Shows($"{button["Button_".Length..]} clicked!") && game.State.Popups.Length == popups, button);
        }
    }

    [Theory]
    [InlineData("boards", "Button_Generate sample", "\"123s\"")]
    [InlineData("backgrounds", "previous", "Images/14_5")]
    [InlineData("generator", "Button_Generate levels", "en, categories 0 to 1")]
    public void A_developer_scene_runs_without_the_game(string scene, string button, string result)
    {
        using var game = Playtest.Launch(new() { Scene = scene });
        game.Until(button);

        Assert.True(game.Tap(button).Shows(result));
        game.Quit();
        // Running the scene and quitting must leave no save file behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.dat"));
    }

    [Fact]
    public void The_definitions_scene_asks_the_server()
    {
        using var game = Playtest.Launch(new() { Scene = "definitions" });
        game.Until("Button_Get definition");
        game.Tap("Button_Get definition");
        game.Wait(2);

        Assert.True(game.Tap("Button_Print definitions").Shows("cat\nnoun - "));
    }

    private static Playtest AtHome(LaunchOptions? options = null)
    {
        // Prepare is replaced even when options are passed in, so a caller cannot choose another
        // starting level here.
        var game = Playtest.Launch((options ?? new()) with { Prepare = Saves.AtLevel(13) });
        game.Until("settings");
        return game;
    }

    private static void OpenPanel(Playtest game, string code)
    {
        game.Tap("settings");
        for (var tap = 0; tap < TapsOnVersion; tap++)
            game.Tap("version");
        game.Until("DEBUG");
        // Each character has its own key: "#1" taps dial_# and then dial_1.
        foreach (var key in code)
            game.Tap($"dial_{key}");
        game.Tap("confirm");
    }

    private static GameState GoHome(Playtest game)
    {
        // Closes from the top down until no popup is left, so the buttons returned are those of
        // the main screen.
        while (game.State.Popups.Length > 0)
            game.Tap("close");
        return game.State;
    }
}
