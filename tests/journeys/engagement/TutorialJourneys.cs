/*
 * Checks the hints that introduce the home screen's tiles and the store. One test walks a player
 * who lacks three hints through them in order, and the other provokes an early interstitial and
 * follows the pointer after it.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class TutorialJourneys
{
    private const int DailyChallenge = 7, DailyGift = 8, Riddles = 11;

    private const string EarlyInterstitials = """
        {
          "iap_popups": null, "push_notifications": null,
          "ads": { "availability": { "interstitials": { "availability_conditions": { "levels": 0 } } } }
        }
        """;

    [Fact]
    public void Each_visit_home_explains_one_more_tile_and_none_twice()
    {
        var save = Saves.AtLevel(28, untaught: [DailyChallenge, DailyGift, Riddles]);
        using var game = Playtest.Launch(Undisturbed.Player with { Prepare = save });
        game.Until("ok");
        foreach (var tile in new[] { "gift", "daily", "riddle" })
        {
            // While a tile is explained it is the only button besides ok, so the loop also fixes
            // the order of the hints.
            Assert.Equal([tile], game.State.Buttons.Except(["ok"]));
            Assert.NotEqual("MAIN", game.Tap(tile).Screen);
            game.Back();
        }

        game.Restart();
        // The play button is back after the relaunch, so no hint holds the screen any more.
        Assert.Contains("play", game.Wait(6).Buttons);
    }

    [Fact]
    public void The_first_interstitial_is_followed_by_a_pointer_to_the_store()
    {
        using var game = Playtest.Launch(new() { Prepare = Saves.AtLevel(5), Interruptions = true, RemoteConfig = EarlyInterstitials });
        game.Until("play");
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        game.Until("close");
        game.Tap("close");

        Assert.True(game.Until("ok").Shows("remove the ads"));
        Assert.Equal("STORE", game.Tap("store").Screen);
        Assert.DoesNotContain("ok", game.Back().Buttons);
    }
}
