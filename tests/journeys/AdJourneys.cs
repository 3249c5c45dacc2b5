/*
 * Plays through the running game to check the consent form and the ads: rewarded, banner,
 * app-open, exit and interstitial. AtHome launches a saved player with eager ad settings and
 * clears the way to the main screen, from where FinishLevelWithInterstitial and MeetAds set out
 * and to which they return. The "ads" service can be switched between modes in mid-run, and the
 * analytics journal shows what the game reported. Restarts with a time shift test what is
 * remembered.
 */
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class AdJourneys
{
    /// <summary>
    /// Lets banners and interstitials appear from level 0 and the app-open ad after one minute in
    /// the background, while offers and the daily reward are turned off so that their popups do not
    /// get in the way.
    /// </summary>
    private const string EagerAdsAndNoOffers = """
        {
          "iap_popups": null, "piggy_bank": null, "push_notifications": null, "daily_reward_v2": { "is_available": false },
          "ads": {
            "availability": {
              "banners": { "availability_conditions": { "levels": 0 } },
              "interstitials": { "availability_conditions": { "levels": 0 } },
              "app_open": { "background_time_to_show_min": 1 }
            }
          }
        }
        """;

    [Fact]
    public void In_Germany_the_form_comes_first_and_a_refusal_holds_for_seven_days()
    {
        using var game = Playtest.Launch(new() { Locale = "de-DE", Interruptions = true });
        Assert.Equal(["accept", "refuse"], game.Until("refuse").Buttons.Order());
        // No rewarded ad may be requested while the question of consent is still open.
        Assert.DoesNotContain(game.Journal("analytics"), line => $"{line["event"]}" == "REWARDED_REQUEST_STATUS");
        game.Tap("refuse");
        game.Until("play");

        game.Restart(after: TimeSpan.FromDays(6));
        Assert.DoesNotContain("refuse", game.Wait(4).Buttons);

        // Six days and one more make the seven after which a refusal lapses and the form returns.
        game.Restart(after: TimeSpan.FromDays(1));
        game.Until("accept");
        game.Tap("accept");

        // Eight days would be past the term of a refusal, so the form staying away shows that
        // acceptance outlasts it.
        game.Restart(after: TimeSpan.FromDays(8));
        Assert.DoesNotContain("refuse", game.Wait(4).Buttons);
        var answers = game.Journal("analytics").Select(line => $"{line["event"]}").Where(name => name.StartsWith("CMP_REQUEST_RESULT"));
        Assert.Equal(["CMP_REQUEST_RESULT_NO", "CMP_REQUEST_RESULT_YES"], answers);
    }

    [Fact]
    public void A_rewarded_ad_pays_nothing_when_closed_early_and_once_when_watched()
    {
        using var game = AtHome(level: 5, coins: 10);
        game.Tap("play");
        game.Until("hint");
        game.Tap("hint");

        Assert.True(game.Tap("ad").Shows("Reward in"));
        // Ten coins do not pay for the hint, which brings up this popup; closing the ad early must
        // lead back to it with the wallet unchanged.
        Assert.Equal(["NOT_ENOUGH_COINS"], game.Back().Popups);
        Assert.Equal(10, game.Wait(7).Wallet.Coins);

        game.Tap("ad");
        // The wait outlasts the ad, and the one payment of 100 turns 10 into 110.
        Assert.Equal(110, game.Wait(15).Wallet.Coins);
    }

    /// <summary>An ad loaded in "noshow" fails as it is shown; one loaded before the service broke fails at the show.</summary>
    [Theory]
    [InlineData("noshow", true)]
    [InlineData("fail", false)]
    public void A_rewarded_ad_that_cannot_be_shown_tells_the_player_that_no_video_is_there_now_and_pays_nothing(string mode, bool fromStart)
    {
        using var game = Playtest.Launch(new() { Prepare = Saves.AtLevel(5, 10), Interruptions = true, RemoteConfig = EagerAdsAndNoOffers });
        // Set before going home, so the ad is already loaded in this mode. In the other case it
        // loads from a working service, which breaks only just before the tap.
        if (fromStart)
            game.Service("ads", mode);
        GoHome(game);
        game.Tap("play");
        game.Until("hint");
        game.Tap("hint");
        game.Until("ad");
        game.Service("ads", mode);

        var told = game.Tap("ad");
        // The notice lies on top of the coin popup, so confirming it uncovers that popup again.
        Assert.Equal(["NOT_ENOUGH_COINS", "FREE_COINS_OFFLINE"], told.Popups);
        Assert.True(told.Shows("No video is available right now."));
        Assert.False(told.Shows("You're offline"));
        Assert.Equal(["NOT_ENOUGH_COINS"], game.Tap("ok").Popups);
        Assert.Equal(10, game.Wait(7).Wallet.Coins);
    }

    [Fact]
    public void Every_format_shows_until_ad_removal_is_bought_and_none_after()
    {
        using var game = AtHome(level: 27);
        Assert.Contains("Ad", game.Wait(2).Texts);
        Assert.Equal([true, true, true], MeetAds(game));

        game.Tap("store");
        game.Tap("lxw.removeads");
        game.Until("buy");
        game.Tap("buy");
        game.Until("PRODUCT_PURCHASED");
        game.Tap("ok");
        Assert.DoesNotContain("Ad", game.Wait(1).Texts);

        // The restart shows that the purchase is kept, not merely applied to the running session.
        game.Restart(after: TimeSpan.FromHours(2));
        GoHome(game);
        Assert.DoesNotContain("Ad", game.Wait(2).Texts);
        Assert.Equal([false, false, false], MeetAds(game));
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_is_reported_as_failed_and_the_next_level_still_gets_the_first_of_the_session()
    {
        using var game = AtHome(level: 30);
        game.Service("ads", "noshow");
        Assert.False(FinishLevelWithInterstitial(game));
        Assert.Empty(Events(game, "ADS_INTERSTITIAL_SHOWN"));
        Assert.Contains("FAILED", Events(game, "INTERSTITIAL_SHOW_STATUS").Select(line => $"{line["parameters"]!["type"]}"));

        game.Service("ads", "ok");
        game.Wait(35);
        Assert.True(FinishLevelWithInterstitial(game));
        // The value is "0" for the first interstitial shown in the session, so the failed attempt
        // must not have been counted.
        Assert.Equal(["0"], Events(game, "ADS_INTERSTITIAL_SHOWN").Select(line => $"{line["parameters"]!["value"]}"));
    }

    private static Playtest AtHome(int level, int coins = 200)
    {
        var game = Playtest.Launch(new()
        {
            Prepare = Saves.AtLevel(level, coins),
            Interruptions = true,
            RemoteConfig = EagerAdsAndNoOffers,
        });
        GoHome(game);
        return game;
    }

    private static void GoHome(Playtest game)
    {
        game.Wait(4);
        // Back closes one popup at a time. Five tries bound the loop, so the caller is not assured
        // of being home if more stands in the way.
        for (var tries = 0; tries < 5 && game.State is not { Screen: "MAIN", Popups: [] }; tries++)
            game.Back();
    }

    private static List<JsonNode> Events(Playtest game, string name) =>
        [.. game.Journal("analytics").Where(line => $"{line["event"]}" == name)];

    /// <summary>Whether an interstitial came up after the level. Starts and ends at home.</summary>
    private static bool FinishLevelWithInterstitial(Playtest game)
    {
        game.Tap("play");
        game.Until("GAME");
        // Popups may cover the level as it starts, and they must go before it is solved.
        for (var tries = 0; tries < 3 && game.Wait(1).Popups.Length > 0; tries++)
            game.Back();
        game.Solve();
        game.Wait(4);
        // Try reports failure in Ok instead of ending the test, so a missing "continue" button
        // simply means that no ad came.
        var shown = game.Try("tap continue").Ok;
        GoHome(game);
        return shown;
    }

    /// <summary>Whether the exit ad, the app-open ad and the session's first interstitial show. Starts and ends at home.</summary>
    private static bool[] MeetAds(Playtest game)
    {
        // Back on the main screen opens the exit question, which carries an ad while ads are on;
        // cancel returns to the game.
        var exitAd = game.Back().Texts.Contains("Ad");
        game.Tap("cancel");

        game.Focus(false);
        game.Wait(30);
        Assert.DoesNotContain("continue", game.Focus(true).Buttons);
        game.Focus(false);
        // The threshold is one minute: 30 seconds away must bring no ad, 61 must bring one if ads
        // are on.
        game.Wait(61);
        game.Focus(true);
        var appOpenAd = game.Try("tap continue").Ok;

        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        game.Wait(4);
        var interstitial = game.Try("tap continue").Ok;
        GoHome(game);
        return [exitAd, appOpenAd, interstitial];
    }
}
