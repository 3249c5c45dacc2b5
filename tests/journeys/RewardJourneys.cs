/*
 * Checks that ad rewards, opening offers and gifts are given once, whatever the player does around
 * them. StartLevel launches a new game, moves it past a number of levels and opens the next one
 * with its popups still up; each test then clears the way to the offer it is about. The tests
 * watch the wallet as well as the buttons and popups, because a second payment need not show on
 * screen.
 */
namespace Brindlecast.Lexiweave.Journeys;

/// <summary>Prizes and offers that a level makes once, however the player wanders off and comes back.</summary>
public sealed class RewardJourneys
{
    [Fact]
    public void The_level_complete_ad_pays_once_however_often_the_store_is_visited()
    {
        using var game = StartLevel(22);
        CloseAll(game);
        game.Solve();
        game.Until("LEVEL_COMPLETED");
        game.Tap("ad");
        var paid = game.Wait(8).Wallet.Coins;
        // This is the whole balance after the ad, not the ad's share of it. The visits to the
        // store below must leave it unchanged.
        Assert.Equal(300, paid);

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("store");
            Assert.Equal("LEVEL_COMPLETED", game.Back().Screen);
            Assert.DoesNotContain("ad", game.Wait(2).Buttons);
        }
        Assert.Equal(paid, game.State.Wallet.Coins);
    }

    [Theory]
    [InlineData(14, "IAP")]
    [InlineData(23, "FREE_COINS")]
    [InlineData(30, "LOGIN")]
    public void A_level_opening_offer_is_made_once_and_not_again_on_each_return_from_the_store(int level, string offer)
    {
        using var game = StartLevel(level);
        // Goes back through whatever comes before the expected offer. If the offer never shows,
        // the loop ends with no popups and the next assertion fails.
        while (game.State.Popups is [var popup, ..] && popup != offer)
            game.Back();
        Assert.Equal([offer], game.State.Popups);
        game.Back();

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("store");
            Assert.Equal("GAME", game.Back().Screen);
            Assert.Empty(game.Wait(2).Popups);
        }
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    public void A_gift_doubled_by_a_watched_ad_is_paid_however_its_popup_is_closed(string way)
    {
        using var game = StartLevel(23);
        while (game.State.Popups is [var popup, ..] && popup != "FREE_COINS")
            game.Back();
        var coins = game.State.Wallet.Coins;
        Assert.True(game.State.Shows("+600"));
        game.Tap("ad");
        Assert.True(game.Wait(8).Shows("+1,200"));

        var closed = way == "back" ? game.Back() : game.Tap(way);
        Assert.Empty(closed.Popups);
        // The doubled gift adds 1200 in all to the balance read before the ad: neither the plain
        // 600 nor 600 and 1200 together.
        Assert.Equal(coins + 1200, game.Wait(2).Wallet.Coins);
    }

    /// <summary>The ad watched to its end is the one that the first press asked for, however long it takes to come.</summary>
    [Fact]
    public void Double_it_pressed_while_the_ad_still_loads_plays_it_when_it_comes()
    {
        using var game = StartLevel(23, slowAds: true);
        while (game.State.Popups is [var popup, ..] && popup != "FREE_COINS")
            game.Back();
        var coins = game.State.Wallet.Coins;

        // The button goes away at the first press, so a second ad cannot be asked for while the
        // first still loads.
        Assert.DoesNotContain("ad", game.Tap("ad").Buttons);
        Assert.True(game.Wait(20).Shows("+1,200"));
        Assert.Equal(coins + 1200, game.State.Wallet.Coins);
    }

    /// <summary>The second press comes after the ad that the screen came up with was closed early and the next one failed.</summary>
    [Fact]
    public void The_level_complete_ad_says_that_no_video_is_there_and_plays_the_next_one()
    {
        using var game = StartLevel(22);
        CloseAll(game);
        game.Solve();
        game.Until("LEVEL_COMPLETED");
        // Set after the level has ended, so the ad that is already loaded still plays at the first
        // tap. Going back closes it early, and the one requested to replace it finds nothing.
        game.Service("ads", "nofill");
        game.Tap("ad");
        game.Back();

        for (var press = 0; press < 2; press++)
        {
            Assert.True(game.Tap("ad").Shows("No video is available right now."));
            game.Tap("ok");
        }
        game.Service("ads", "ok");
        // Gives the game time to ask for an ad again after the failure, without a tap from the
        // player.
        game.Wait(40);
        game.Tap("ad");
        // The same balance as after a single ad in the first test, so the ad that was closed early
        // paid nothing.
        Assert.Equal(300, game.Wait(8).Wallet.Coins);
    }

    /// <summary>A first launch moved on to the level, which opens with whatever it brings.</summary>
    private static Playtest StartLevel(int completed, bool slowAds = false)
    {
        var game = Playtest.Launch(new() { Now = new(2026, 12, 29, 10, 0, 0) });
        // The service has to be slow before the level opens, or an ad could be loaded at normal
        // speed in the meantime.
        if (slowAds)
            game.Service("ads", "slow");
        game.Progress(completed);
        game.Tap("play");
        game.Until("GAME");
        game.Wait(2);
        return game;
    }

    private static void CloseAll(Playtest game)
    {
        // Six tries are the limit, so a popup that will not close makes a later step fail instead
        // of hanging the test.
        for (var tries = 0; tries < 6 && game.State.Popups.Length > 0; tries++)
            game.Back();
    }
}
