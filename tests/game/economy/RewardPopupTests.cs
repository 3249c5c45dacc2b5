/*
 * Checks that prizes shown in popups are paid once, however the player leaves them, and that a
 * rewarded ad doubles them. Tests open a popup with its argument list, then click, close or
 * restart, and compare wallet balances; a restart makes the balance come from disk. The mode of
 * the local ad service decides whether an ad can load. The last tests cover the promotion of other
 * games: which addresses are opened and which remote names are accepted.
 */
using Brindlecast.Utils;
using Ravelkit.Ads;
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class RewardPopupTests : StoreTest
{
    [Theory]
    [InlineData("collect twice")]
    [InlineData("back")]
    [InlineData("quit")]
    public void A_reward_is_paid_once_however_its_popup_ends(string ending)
    {
        Boot();
        var (coins, multi) = (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.MULTI));
        // After the origin come pairs of prize and amount. "anything" names no prize and is paid
        // as coins, hence the 30 coins expected below.
        Popups.Show(POPUP.PUSH_REWARD, [UIPushRewardPopup.ORIGIN.DAILY_REWARD, "MULTI_HINT", 2, "anything", 30]);
        Run(1);

        if (ending == "collect twice")
        {
            Click("collect");
            Click("collect");
            RunUntil(() => TopPopup is null);
        }
        else if (ending == "back")
        {
            Popups.CloseActivePopup();
        }
        // For "quit" no branch above has run, so the game ends here with the popup still open and
        // the prize must already be safe.
        Restart();
        Boot();

        Assert.Equal((coins + 30, multi + 2), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.MULTI)));
    }

    [Fact]
    public void Free_coins_are_paid_only_by_the_claim_and_only_once()
    {
        Boot();
        var coins = Wallet.GetCoins();
        // "close" goes first: on the second pass the check for an empty list proves that closing
        // did not use up the offer of level 24. Each button is clicked twice to show that a repeat
        // pays nothing.
        foreach (var button in new[] { "close", "claim" })
        {
            Assert.Empty(Config.LevelOffers_Collected);
            Popups.Show(POPUP.FREE_COINS, [24, 50]);
            Run(1);
            Click(button);
            Click(button);
            Run(2);
        }

        Assert.Equal(coins + 50, Wallet.GetCoins());
        Assert.Equal([24], Config.LevelOffers_Collected);
    }

    [Theory]
    [InlineData("back", 30, 60)]
    [InlineData("quit", 30, 60)]
    [InlineData("back", int.MaxValue, int.MaxValue)]
    public void An_ad_doubles_the_prize_even_for_a_player_who_leaves_the_moment_it_ends(string ending, int prize, int paid)
    {
        Play(1);
        // Starting from zero makes the balance equal the payment. Twice int.MaxValue must stop at
        // int.MaxValue and not wrap round to a negative number.
        Wallet.Set(WALLET_TYPE.COINS, 0);
        Popups.Show(POPUP.PUSH_REWARD, [UIPushRewardPopup.ORIGIN.PUSH, "COINS", prize]);
        Run(1);
        Click("ad");
        RunUntil(() => !AdsManager.Instance.IsShowingFullScreenAd);
        // Gives the ad's reward a moment to arrive, but leaves before the popup has closed by
        // itself.
        Frames();

        if (ending == "back")
            Popups.CloseActivePopup();
        Restart();
        Assert.Equal(paid, Wallet.GetCoins());
    }

    [Fact]
    public void Offline_an_ad_button_explains_itself_and_works_once_the_network_is_back()
    {
        LocalServices.SetMode("ads", "nofill");
        // Kept so that the same device can be put back when the network returns.
        var connected = Services.Device;
        Services.Device = new OfflineDevice();
        Play(1);
        var coins = Wallet.GetCoins();
        Popups.Show(POPUP.NOT_ENOUGH_COINS);
        Run(1);
        Click("ad");
        Run(1);
        Assert.Equal((POPUP.FREE_COINS_OFFLINE, coins), (TopPopup, Wallet.GetCoins()));

        Popups.CloseActivePopup();
        LocalServices.SetMode("ads", "ok");
        Services.Device = connected;
        // Loading is tried again only after a while, hence the long wait. The ad button of the
        // popup underneath must then work without reopening it.
        RunUntil(AdsManager.Instance.HasRewarded, seconds: 120);
        Run(1);
        Click("ad");
        RunUntil(() => Wallet.GetCoins() > coins);
    }

    // No rewarded ad could be loaded: each tap on "Double it" says so, the button stays ready, and it doubles once an ad has come.
    [Theory]
    [InlineData(POPUP.PUSH_REWARD, "collect")]
    [InlineData(POPUP.FREE_COINS, "claim")]
    public void Double_it_without_a_loaded_ad_tells_the_player_every_time_and_stays_ready(POPUP popup, string claim)
    {
        LocalServices.SetMode("ads", "nofill");
        Play(1);
        var coins = Wallet.GetCoins();
        Popups.Show(popup, popup == POPUP.FREE_COINS ? [24, 50] : [UIPushRewardPopup.ORIGIN.PUSH, "COINS", 50]);
        Run(1);
        for (var tap = 0; tap < 2; tap++)
        {
            Click("ad");
            Run(1);
            Assert.Equal(POPUP.FREE_COINS_OFFLINE, TopPopup);
            Popups.CloseActivePopup();
            Run(1);
        }

        LocalServices.SetMode("ads", "ok");
        RunUntil(AdsManager.Instance.HasRewarded, seconds: 120);
        Click("ad");
        RunUntil(() => !AdsManager.Instance.IsShowingFullScreenAd && Wallet.GetCoins() > coins, seconds: 60);
        // The ad has already raised the balance by now. Together with this claim it must come to
        // 100, twice the prize of 50, and no more.
        Click(claim);
        Run(2);
        Assert.Equal(coins + 100, Wallet.GetCoins());
    }

    [Fact]
    public void Quitting_over_the_first_prize_of_a_push_message_pays_the_second_too()
    {
        Play(1);
        var (coins, hints) = (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT));
        PushManager.Instance.ProcessPushData(new Dictionary<string, string> { ["COINS"] = "30", ["HINT"] = "2" });
        RunUntil(() => TopPopup == POPUP.PUSH_REWARD);
        // Only the first prize has its popup so far, so the second must be paid without ever
        // having been shown.
        Restart();

        Assert.Equal((coins + 30, hints + 2), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT)));
    }

    [Fact]
    public void Only_web_addresses_are_opened_as_games()
    {
        var opener = new RecordingOpener();
        Services.Opener = opener;
        Array.ForEach(["mailto:a@example.com", "file:///etc/passwd", "/bin/sh", "https://example.com/"], UIOtherGamesPopup.OnGameClicked);

        Assert.Equal(["https://example.com/"], opener);
    }

    [Fact]
    public void Remote_promotion_ignores_unknown_games_and_the_running_one()
    {
        Boot();
        var promotion = CrossSellingManager.Instance;

        // "3" is a trap: .NET's enum parsing accepts numbers as well as names. The lower-case name
        // and the running game must be dropped too, leaving OWL_RIDDLES.
        promotion.SetPromoGames(["LEXIWEAVE", "number_nook", "3", "OWL_RIDDLES"]);
        // A list without one usable name must leave the earlier choice in place.
        promotion.SetPromoGames(["NO_SUCH_GAME"]);
        promotion.SetGameReward("TINY_TRIVIA", 5);

        Assert.Equal([CrossSellingManager.OTHER_GAMES.OWL_RIDDLES], CrossSellingData.Load("cross_selling").promotedGames);
        Assert.All(promotion.Games.Values, game => Assert.Equal(100, game.Reward));
    }

    /// <summary>
    /// Is itself the list of opened addresses, so a test can compare it directly, and it reports
    /// each opening as successful.
    /// </summary>
    private sealed class RecordingOpener : List<string>, IOpener
    {
        public bool Open(string address)
        {
            Add(address);
            return true;
        }
    }
}
