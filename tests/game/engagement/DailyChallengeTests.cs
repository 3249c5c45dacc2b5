/*
 * Checks the daily challenge ladder: which step is current, when it opens, what it pays, which
 * level it plays and how it is saved. Each test starts on the home screen of a booted game, moves
 * the ladder with CollectDailyReward and the clock with PassHours, then compares Position, the
 * step number counted from 1 and whether it can be played. Start plays the current step and
 * returns its level. Saves are tested by Restart followed by Boot, and a hand-written save has to
 * be put in place between the two.
 */
using static Brindlecast.Lexiweave.LWReward;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class DailyChallengeTests : LevelTest
{
    public DailyChallengeTests()
    {
        Boot();
        Screens.Home();
        Controller.Instance.UpdateDailyChallengeInfo();
    }

    private static DailyChallengeManager Challenge => DailyChallengeManager.Instance;
    private static (int Step, bool IsOpen) Position => (Challenge.GetDailyChallengeStepUI(), Challenge.IsDailyChallengeAvailable());

    [Fact]
    public void With_the_week_cycle_a_step_opens_each_midnight_and_a_missed_day_starts_over()
    {
        // The clock starts at about 10:00, hence some 14 hours to midnight. One day later step 2
        // is open; after another day without a win the ladder is back at step 1 and its last
        // completed index is -1.
        Config.DailyChallengeUseWeekCycle = true;
        Challenge.CollectDailyReward(4);
        Assert.Equal((2, false), Position);
        Assert.StartsWith("13:59:", Challenge.GetTimeUntilNextChallengeFormatedString());

        PassHours(24);
        Assert.Equal((2, true), Position);
        PassHours(24);
        Assert.Equal((1, true), Position);
        Assert.Equal(-1, Challenge.GetDailyChallengeLastCompletedLevelIndex());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_level_finished_after_midnight_pays_the_step_that_was_started(bool weekCycle, int stepAfterwards)
    {
        Challenge.CollectDailyReward(4);
        Config.DailyChallengeUseWeekCycle = weekCycle;
        // Read after the first step's reward, so that the 30 coins below are those of the second
        // step alone.
        var coins = Wallet.GetCoins();
        Start();

        // Fifteen hours from about 10:00 lead to 01:00 on the next day, so the level is won on
        // another day than it was started. The payment is the same with and without the week
        // cycle; only the step that follows differs.
        PassHours(15);
        Challenge.CollectDailyReward(5);
        Screens.Home();

        Assert.Equal(coins + 30, Wallet.GetCoins());
        Assert.Equal((stepAfterwards, true), Position);
    }

    [Fact]
    public void A_game_left_open_for_days_keeps_the_step_won_today()
    {
        // Three days go by without a win while the game keeps running. The hour after the win
        // gives it time to react to them wrongly, which would show as a fall back to step 1.
        PassHours(24);
        PassHours(48);
        Challenge.CollectDailyReward(4);
        PassHours(1);

        Assert.Equal((2, true), Position);
    }

    [Fact]
    public void Steps_of_the_same_size_get_different_levels_and_hand_made_ones_come_first()
    {
        Challenge.CollectDailyReward(4);
        var second = Start();
        Challenge.CollectDailyReward(5);
        // Steps of five letters move 234 levels further each time, here from 14 to 248.
        Assert.Equal((14, 14 + 234), (second.LevelIndex, Start().LevelIndex));

        Game.DailyManualInfos[5] = new() { ID = "DAILY_MANUAL_5", endLevel = 2, subCategoryInfos = Game.DailyInfos[5].subCategoryInfos };
        Assert.Equal(1, Start().LevelIndex);
        Challenge.CollectDailyReward(5);
        // Gives the next step five letters as well, so that it continues the same series of
        // levels.
        Challenge.UpdateValues(day: 3, letters: 5, 0, 0, 0, 0);
        // The third place in the series would be 14 + 468 = 482, which wraps at 366 to level 116.
        Assert.Equal((14 + 2 * 234) % 366, Start().LevelIndex);
    }

    [Theory]
    [InlineData(4, 3, 0, 0)]
    [InlineData(15, 2, 1, 0)]
    [InlineData(30, 1, 1, 1)]
    public void Hints_that_the_player_has_not_met_are_paid_as_plain_ones(int levelsDone, int hints, int targets, int multi)
    {
        Game.LastCompletedLevelNumber = levelsDone;
        Screens.Show(SCREENS.DAILY_CHALLENGE);

        // The prizes come in the order hints, multi, targets, coins, which is not the order of the
        // parameters. The three kinds of hint add up to three in each case: 3+0+0, 2+1+0 and
        // 1+1+1.
        Assert.Equal([hints, multi, targets, 200], Challenge.GelDailyChallenteLevel(6)!.reward.Select(prize => prize.ammount));
    }

    [Fact]
    public void Each_language_has_its_own_ladder_and_both_are_saved()
    {
        var first = Controller.CurrentLanguage;
        Challenge.CollectDailyReward(4);
        Controller.ChangeLanguage("de");
        Assert.Equal((1, true), Position);
        Assert.Equal(200, Challenge.GetMaxCoinPrize());

        Restart();
        Boot();
        Controller.ChangeLanguage(first);
        Assert.Equal((2, true), Position);
    }

    [Fact]
    public void The_one_ladder_of_an_earlier_save_becomes_the_current_languages()
    {
        // This save names no language and lists only one level, yet the loaded ladder has all
        // seven steps and keeps the solved one.
        Restart();
        SavedDataFile.Write(Path.Join(DataFolder, "daily_challenge_data.dat"), """
            { "_Migrated": true, "_nextDailyChallenge": "20260114000000", "_currentDailyChallengeIndex": 1,
              "_dailyChallengeLevels": [{ "index": 0, "isSolved": true }] }
            """);
        Boot();

        Assert.Equal((2, true), Position);
        Assert.Equal((7, 0), (Challenge.GetDailyChallengeCount(), Challenge.GetDailyChallengeLastCompletedLevelIndex()));
    }

    [Fact]
    public void A_step_is_read_from_the_previous_versions_text_and_a_broken_one_is_refused()
    {
        var step = new DailyChallengeLevel();
        // After the index and the solved flag come pairs of prize type and amount: 0,1 is one hint
        // and 3,30 is thirty coins, while pairs with amount 0 yield no prize. The text holds no 4,
        // so nLetters does not come from it.
        step.LoadFromString("3,true,0,1,1,0,2,0,3,30,");

        Assert.Equal((3, true, 4), (step.index, step.isSolved, step.nLetters));
        Assert.Equal([(REWARD_TYPE.COINS, 30), (REWARD_TYPE.HINT, 1)], step.Prizes.Select(prize => (prize.type, prize.ammount)));
        Assert.Equal("3,True,0,1,1,0,2,0,3,30,", step.SaveToString());
        // Only one of the four pairs is there, which must throw rather than load as a step with
        // fewer prizes.
        Assert.Throws<FormatException>(() => step.LoadFromString("3,True,0,1,"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_step_is_celebrated_once_and_its_coins_are_counted_even_if_the_player_leaves(bool isPlainLayout)
    {
        var template = isPlainLayout ? UIDailyChallengeScreen.Template() : UIDailyChallengeScreenV2.Template();
        Screens.CurrentScreen!.Node.Add(template.As(out UIDailyChallengeScreen screen));
        screen.Initialize();
        var first = screen.Node.GetInTree<UIDailyChallengeItem>().First();
        Challenge.CollectDailyReward(4);

        // The first showing after the win still has the item uncollected, as the celebration is
        // what turns it. A later showing has it collected from the start.
        screen.Show(back: false, immediate: true);
        Assert.False(first.IsCollected);
        Run(1);
        screen.Show(back: false, immediate: true);
        Assert.True(first.IsCollected);

        // Leaves right after the second showing; the top bar must still reach the wallet's total
        // within four seconds.
        screen.Hide(back: true, immediate: true);
        Run(4);
        Assert.Contains($"{Wallet.GetCoins()}", TextsIn(UITopBarController.Instance.Node));
    }

    private LWLevelData Start()
    {
        Challenge.StartDailyGame();
        RunUntil(() => Game.CurrentActiveLevel is not null);
        return Level;
    }

    private void PassHours(int hours)
    {
        // The game notices a new day only while it runs, so each jump of the clock is followed by
        // a second and a half of running.
        Clock.Advance(TimeSpan.FromHours(hours));
        Run(1.5);
    }
}
