/*
 * Follows the piggy bank from its introduction in a level to a free claim, a purchase and its turn
 * among other popups. Two tests begin with MeetPiggy, which stops soon after the popup has
 * appeared; the third steps through the popups by itself. Remote configuration decides whether the
 * first piggy is free, and the expected balances follow from the amount in the piggy. Buy and
 * FinishLevel hold the steps that the tests would otherwise repeat.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class PiggyBankJourneys
{
    /// <summary>
    /// A limit of 300 is low enough for the one level played in the test to fill the piggy, and it
    /// is the amount then claimed.
    /// </summary>
    private const string SmallFirstPiggy = """{ "piggy_bank": { "first_piggy_free": { "max_coins": 300 } } }""";
    private const string NoFreePiggy = """{ "piggy_bank": { "first_piggy_free": { "is_available": false } } }""";

    [Fact]
    public void The_first_piggy_fills_and_is_claimed_free_and_the_next_is_bought()
    {
        using var game = MeetPiggy(SmallFirstPiggy);
        Assert.DoesNotContain("buy", game.State.Buttons);
        Assert.DoesNotContain("close", game.State.Buttons);
        // The popup shows no way out at first, so the test waits for the close button before using
        // it.
        game.Until("close");
        Assert.Empty(game.Tap("close").Popups);
        FinishLevel(game);
        var coins = game.State.Wallet.Coins;
        Assert.True(game.Tap("piggy_bank").Shows("is full"));
        Assert.Equal(coins + 300, game.Tap("buy").Wallet.Coins);
        Assert.Empty(game.Wait(4).Popups);
        Assert.Contains($"{coins + 300}", game.State.Texts);

        game.Tap("next");
        Assert.True(game.Until("PIGGY_BANK").Shows("2.99"));
        game.Tap("buy");
        game.Until("cancel");
        game.Tap("cancel");
        // The cancelled purchase may leave something over the piggy; this goes back until the
        // piggy is the only popup.
        while (game.Wait(3).Popups is not ["PIGGY_BANK"])
            game.Back();
        Assert.Contains("1,250", game.State.Texts);
        Assert.Equal(coins + 300 + 1250, Buy(game).Wallet.Coins);
    }

    [Fact]
    public void A_piggy_bought_as_it_is_introduced_holds_its_starting_coins()
    {
        using var game = MeetPiggy(NoFreePiggy);
        Assert.Contains("0", game.State.Texts);
        game.Do("settle off");
        // 200 coins in the wallet and 1250 in the new piggy make the 1450 that the screen shows
        // once the popup is gone.
        Assert.Equal(200 + 1250, Buy(game).Wallet.Coins);

        game.Back();
        Assert.Contains("1,450", game.Wait(1).Texts);
    }

    [Fact]
    public void A_piggy_met_at_the_level_that_invites_to_sign_in_comes_first_and_alone()
    {
        using var game = Playtest.Launch();
        game.Progress(30);
        game.Tap("play");
        game.Until("PIGGY_BANK");
        List<string> shown = [];
        // The pattern needs at least one popup and puts the rest in above, which must be empty.
        // The loop ends when a second goes by with none on show.
        while (game.Wait(1).Popups is [var popup, .. var above])
        {
            Assert.Empty(above);
            shown.Add(popup);
            game.Tap("close");
        }

        // A season event, when one is running, is introduced in between.
        Assert.Equal(["PIGGY_BANK", "LOGIN"], shown.Where(popup => popup != "SEASON_EVENT"));
    }

    private static Playtest MeetPiggy(string remoteConfig)
    {
        var game = Playtest.Launch(new() { RemoteConfig = remoteConfig });
        game.Progress(8);
        game.Do("settle off");
        game.Tap("play");
        // Short steps catch the popup within a tenth of a second of its coming, so that the tests
        // can see it before its close button is there. The caller owns the returned game and
        // disposes of it.
        while (game.Wait(0.1).Popups.Length == 0)
            Assert.Equal("GAME", game.State.Screen);
        game.Wait(0.4);
        game.Do("settle on");
        return game;
    }

    private static void FinishLevel(Playtest game)
    {
        game.Until("GAME");
        game.Solve();
        game.Until("piggy_bank");
    }

    private static GameState Buy(Playtest game)
    {
        // The first tap opens the purchase prompt, known by its cancel button; the second tap on
        // the same name confirms it.
        game.Tap("buy");
        game.Until("cancel");
        game.Tap("buy");
        return game.Wait(0.5);
    }
}
