
/*
 * Plays the store and other ways to coins through the game's own screens: packs, timed offers,
 * free coins, and the popup for a hint that can't be paid. A test launches a player at a chosen
 * level, reaches the store or the next level through the helpers at the end, and compares wallet
 * and texts. Service makes billing fail, fall silent or work, while Kill, Restart and Skip break
 * off the session or move the clock. Expected totals build on the coins of the prepared save, 200
 * in the purchase tests.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class StoreJourneys
{
    private const string HalfPrice = "lxw.removeads_halfprice";

    private static readonly Wallet Before = new(200, 0, 0, 0);
    /// <summary>
    /// The pack adds 2000, 5, 2 and 2 to Before, in the order coins, hint, target, multi. Both
    /// values depend on the 200 coins that Launch gives by default.
    /// </summary>
    private static readonly Wallet AfterPack = new(2200, 5, 2, 2);

    [Fact]
    public void A_pack_is_paid_shown_by_name_and_logged_after_a_cancelled_and_a_failed_try()
    {
        using var game = InStore();
        game.Tap("lxw.pack1");
        game.Until("buy");
        Assert.True(game.State.Shows("$5.99"));
        Assert.Empty(game.Tap("cancel").Popups);

        game.Service("billing", "fail");
        game.Tap("lxw.pack1");
        Assert.True(game.Until("MESSAGE").Shows("didn't go through"));
        Assert.Equal(Before, game.Tap("ok").Wallet);

        game.Service("billing", "ok");
        var bought = Buy(game, "lxw.pack1");
        Assert.True(bought.Shows("Wanderer's Pack") && bought.Shows("x2,000"));
        game.Tap("ok");
        Assert.Equal(AfterPack, game.Wait(7).Wallet);
        // Three tries were made, but only the paid one may reach the server's table.
        Assert.Equal(["lxw.pack1"], LoggedPurchases(game));

        // Named once, by the popup: the store no longer lists it.
        Assert.Single(Buy(game, "lxw.starterpack").Texts, text => text == "Starter Pack");
    }

    [Fact]
    public void Killed_between_payment_and_grant_the_next_launch_grants_the_pack_and_the_one_after_does_not()
    {
        using var game = InStore();
        game.Tap("lxw.pack1");
        game.Until("buy");
        game.Service("billing", "silent");
        // With billing silent the payment gets no answer, so the wallet is unchanged when the game
        // is killed, and the grant has to come from the next launch.
        Assert.Equal(Before, game.Tap("buy").Wallet);
        game.Kill();

        game.Restart();
        Assert.Equal(AfterPack, game.Until("PRODUCT_PURCHASED").Wallet);
        game.Kill();

        game.Restart();
        // Eight seconds give a second grant time to show; 4200 coins here would mean the payment
        // was granted twice.
        Assert.Equal(AfterPack, game.Wait(8).Wallet);
    }

    [Fact]
    public void A_purchase_left_unanswered_fails_after_a_minute_the_store_sells_again_and_the_late_payment_is_granted_once()
    {
        using var game = InStore();
        game.Tap("lxw.pack1");
        game.Until("buy");
        game.Service("billing", "silent");
        game.Tap("buy");
        Assert.DoesNotContain("back", game.Wait(30).Buttons);
        // 30 s and 31 s make 61, just past the one-minute limit; at 30 s the purchase is still
        // pending and offers no way back.
        Assert.True(game.Wait(31).Shows("didn't go through"));
        game.Tap("ok");

        game.Service("billing", "ok");
        // The starter pack's own prize isn't pinned here, so the late grant is measured against
        // this balance: exactly 2000 more after the first restart, and nothing more after the
        // second.
        var coins = Buy(game, "lxw.starterpack").Wallet.Coins;
        Assert.True(coins > Before.Coins);
        game.Restart();
        Assert.Equal(coins + 2000, game.Until("PRODUCT_PURCHASED").Wallet.Coins);
        game.Restart();
        Assert.Equal(coins + 2000, game.Wait(8).Wallet.Coins);
    }

    /// <summary>The payment, the wallet's save and the confirmation are a few writes each, and a kill lands after so many.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_kill_at_any_moment_of_a_purchase_pays_it_at_most_once_and_whole(int writes)
    {
        using var game = InStore();
        game.Tap("lxw.pack1");
        game.Until("buy");
        KillPoint.AssertAt(writes, game.KillAtChange("tap buy", writes));

        game.Restart();
        var after = game.Wait(8).Wallet;
        // Both outcomes are allowed, since a kill may come before the payment is kept. What may
        // not appear is a mixture, such as 2200 coins with no hints.
        Assert.True(after == Before || after == AfterPack, $"The wallet holds {after}.");
        game.Restart();
        Assert.Equal(after, game.Wait(8).Wallet);
    }

    // Each tap on the store tries to reach it again first: the message comes only while purchases are still unavailable.
    [Fact]
    public void A_store_that_failed_to_start_says_so_without_naming_a_phone_store_and_opens_at_the_first_try_once_it_is_back()
    {
        using var game = Launch(level: 5);
        game.Service("billing", "fail");
        GoHome(game);

        var message = game.Tap("store");
        Assert.Equal(["MESSAGE"], message.Popups);
        Assert.Contains("Purchases aren't available on this computer right now. Please try again later.", message.Texts);
        game.Tap("ok");
        game.Service("billing", "ok");
        Assert.Equal("STORE", game.Tap("store").Screen);
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void The_offer_of_level_15_keeps_its_countdown_over_a_restart_and_removes_the_ads_for_good()
    {
        using var game = Launch(level: 15);
        Play(game);
        // 11h 59m on a fresh offer means twelve hours in all, so two hours later the store must
        // show 09:59 and not a new twelve.
        Assert.True(game.Until("IAP").Shows("11h 59m"));
        game.Tap("close");

        game.Restart(after: TimeSpan.FromHours(2));
        OpenStoreFromHome(game);
        Assert.True(game.State.Shows("Time left 09:59"));
        var bought = Buy(game, HalfPrice);
        Assert.Equal((2200, true), (bought.Wallet.Coins, bought.Shows("Remove ads")));

        game.Restart();
        OpenStoreFromHome(game);
        Assert.Equal(2200, game.Wait(7).Wallet.Coins);
        // The half-price and the regular product must both be gone, as either would sell the ad
        // removal a second time.
        Assert.False(game.Try($"tap {HalfPrice}").Ok);
        Assert.False(game.Try("tap lxw.removeads").Ok);
    }

    /// <summary>
    /// The clock goes back to before the offer began by half a minute, a minute and an hour, and forward between: the countdown stands
    /// still while the clock is before the start, keeps its end, and an offer that has ended does not come back with an earlier clock.
    /// </summary>
    [Fact]
    public void The_offer_of_level_47_keeps_its_end_however_the_clock_is_put_back_and_forward()
    {
        using var game = Launch(level: 47);
        Play(game);
        Assert.True(game.Until("IAP").Shows("00h 59m"));
        game.Tap("close");

        (int Seconds, string Shows)[] moves =
        [
            (-30, "Time left 01:00:00"), (60, "Time left 00:59:"), (-60, "Time left 01:00:00"), (-3600, "Time left 01:00:00"),
            (3600 + 1240, "Time left 00:39:"), (-600, "Time left 00:49:"), (-3600, "Time left 01:00:00"),
        ];
        // The moves add up. Counted from the start of the offer, and leaving out the time the
        // steps take, the clock stands at -30, 30, -30, -3630, 1210, 610 and -2990 s. At 1210 s,
        // 2390 of 3600 s are left, which is 39:50. Before the start the full hour is exact;
        // elsewhere the text stops at the minutes because the seconds are running.
        foreach (var (seconds, shows) in moves)
        {
            game.Skip(TimeSpan.FromSeconds(seconds));
            OpenStoreFromHome(game);
            Assert.True(game.State.Shows(shows), $"After {seconds} s: {string.Join(", ", game.State.Texts)}");
        }

        game.Skip(TimeSpan.FromHours(2));
        OpenStoreFromHome(game);
        Assert.DoesNotContain(game.State.Texts, text => text.StartsWith("Time left", StringComparison.Ordinal));
        // The two hours led from -2990 s to 4210 s, past the end at 3600. This goes back to -1190
        // s, before the start, where a countdown worked out from the clock alone would show the
        // full hour again.
        game.Skip(TimeSpan.FromHours(-1.5));
        OpenStoreFromHome(game);
        Assert.DoesNotContain(game.State.Texts, text => text.StartsWith("Time left", StringComparison.Ordinal));
    }

    [Fact]
    public void A_Friday_start_opens_its_bundle()
    {
        using var game = Launch(level: 5);
        GoHome(game);

        game.Restart(after: TimeSpan.FromDays(2));
        Assert.True(game.Until("IAP").Shows("13h 59m"));
        Assert.Equal(4200, Buy(game, "lxw.bundle_friday").Wallet.Coins);
        Assert.Equal(["PRODUCT_PURCHASED"], game.State.Popups);
    }

    /// <summary>The bundle is offered by a popup at the first start on a Friday, or is met in the store by a player who played into it.</summary>
    [Theory]
    [InlineData("popup")]
    [InlineData("store")]
    [InlineData("store, played into Friday")]
    public void A_Friday_bundle_that_was_bought_is_not_offered_again_on_that_Friday(string where)
    {
        using var game = Launch(level: 5);
        GoHome(game);
        if (where == "store, played into Friday")
        {
            // A start two days on has 13h 59m left, so the first launch is on a Wednesday at about
            // 10:00. One day and 13:58 later it is Thursday 23:58, and the skip of three minutes
            // crosses into Friday with the game open.
            game.Restart(after: new TimeSpan(1, 13, 58, 0));
            GoHome(game);
            game.Skip(TimeSpan.FromMinutes(3));
            game.Wait(2);
        }
        else
        {
            game.Restart(after: TimeSpan.FromDays(2));
            game.Until("IAP");
        }
        if (where != "popup")
        {
            GoHome(game);
            OpenStoreFromHome(game);
        }
        Buy(game, "lxw.bundle_friday");
        game.Tap("ok");

        game.Restart(after: TimeSpan.FromHours(1));
        Assert.DoesNotContain("IAP", game.Wait(6).Visited);
        // This lands on the next Friday, where last week's purchase must not hold the bundle back.
        game.Restart(after: TimeSpan.FromDays(7));
        Assert.Contains("lxw.bundle_friday", game.Until("IAP").Buttons);
    }

    [Fact]
    public void A_pack_pays_its_own_amounts_where_the_server_sends_negative_or_absurd_ones()
    {
        using var game = Playtest.Launch(new LaunchOptions
        {
            Prepare = Saves.AtLevel(5),
            RemoteConfig = """
                { "season_events_v2": { "is_available": false }, "store": { "base_offer": [{
                    "id": "lxw.pack1", "is_available": true, "localized_key": "IAP_PACK_1", "value_stamp": -20,
                    "prize": { "coins": -150, "hint": 2000000000, "target": 3, "multi": 2 } }] } }
                """,
        });
        OpenStoreFromHome(game);

        Assert.Contains("x2,000", Buy(game, "lxw.pack1").Texts);
        game.Tap("ok");
        // Amounts are judged one by one: -150 coins and 2,000,000,000 hints give way to the pack's
        // own 2000 and 5, while the server's target of 3 is taken in place of 2.
        Assert.Equal(new Wallet(2200, 5, 3, 2), game.Wait(7).Wallet);
    }

    [Fact]
    public void The_free_coins_of_level_24_are_claimed_once()
    {
        using var game = Launch(level: 24);
        Play(game);
        Assert.True(game.Until("FREE_COINS").Shows("600 coins"));
        Assert.Equal(800, game.Tap("claim").Wallet.Coins);
        // The kill comes straight after the claim, so by then the game must have saved that the
        // offer was taken, not just the coins.
        game.Kill();

        game.Restart();
        Play(game);
        Assert.DoesNotContain("FREE_COINS", game.Wait(5).Popups);
    }

    [Fact]
    public void An_ad_doubles_the_free_coins()
    {
        using var game = Launch(level: 24);
        Play(game);
        game.Until("FREE_COINS");
        game.Tap("ad");
        game.Wait(7);
        // Twice the 600 coins on top of the starting 200.
        Assert.Equal(1400, game.Tap("claim").Wallet.Coins);
    }

    [Fact]
    public void A_hint_without_the_coins_offers_the_ways_to_more()
    {
        using var game = Launch(level: 5, coins: 10);
        Play(game);
        game.Until("hint");
        Assert.Equal(["NOT_ENOUGH_COINS"], game.Tap("hint").Popups);
        Assert.Empty(game.Tap("close").Popups);

        game.Tap("hint");
        game.Tap("login");
        game.Until("account1");
        game.Tap("account1");
        // The login adds 250 to the 10 coins; the ad then adds 100 from the same popup.
        Assert.Equal(260, game.Wait(3).Wallet.Coins);
        Assert.DoesNotContain("login", game.State.Buttons);

        game.Tap("ad");
        Assert.Equal(360, game.Wait(7).Wallet.Coins);

        game.Tap("open_store");
        game.Until("STORE");
        Assert.Equal("GAME", game.Back().Screen);
    }

    private static Playtest Launch(int level, int coins = 200) => Playtest.Launch(new LaunchOptions
    {
        Prepare = Saves.AtLevel(level, coins),
        RemoteConfig = """{ "season_events_v2": { "is_available": false } }""",
    });

    private static Playtest InStore()
    {
        var game = Launch(level: 5);
        OpenStoreFromHome(game);
        return game;
    }

    /// <summary>Leaves whatever the start of a later session has opened.</summary>
    private static void GoHome(Playtest game)
    {
        game.Wait(4);
        // Stops as soon as MAIN is clear, because one more Back there would open LEAVE_GAME. After
        // five tries it gives up without an assertion, so a failure shows only in the caller's
        // next step.
        for (var tries = 0; tries < 5 && game.State is not { Screen: "MAIN", Popups: [] }; tries++)
            game.Back();
    }

    /// <summary>Starts the next level, and closes the piggy bank that comes before any offer when it is met for the first time.</summary>
    private static void Play(Playtest game)
    {
        GoHome(game);
        if (game.Tap("play").Popups is not ["PIGGY_BANK"])
            return;
        game.Until("close");
        game.Tap("close");
    }

    private static void OpenStoreFromHome(Playtest game)
    {
        GoHome(game);
        game.Tap("store");
    }

    /// <summary>
    /// Needs the product's button in view already, in the store or in an offer's popup, and billing
    /// that answers. Returns with PRODUCT_PURCHASED still open and the prize already in the wallet.
    /// </summary>
    private static GameState Buy(Playtest game, string productId)
    {
        game.Tap(productId);
        game.Until("buy");
        game.Tap("buy");
        return game.Until("PRODUCT_PURCHASED");
    }

    /// <summary>Saving takes a sliver of a command's time, so the moment is drawn from the writes to the data folder.</summary>
    private static List<string> LoggedPurchases(Playtest game) => game.OnServer("SELECT product FROM purchases");
}
