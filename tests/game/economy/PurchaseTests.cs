/*
 * Checks that a payment is granted exactly once and that the store stays usable, whatever goes
 * wrong with billing, the disk or the process. Most tests boot with scripted answers to the
 * payment sheet, set the mode of the local billing service, buy through Buy and compare the wallet
 * with the balance read at boot. Outcomes come from the callbacks of Buy, while a purchase
 * delivered later shows only in the wallet and its popup. Restart followed by Boot stands for
 * quitting and reopening the game, which brings unconfirmed payments back.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.StoreManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class PurchaseTests : StoreTest
{
    /// <summary>
    /// The piggy bank pays what it holds, so this is both its content and the prize of buying it.
    /// </summary>
    private const int Savings = 900;

    /// <summary>
    /// Gets one entry for each callback that Buy receives. It belongs to the test and so outlives
    /// Restart; xUnit creates a new instance per test, so it starts empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    /// <summary>
    /// The local billing service's own record of payments. Tests copy, rewrite or block it to act
    /// out failures on the store's side.
    /// </summary>
    private string Ledger => Path.Join(DataFolder, "platform", "purchases.json");

    [Fact]
    public void A_second_purchase_is_refused_while_the_first_is_still_granted_once_as_what_was_bought()
    {
        var coins = BootWithSheetAnswers("buy");
        Buy(COINS1);
        Buy(PACK3);
        Run(11);

        Assert.Equal([$"bought {COINS1}"], outcomes);
        // 250 is the prize of COINS1: the refused PACK3 must neither be paid nor change what the
        // first purchase grants.
        Assert.Equal(coins + 250, Wallet.GetCoins());
        Assert.Equal(["[IAPManager] Purchaser is busy purchasing!"], TakeErrors());
    }

    [Fact]
    public void A_purchase_that_nobody_waits_for_is_granted_as_pending_even_after_another_and_during_a_third()
    {
        var coins = BootWithSheetAnswers("buy");
        Buy(COINS1);
        Run(1);

        // From here the service never answers, so PACK3 stays open while COINS2 is delivered
        // straight to the listener. COINS2 has no callback waiting and must be paid as pending.
        LocalServices.SetMode("billing", "silent");
        Buy(PACK3);
        ((IBillingListener)Iap.Purchaser).OnPurchaseCompleted(COINS2, "delivered", Time.Now);
        RunUntil(() => TopPopup == POPUP.PRODUCT_PURCHASED);
        Run(6);

        Assert.Equal([$"bought {COINS1}"], outcomes);
        Assert.Equal(coins + 250 + 600, Wallet.GetCoins());
        // Granting the delivered purchase must not end the one still in progress.
        Assert.True(Iap.Purchaser.IsPurchasing);
    }

    [Theory]
    [InlineData("soldout")]
    [InlineData("fail")]
    public void A_refused_purchase_is_explained_and_leaves_the_store_ready_for_the_next(string mode)
    {
        var coins = BootWithSheetAnswers("buy");
        LocalServices.SetMode("billing", mode);
        // The test raises the loading screen itself, to prove that a refusal takes it down before
        // the message shows.
        LoadingScreen.Activate();
        Buy(COINS1);
        RunUntil(() => TopPopup == POPUP.MESSAGE);
        Assert.False(LoadingScreen.IsActive);
        Popups.CloseActivePopup();

        LocalServices.SetMode("billing", "ok");
        Buy(COINS2);
        Run(1);
        Assert.Equal([$"failed {COINS1}", $"bought {COINS2}"], outcomes);
        Assert.Equal(coins + 600, Wallet.GetCoins());
    }

    // A service that still fails is explained; one that only failed to start answers the connection that the tap makes.
    [Theory]
    [InlineData("fail", "failed")]
    [InlineData("nostart", "bought")]
    public void After_a_failed_start_an_attempt_to_buy_connects_again_and_buys_or_says_purchases_are_unavailable(string mode, string first)
    {
        LocalServices.SetMode("billing", mode);
        BootWithSheetAnswers("buy", "buy");
        // This is the built-in price text, used while no store has answered. A connected store
        // gives "$0.99", so the place of the dollar sign tells the two apart.
        Assert.Equal("0.99$", Store.GetProcessedProduct(COINS1)!.FormatedPrice);

        Buy(COINS1);
        // The two modes part here: "fail" stops at a message, while "nostart" goes on to a
        // purchase. Closing the popup comes before the second wait because a failure may be
        // reported only after its message is closed.
        RunUntil(() => outcomes.Count == 1 || TopPopup == POPUP.MESSAGE);
        Popups.CloseActivePopup();
        RunUntil(() => outcomes.Count == 1);
        LocalServices.SetMode("billing", "ok");
        Buy(COINS2);
        RunUntil(() => outcomes.Count == 2);

        Assert.Equal([$"{first} {COINS1}", $"bought {COINS2}"], outcomes);
        Assert.True(Store.IsAvailable());
        Assert.NotEqual(POPUP.MESSAGE, TopPopup);
    }

    [Fact]
    public void Owned_ad_removal_comes_back_without_its_coins_and_the_last_prices_outlast_the_connection()
    {
        var coins = BootWithSheetAnswers("buy");
        Buy(PACK_NO_ADS_HALFPRICE);
        Run(1);
        // Wipes the saved flag, so that after the restart ads can be off only because the store
        // reports the product as owned. The 500 coins must not come with it again.
        Config.Ads_Disabled = false;
        Config.Save();

        Restart();
        Boot();
        Run(6);
        Assert.True(Controller.AreAdsDisabled());
        Assert.Equal(coins + 500, Wallet.GetCoins());

        Restart();
        // Set between Restart and Boot so that this session never hears from the store; the price
        // can then come only from what an earlier session saved.
        LocalServices.SetMode("billing", "silent");
        Boot();
        Assert.Equal("$0.99", Store.GetProcessedProduct(COINS1)!.FormatedPrice);
    }

    [Theory]
    [InlineData(COINS1, 250, true)]
    [InlineData(COINS1, 250, false)]
    [InlineData(PIGGY_BANK, Savings, true)]
    [InlineData(PIGGY_BANK, Savings, false)]
    [InlineData(PACK_STARTER, 100, true)]
    [InlineData(PACK_STARTER, 100, false)]
    public void A_purchase_that_cannot_be_saved_is_owned_exactly_once_after_a_restart(string id, int prize, bool diskRecovers)
    {
        var coins = BootWithSheetAnswers("buy");
        FillPiggy();
        var wallet = Path.Join(DataFolder, "wallet_data.dat");
        // A directory in the place of the wallet file makes each save of the wallet fail, while
        // the last good copy waits beside it.
        File.Move(wallet, $"{wallet}.kept");
        Directory.CreateDirectory(wallet);
        Buy(id);
        Run(11);
        // Tries to save the emptied piggy bank while its payout is not on disk. If zero savings
        // were stored now, the purchase delivered again after the restart would have nothing to
        // pay.
        Piggy.SaveData();
        Assert.Equal(coins + prize, Wallet.GetCoins());
        // The pack already counts in memory, but its record must not reach the disk ahead of the
        // wallet.
        Assert.False(StoreData.Load("store_data").WasStarterPackBought);

        // Repaired before the restart, the disk can still take the grant from the running game.
        // Repaired after it, the grant in memory is lost and the store has to deliver the payment
        // again. Both ways must end with the same balances.
        if (diskRecovers)
            RepairDisk();
        Restart();
        if (!diskRecovers)
            RepairDisk();
        Boot();
        Run(6);
        Assert.Equal((coins + prize, id == PIGGY_BANK ? 0 : Savings), (Wallet.GetCoins(), Piggy.CurrentCoins));
        Assert.Equal(id == PACK_STARTER, Store.HasBoughtStarterPack());

        void RepairDisk()
        {
            // Deletes only an empty directory, so this also fails if anything was written inside
            // it.
            Directory.Delete(wallet);
            File.Move($"{wallet}.kept", wallet);
        }
    }

    [Theory]
    [InlineData(COINS1, 250)]
    [InlineData(PACK_NO_ADS_HALFPRICE, 500)]
    public void A_purchase_delivered_again_after_its_grant_was_saved_is_confirmed_and_not_paid_twice(string id, int prize)
    {
        var coins = BootWithSheetAnswers("buy");
        LoseTheAnswers();
        Buy(id);
        Run(1);
        // The payment is in the ledger by now but its answer was lost, so this copy holds it as
        // unconfirmed.
        var unconfirmed = File.ReadAllText(Ledger);
        Restart();
        Boot();
        Run(6);
        Assert.Equal(coins + prize, Wallet.GetCoins());
        Popups.CloseActivePopup();

        // As after a kill between the wallet's save and the confirmation: the store delivers the same payment again.
        File.WriteAllText(Ledger, unconfirmed);
        Restart();
        Boot();
        Run(6);
        Assert.Equal(coins + prize, Wallet.GetCoins());
        Assert.Null(TopPopup);
        // Looks only at the text after the first "Unconfirmed", since a lasting product may
        // rightly stay listed elsewhere in the ledger.
        Assert.DoesNotContain(id, File.ReadAllText(Ledger).Split("Unconfirmed")[1]);
    }

    [Fact]
    public void A_payment_that_the_ledger_cannot_take_fails_as_explained_and_grants_nothing()
    {
        var coins = BootWithSheetAnswers("buy", "buy");
        // Blocks the temporary file through which the ledger is written, so the payment cannot be
        // recorded and must not be granted.
        Directory.CreateDirectory($"{Ledger}.tmp");
        Buy(COINS1);
        RunUntil(() => TopPopup == POPUP.MESSAGE);
        Popups.CloseActivePopup();
        Run(1);
        Assert.Equal([$"failed {COINS1}"], outcomes);
        Assert.Equal(coins, Wallet.GetCoins());

        Directory.Delete($"{Ledger}.tmp");
        Buy(COINS1);
        Run(1);
        Assert.Equal(coins + 250, Wallet.GetCoins());
    }

    [Fact]
    public void An_unanswered_purchase_fails_after_a_minute_and_leaves_the_store_ready_and_its_late_answer_is_granted_once()
    {
        var coins = BootWithSheetAnswers("buy", "buy");
        LoseTheAnswers();
        LoadingScreen.Activate();
        Buy(COINS1);
        Run(30);
        Assert.True(LoadingScreen.IsActive);
        Assert.Empty(outcomes);
        // 61 seconds have now passed, just over the limit of a minute; at 30 the purchase was
        // still waiting.
        Run(31);
        Assert.Equal((POPUP.MESSAGE, false), (TopPopup, LoadingScreen.IsActive));
        Popups.CloseActivePopup();

        // Removes the hook that would silence the service again when the next sheet is answered.
        Presenter.Answering = null;
        LocalServices.SetMode("billing", "slow");
        LoadingScreen.Activate();
        Buy(COINS2);
        // A slow answer is not a lost one: after 25 seconds the purchase must still be waiting.
        Run(25);
        Assert.True(LoadingScreen.IsActive);
        RunUntil(() => outcomes.Count == 2);
        Assert.Equal([$"failed {COINS1}", $"bought {COINS2}"], outcomes);

        Restart();
        Boot();
        Run(6);
        Assert.Equal(coins + 250 + 600, Wallet.GetCoins());
        // The first restart brings in the late 250 coins; the second shows that they do not come
        // again.
        Restart();
        Boot();
        Run(6);
        Assert.Equal(coins + 250 + 600, Wallet.GetCoins());
    }

    [Fact]
    public void A_treat_of_ten_minutes_holds_interstitials_back_for_630_seconds()
    {
        BootWithSheetAnswers("buy");
        var interstitials = InterstitialManager.Instance;
        interstitials.SetupInterstitials(levels: 0, sessions: 1, false, false, []);
        StatisticsManager.Instance.OnGameFinished(new GameRecord { success = true });
        Store.SetupPurchaseExtraRemoveAds(true, levels: 3, time: 10);
        Buy(COINS1);
        Run(1);

        // The treat is ten minutes plus 30 seconds. With the second already run, the clock stands
        // near 626 and then near 636, either side of 630.
        Clock.Advance(TimeSpan.FromSeconds(625));
        Assert.False(interstitials.ShouldShowInterstitial());
        Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.True(interstitials.ShouldShowInterstitial());
    }

    [Fact]
    public void Only_a_purchase_that_earns_the_treat_announces_it()
    {
        OpenStore();
        Store.SetupPurchaseExtraRemoveAds(true, levels: 3, time: 10);
        var treat = LocalizationKeyEnum.IAP_TREAT_NO_ADS_TIME_TEXT.Text(10);
        ((IBillingListener)Iap.Purchaser).OnPurchaseCompleted(COINS2, "delivered", Time.Now);
        // Compares whole texts, so the treat line must match exactly. This purchase came in
        // without a buyer waiting and earns no treat.
        Assert.DoesNotContain(treat, Confirmation());

        // The first confirmation has to be closed, or the next wait would find it and read its
        // texts.
        Click("ok");
        Run(1);
        Assert.Contains(treat, BuyInStore(PIGGY_BANK));
    }

    [Fact]
    public void The_stores_piggy_entry_pays_the_savings_and_leaves_the_list()
    {
        OpenStore();
        var coins = Wallet.GetCoins();

        Assert.Contains(BuyInStore(PIGGY_BANK), text => text.Contains($"{Savings}"));
        Assert.Equal((coins + Savings, 0), (Wallet.GetCoins(), Piggy.CurrentCoins));
        // A removed node may still be in the tree, so only a live one counts as listed.
        Assert.DoesNotContain(Stage.Root.Tree(), node => node is { Name: PIGGY_BANK, IsLive: true });
    }

    [Fact]
    public void The_older_store_sells_its_packs_and_pays_for_one_ad_until_it_has_rested()
    {
        Services.Settings.Set("store_screen", "classic");
        Play(1);
        Screens.Show(ScreenManager.SCREENS.STORE);
        Run(2);
        var coins = Wallet.GetCoins();
        Click("ad");
        Run(7);
        // The second tap comes before the ad offer has rested and must pay nothing: the total
        // below holds 100 for one ad and 250 for the pack.
        Click("ad");
        Run(7);
        Click(COINS1);
        Run(1);
        Click("buy");
        RunUntil(() => TopPopup == POPUP.PRODUCT_PURCHASED);

        Assert.Equal(coins + 100 + 250, Wallet.GetCoins());
    }

    private static void FillPiggy()
    {
        Piggy.SetAvaliability(true, level: 0, session: 0);
        Piggy.SetInitialPiggy(isAvailable: false, 0, 0, 0);
        // The amounts must be set before AddInitialCoins, which fills the bank from initCoins.
        Piggy.SetPiggyData(initCoins: Savings, maxCoins: 2500, coinsPerLevel: 25, nextExtraCoins: 0, piggyVersion: 1);
        Piggy.SetFirstTimeShow();
        Piggy.AddInitialCoins();
    }

    private void OpenStore()
    {
        Play(1);
        FillPiggy();
        Screens.Show(ScreenManager.SCREENS.STORE);
        Run(2);
    }

    private string[] BuyInStore(string id)
    {
        Click(id);
        Run(1);
        Click("buy");
        return Confirmation();
    }

    private string[] Confirmation()
    {
        RunUntil(() => TopPopup == POPUP.PRODUCT_PURCHASED);
        Run(1);
        return TextsIn(Popups.GetActivePopup()!.Node);
    }

    /// <summary>
    /// Valid only after BootWithSheetAnswers has put its presenter in place.
    /// </summary>
    private static ScriptedPresenter Presenter => (ScriptedPresenter)StandIn.Presenter!;

    /// <summary>
    /// Queues one answer for each payment sheet, used in order, and returns the balance before any
    /// purchase as the base for later sums.
    /// </summary>
    private int BootWithSheetAnswers(params string[] answers)
    {
        Boot();
        var player = new ScriptedPresenter();
        Array.ForEach(answers, player.Answers.Enqueue);
        StandIn.Presenter = player;
        return Wallet.GetCoins();
    }

    /// <summary>The player pays, and the store's answer is lost on its way back.</summary>
    private static void LoseTheAnswers() => Presenter.Answering = _ => LocalServices.SetMode("billing", "silent");

    private void Buy(string id) =>
        Store.BuyProduct(id, ORIGIN.STORE, () => outcomes.Add($"bought {id}"), _ => outcomes.Add($"failed {id}"));
}
