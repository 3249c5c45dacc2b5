/*
 * Checks what finishing a level brings: points, coins, kept progress, the screen that follows and
 * the numbers levels carry. Play opens a level and Solve spells the board words still missing,
 * after which the tests read GetLevelCompletedData or the game's running totals. PlayNext has to
 * come after Solve, because it waits for the completion screen before it answers it.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class CompletionTests : LevelTest
{
    /// <summary>
    /// Five words count here, the four on the board and the extra word LEAN, and the wheel has six
    /// letters. The root is rounded to the nearest whole number: level 2 gives 1.41 and so 1, level
    /// 7 gives 2.65 and so 3, where cutting off would give 2.
    /// </summary>
    [Theory]
    [InlineData(2, 5 + 6 * 1)]
    [InlineData(7, 5 + 6 * 3)]
    public void A_level_is_worth_its_words_plus_its_letters_times_the_root_of_its_number(int number, int points)
    {
        Play(number);

        Spell("LEAN");
        Solve();

        Assert.Equal((number, points), (Game.LastCompletedLevelNumber, Game.GamePoints));
        Assert.Null(Game.GetLevelSaveData(Level.Id));
        RunUntil(() => Screens.CurrentScreenId == SCREENS.LEVEL_COMPLETED, seconds: 2);
    }

    [Fact]
    public void Finishing_a_sub_category_pays_once_and_a_replay_pays_nothing()
    {
        // PackInfos is read before Play has had a chance to boot the game, so the test boots it
        // here.
        Boot();
        var last = Game.PackInfos[0].subCategoryInfos[0].endLevel;
        Play(last);
        Solve();
        var first = Game.GetLevelCompletedData()!;
        Assert.Equal((false, 200, 300), (first.wasLevelCompleted, first.categoryCoinsAmountFrom, first.categoryCoinsAmountTo));

        // Level 2 lies before the last completed level, so replaying it also shows that
        // LastCompletedLevelNumber does not fall back.
        foreach (var number in new[] { last, 2 })
        {
            Play(number);
            Solve();
            var replay = Game.GetLevelCompletedData()!;
            Assert.Equal((true, 0, 0), (replay.wasLevelCompleted, replay.gamePointsAwarded, replay.GetTotalCoinsAwarded()));
            Assert.Equal((last, first.gamePointsAwarded, 300), (Game.LastCompletedLevelNumber, Game.GamePoints, Wallet.GetCoins()));
        }
    }

    [Fact]
    public void A_daily_level_gives_no_points_and_leaves_the_campaign_alone()
    {
        Play(2);
        var pack = Game.DailyInfos[5];
        // The last level of a sub category is where the campaign pays its coins, so the zero below
        // comes from the daily mode and not from the position.
        Game.StartLevel(pack, pack.subCategoryInfos[0], pack.subCategoryInfos[0].LevelDatas.Count - 1);
        EnterGameScreen();

        Solve();

        var result = Game.GetLevelCompletedData()!;
        Assert.Equal((GameManager.GAME_MODE.DAILY, 0), (result.gameMode, result.categoryCoinsAwarded));
        Assert.Equal((1, 0), (Game.LastCompletedLevelNumber, Game.GamePoints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_on_crosses_into_the_next_pack_even_for_a_player_who_had_left_the_game_screen(bool leaves)
    {
        Boot();
        Play(Game.PackInfos[0].endLevel);
        Solve();
        // Home is called straight after the last word, before the completion screen is awaited,
        // and PlayNext still relies on that screen appearing.
        if (leaves)
            Screens.Home();

        PlayNext();

        Assert.Equal(SCREENS.GAME, Screens.CurrentScreenId);
        Assert.Same(Game.PackInfos[1].subCategoryInfos[0].LevelDatas[0], Level);
    }

    [Fact]
    public void Playing_on_after_the_last_level_leads_home()
    {
        Boot();
        Play(Game.PackInfos[^1].endLevel);
        Solve();

        PlayNext();

        Assert.True(Game.GetLevelCompletedData()!.isLastLevel);
        Assert.Equal(SCREENS.MAIN, Screens.CurrentScreenId);
    }

    [Fact]
    public void Levels_are_numbered_through_the_game_the_pack_and_the_sub_category()
    {
        // The sub category of size 0 uses up no number. GameLevelNumber and the zero-based
        // LevelIndex run on through both packs, while CategoryLevelNumber restarts with the pack
        // and SubCategoryLevelNumber with the sub category, so 6:5:1:1 opens the second pack.
        LWCategoryInfo[] packs = [Pack(3, 2), Pack(0, 4)];
        LevelTable.CreateCategoryLevelDatas_Campaign(packs);
        Assert.Equal(
            "1:0:1:1 2:1:2:2 3:2:3:3 4:3:4:1 5:4:5:2 6:5:1:1 7:6:2:2 8:7:3:3 9:8:4:4",
            Numbers(packs));

        // Daily levels count from 0 through the first dictionary and then the second, in
        // GameLevelNumber and CategoryLevelNumber alike, while LevelIndex restarts with the pack:
        // 4:1:4:1 is the second level of the third pack.
        packs = [Pack(2), Pack(1), Pack(1, 1)];
        LevelTable.CreateCategoryLevelDatas_Daily(
            new Dictionary<int, LWCategoryInfo> { [4] = packs[0], [5] = packs[1] },
            new Dictionary<int, LWCategoryInfo> { [4] = packs[2] });
        Assert.Equal("0:0:0:1 1:1:1:2 2:0:2:1 3:0:3:1 4:1:4:1", Numbers(packs));

        static LWCategoryInfo Pack(params int[] sizes) =>
            new() { subCategoryInfos = [.. sizes.Select(size => new LWSubCategoryInfo { startLevel = 1, endLevel = size })] };

        static string Numbers(LWCategoryInfo[] packs) => string.Join(' ',
            from level in packs.SelectMany(pack => pack.subCategoryInfos).SelectMany(category => category.LevelDatas)
            select $"{level.GameLevelNumber}:{level.LevelIndex}:{level.CategoryLevelNumber}:{level.SubCategoryLevelNumber}");
    }

    private void PlayNext()
    {
        RunUntil(() => Screens.CurrentScreenId == SCREENS.LEVEL_COMPLETED);
        Game.OnLevelCompletePopupClosed(false, [Macros.ACTIONS.PLAY_NEXT]);
        Run(1);
    }
}
