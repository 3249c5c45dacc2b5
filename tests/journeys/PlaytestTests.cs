/*
 * Tests the Playtest driver that the journeys rely on: what it lists as tappable, how it refuses
 * commands, how it treats logged errors, and how its clock and data folder behave over a kill.
 * Each test launches its own game and provokes one of these cases. Try reports a refusal as a
 * result, while the ordinary calls throw, which is why both kinds are used here.
 */
using Brindlecast.Lexiweave.Hosting;
using Xunit.Sdk;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>The playtest itself: every other journey is worth only as much as these hold.</summary>
public class PlaytestTests
{
    [Fact]
    public void A_button_under_a_popup_can_be_neither_seen_as_tappable_nor_tapped()
    {
        using var game = Playtest.Launch();
        Assert.Contains("play", game.Open("MAIN").Buttons);

        Assert.DoesNotContain("play", game.Open("LEAVE_GAME").Buttons);
        Assert.False(game.Try("tap play").Ok);

        Assert.Empty(game.Tap("close").Popups);
        Assert.Contains("play", game.State.Buttons);
    }

    [Fact]
    public void A_command_that_cannot_be_done_says_why_and_the_game_goes_on()
    {
        using var game = Playtest.Launch();
        // One failure of each kind: an unknown command, a missing, negative or zero number, an
        // unknown service, state or screen, and a wait for a screen that nothing opens.
        string[] commands = ["dance", "wait", "wait -1", "resize 0 9", "service x ok", "service backend x", "open X", "until STORE"];

        Assert.All(commands, command => Assert.NotEmpty(game.Try(command).Why!));
        Assert.True(game.Do("quit").Quit);
    }

    [Fact]
    public void An_error_in_the_log_fails_the_journey_unless_it_is_expected()
    {
        using var game = Playtest.Launch(new() { Settings = """{ "no_such_setting": 1 }""" });
        Assert.Contains("no_such_setting", Assert.Throws<XunitException>(() => game.Wait(0)).Message);

        // The restart reads the same setting and logs the error again. Now it no longer throws,
        // but it is still listed in Errors.
        game.AllowError("no_such_setting");
        game.Restart();
        Assert.Single(game.Wait(0).Errors);
    }

    [Fact]
    public void The_clock_moves_only_when_told_and_carries_over_a_kill()
    {
        var start = new DateTime(2026, 5, 4, 9, 0, 0);
        using var game = Playtest.Launch(new() { Now = start });

        // The wait is 90.5 seconds and the clock reads 90, so Now is given in whole seconds.
        Assert.Equal(start.AddSeconds(90), game.Wait(90.5).Now);
        Assert.Equal(start.AddSeconds(90).AddDays(-2), game.Skip(TimeSpan.FromDays(-2)).Now);
        game.Kill();
        game.Restart(after: TimeSpan.FromDays(3));
        // Two days back and three days on leave the clock one day after the first wait; the time
        // passed to Restart adds to the time at the kill.
        Assert.Equal(start.AddSeconds(90).AddDays(1), game.Wait(0).Now);
    }

    [Fact]
    public void A_data_folder_in_use_is_refused()
    {
        using var game = Playtest.Launch();
        // An answered command shows that the game is up and holds its folder before the test tries
        // to take it.
        game.Wait(0);

        Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolderLock.Take(game.DataFolder)).Message);
        game.Kill();
        // Take throws if the folder is still held, so getting past this line proves that the kill
        // released it.
        DataFolderLock.Take(game.DataFolder).Dispose();
    }
}
