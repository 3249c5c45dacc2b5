/*
 * Checks the top bar, the coin counter, toasts and the home screen as a player would see them over
 * time. Every test starts inside level 5, moves through screens and popups, lets game time run,
 * and then reads the labels or running buttons. The bar is shared by screens and popups, so much
 * of this is about who changed it last and whether it returns to the state of the screen beneath.
 */
using System.Globalization;
using Brindlecast.Utils;
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public class HudTests : LevelTest
{
    public HudTests() => Play(5);

    private static Node Bar => UITopBarController.Instance.Node;

    private static string Counter => Bar.Find("coins")!.Get<Label>()!.Text;

    /// <summary>
    /// Sorted by node name, so expectations such as "back store" do not depend on the layout. Only
    /// running buttons count; hidden ones drop out.
    /// </summary>
    private static string[] BarButtons =>
        [.. Bar.GetInTree<Button>().Where(button => button.IsRunning).Select(button => button.Node.Name).Order()];

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.2)]
    public void The_counter_ends_on_the_wallet_when_coins_are_spent_while_others_fly(double spentAfter)
    {
        Wallet.Add(WALLET_TYPE.COINS, 100, "GAME", "AD", from: Stage.Root);
        CoinAnimationController.Instance.SetCoinsTextAnimateDelayed(200, 300, 3);
        Run(spentAfter);

        // The counter is animating from 200 to 300 when 250 are spent, leaving 50. The first check
        // comes 2.5 seconds after the start in both cases, and the second, two seconds later,
        // catches a late animation that would write 300 over it.
        Wallet.Use(WALLET_TYPE.COINS, 250);
        CoinAnimationController.Instance.SetCoinsText(Wallet.GetCoins());
        Run(2.5 - spentAfter);
        Assert.Equal("50", Counter);
        Run(2);
        Assert.Equal("50", Counter);
    }

    [Fact]
    public void The_counter_groups_a_large_balance_as_the_language_does_and_again_after_a_switch()
    {
        // Adding the difference lands on exactly 1,234,567 whatever the wallet held.
        Wallet.Add(WALLET_TYPE.COINS, 1_234_567 - Wallet.GetCoins(), "GAME", "AD");
        CoinAnimationController.Instance.SetCoinsText(Wallet.GetCoins());
        Run(1);
        Assert.Equal("1,234,567", Counter);

        LocalizationManager.Instance.ChangeLanguage("ru");
        Run(1);
        // Russian groups digits with no-break spaces. Nothing sets the counter after the switch,
        // so the language change itself must redraw it.
        Assert.Equal("1\u00A0234\u00A0567", Counter);
        Assert.False(Bar.Find("coins")!.Get<Label>()!.Overflows);
    }

    [Theory]
    [InlineData(SCREENS.GAME, POPUP.SETTINGS, "", "back store")]
    [InlineData(SCREENS.CATEGORIES, POPUP.SETTINGS, "", "back")]
    [InlineData(SCREENS.STORE, POPUP.SETTINGS, "", "back store")]
    [InlineData(SCREENS.CATEGORIES, POPUP.BACKUP_CONFIRMATION, "back store", "back")]
    public void A_popup_that_changed_the_bar_gives_back_the_buttons_of_the_screen_beneath(
        SCREENS screen, POPUP popup, string whileOpen, string buttons)
    {
        Screens.Show(screen);
        // The settings popup empties the bar, whereas the backup confirmation adds a store button
        // that the categories screen lacks; closing either must undo its change.
        PopupManager.Instance.Show(popup, popup == POPUP.BACKUP_CONFIRMATION ? [new FirestoreManager.UserData { coins = 10 }] : null);
        Run(1);
        Assert.Equal(whileOpen, string.Join(' ', BarButtons));

        Input.Press(Key.Back);
        Run(1);

        Assert.Equal((screen, buttons), (Screens.CurrentScreenId, string.Join(' ', BarButtons)));
    }

    [Theory]
    [InlineData(POPUP.FREE_COINS, "claim")]
    [InlineData(POPUP.PUSH_REWARD, "collect")]
    public void The_counter_comes_in_for_a_grant_from_a_popup_that_hid_it_and_leaves_again(POPUP popup, string claim)
    {
        Screens.Show(SCREENS.CATEGORIES);
        PopupManager.Instance.Show(popup, popup == POPUP.FREE_COINS ? [5, 100] : [UIPushRewardPopup.ORIGIN.PUSH, "COINS", 100]);
        Run(1);
        var before = Wallet.GetCoins();

        Click(claim);
        Run(0.5);
        // Right after the claim the bar shows the old balance and no other text. Pressing the
        // store button during the grant must not leave the categories screen, as the last check
        // confirms.
        Assert.Equal([$"{before}"], TextsIn(Bar));
        Click("store");
        RunUntil(() => TextsIn(Bar).Contains($"{before + 100}"));

        Run(4);
        Assert.Equal((SCREENS.CATEGORIES, "back"), (Screens.CurrentScreenId, string.Join(' ', BarButtons)));
    }

    [Fact]
    public void A_level_that_ends_after_it_was_left_shows_its_result_with_the_levels_buttons()
    {
        Solve();
        Screens.Home();
        Screens.Show(SCREENS.LEVEL_COMPLETED);
        Run(0.5);

        Assert.Equal(["back", "store"], BarButtons);
    }

    [Fact]
    public void Play_is_gone_after_a_change_to_a_language_whose_levels_are_all_completed()
    {
        Screens.Home();
        // The language is set before the level number so that the number counts for Spanish;
        // German keeps its unfinished levels and shows play again.
        Config.CurrentLanguage = "es";
        Game.LastCompletedLevelNumber = 100_000;
        Run(1);

        Controller.ChangeLanguage("es");
        Run(1);
        Assert.False(Screens.CurrentScreen!.Node.Find("play")!.Active);

        Controller.ChangeLanguage("de");
        Run(1);
        Assert.True(Screens.CurrentScreen.Node.Find("play")!.Active);
    }

    [Fact]
    public void A_toast_shown_while_another_hides_stays_for_its_own_time()
    {
        var toasts = ToastManager.Instance;
        toasts.ShowToast("first", timeToHide: 1);
        Run(1.1);

        // The second toast arrives while the first is going away. It must still be there after 3.5
        // of its 4 seconds and gone after 4.5.
        toasts.ShowToast("second", timeToHide: 4);
        Run(3.5);
        Assert.Equal(["second"], TextsIn(toasts.Node));
        Run(1);
        Assert.Empty(TextsIn(toasts.Node));
    }

    /// <summary>
    /// The dates lie on the edges of the seasons: 19 March is still ice and 20 March already
    /// meadow, and ice returns on 21 December.
    /// </summary>
    [Theory]
    [InlineData("2026-03-19", "ice")]
    [InlineData("2026-03-20", "meadow")]
    [InlineData("2026-06-20", "coast")]
    [InlineData("2026-12-20", "forest")]
    [InlineData("2026-12-21", "ice")]
    public void The_home_picture_follows_the_season(string date, string terrain) =>
        Assert.StartsWith(terrain, Season.Of(DateTime.Parse(date, CultureInfo.InvariantCulture)).Landscape);
}
