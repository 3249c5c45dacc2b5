/*
 * Checks the seven-day gift calendar: claiming, payment, the change of day and the saved state.
 * CollectDailyReward claims the current day and opens a popup, and the claim is saved only once
 * that popup is closed, so most tests claim, run a second, close the popup and then move the
 * clock. Run moves the clock on by the time it runs, which the tests around midnight count on.
 * Days are counted from 0 in the manager's queries but from 1 in SetPrizes.
 */
using System.Globalization;
using Brindlecast.Utils;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class DailyGiftTests : LevelTest
{
    public DailyGiftTests()
    {
        Boot();
        Screens.Home();
    }

    private static DailyRewardManager Gift => DailyRewardManager.Instance;

    [Fact]
    public void Seven_days_pay_the_calendar_and_the_eighth_begins_it_again()
    {
        var before = Holdings();
        for (var day = 0; day < 7; day++)
        {
            Assert.True(Gift.IsDailyRewardAvaliable());
            Assert.Equal(day, Gift.CollectDailyReward());
            Run(1);
            PopupManager.Instance.CloseActivePopup();
            Assert.False(Gift.IsDailyRewardAvaliable());
            Clock.Advance(TimeSpan.FromDays(1));
            Run(1.5);
        }

        // Totals of the seven days in the order coins, hint, target, multi. Collecting the seventh
        // day clears the whole calendar at the next midnight, so day 6 no longer counts as
        // collected.
        Assert.Equal([210, 1, 1, 1], Holdings().Zip(before, (now, then) => now - then));
        Assert.True(Gift.IsCurrentChallenge(0) && Gift.IsDailyRewardAvaliable() && !Gift.IsRewardedCollected(6));

        static int[] Holdings() =>
            [.. new[] { WALLET_TYPE.COINS, WALLET_TYPE.HINT, WALLET_TYPE.TARGET, WALLET_TYPE.MULTI }.Select(Wallet.Get)];
    }

    // Claimed at 23:58:30 and collected a moment before midnight, at it or an hour after it, from a calendar new or on its third day:
    // the claim belongs to the day of the tap on Claim, so that the next day opens at the next midnight and is claimable all of that
    // day, after a relaunch too.
    [Theory]
    [InlineData("23:59:59", 0)]
    [InlineData("1.00:00:00", 0)]
    [InlineData("1.01:00:00", 0)]
    [InlineData("1.00:00:00", 2)]
    [InlineData("1.01:00:00", 2)]
    public void A_gift_collected_after_the_midnight_that_followed_its_claim_leaves_the_next_day_to_claim(string sinceClaimDayBegan, int claimedBefore)
    {
        // Brings the calendar to the wanted day by claiming the earlier days in the normal way,
        // one per day.
        for (var day = 0; day < claimedBefore; day++)
        {
            Gift.CollectDailyReward();
            Run(1);
            PopupManager.Instance.CloseActivePopup();
            Clock.Advance(TimeSpan.FromDays(1));
            Run(1.5);
        }
        var claimDay = Clock.GetLocalNow().Date;
        Clock.SetUtcNow(claimDay + new TimeSpan(23, 58, 30));
        Run(1.5);
        // Read after the earlier days were paid, so the difference is the prize of this claim
        // only.
        var coins = Wallet.GetCoins();
        Gift.CollectDailyReward();
        Run(1);
        // Starts 1.5 seconds early because the Run that follows uses them up: for "1.00:00:00" the
        // clock is set to 23:59:58.5 and the popup closes at midnight exactly.
        Clock.SetUtcNow(claimDay + TimeSpan.Parse(sinceClaimDayBegan, CultureInfo.InvariantCulture) - TimeSpan.FromSeconds(1.5));
        Run(1.5);
        PopupManager.Instance.CloseActivePopup();
        Run(2);
        // Makes sure that the checks below run on the day after the claim, in the case that
        // collected before midnight too.
        if (Clock.GetLocalNow().Date == claimDay)
            Clock.SetUtcNow(claimDay.AddDays(1));
        Run(1.5);

        var next = claimedBefore + 1;
        Assert.Equal(coins + Gift.GetDailyRewardLevel(claimedBefore)!.GetRewardAmmount(LWReward.REWARD_TYPE.COINS), Wallet.GetCoins());
        Assert.True(Gift.IsDailyRewardAvaliable() && Gift.IsCurrentChallenge(next));
        Restart();
        Boot();
        Assert.True(Gift.IsDailyRewardAvaliable() && Gift.IsCurrentChallenge(next));
        Assert.True(Enumerable.Range(0, next).All(Gift.IsRewardedCollected));
    }

    [Fact]
    public void Values_that_arrive_while_the_popup_is_open_do_not_save_the_claim_before_its_prize()
    {
        Gift.CollectDailyReward();
        Run(1);
        // Either call could save the manager's data, and with it a claim whose prize has not been
        // paid. A game that ended there would have lost the player that prize.
        Gift.SetAvailability(enable: true, session: 1, level: 1, startup: false);
        Gift.SetPrizes(2, [45, 0, 0, 0]);
        Assert.False(IsClaimSaved());

        PopupManager.Instance.CloseActivePopup();
        Run(1);
        Assert.True(IsClaimSaved());
        // SetPrizes was given day 2, which is index 1 here, and the first of its four amounts is
        // the coins.
        Assert.Equal(45, DailyRewardData.Load(DailyRewardData.SaveKey).DailyRewardLevels[1].GetRewardAmmount(LWReward.REWARD_TYPE.COINS));

        // Loads the file afresh, as the manager in memory knows of the claim before it is saved.
        static bool IsClaimSaved() => DailyRewardData.Load(DailyRewardData.SaveKey).DailyRewardLevels[0].isSolved;
    }

    [Fact]
    public void Malformed_prizes_are_ignored_and_an_empty_day_is_claimed_without_a_popup()
    {
        // Two amounts instead of four and a day 8 are both refused, so day 2 keeps its single
        // prize of 20. Four zeros are valid and leave day 1 without a prize.
        Gift.SetPrizes(2, [5, 5]);
        Gift.SetPrizes(8, [5, 5, 5, 5]);
        Gift.SetPrizes(1, [0, 0, 0, 0]);
        Gift.CollectDailyReward();
        Assert.False(PopupManager.Instance.IsPopupShowing());

        Restart();
        Boot();
        Assert.True(Gift.IsRewardedCollected(0));
        Assert.Equal(20, Assert.Single(Gift.GetDailyRewardLevel(1)!.Prizes).ammount);
    }

    [Fact]
    public void A_calendar_of_another_length_sends_the_player_home()
    {
        Restart();
        // Written between Restart and Boot so that the game starts with two days where it expects
        // seven.
        SavedDataFile.Write(Path.Join(DataFolder, "daily_reward_data.dat"), """{ "_Migrated": true, "_dailyRewardLevels": [{}, {}] }""");
        Boot();
        Screens.Show(SCREENS.DAILY_REWARD);
        Run(1);

        Assert.Equal(["Daily Reward Mismatch: 2 != 7"], TakeErrors());
        Assert.Equal(SCREENS.MAIN, Screens.CurrentScreenId);
    }
}
