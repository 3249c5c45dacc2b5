/*
 * Plays levels through to their end and checks the result screen: its rewards, medal, countdown,
 * riddle variant and plain layout. Finish and WinDailyStep bring the game to that screen through
 * real play, and the tests then click, wait or swap in another layout. Time moves on by Run and
 * RunUntil, so the waits decide which stage of an animation or countdown is observed. Some tests
 * change shared Config or result data, and do so before the step that reads it.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public class LevelCompleteScreenTests : LevelTest
{
    /// <summary>
    /// Finishing this level pays the sub-category prize, seen as +100 in the tests, which an
    /// ordinary level such as 2 does not give.
    /// </summary>
    private const int EndOfFirstSubCategory = 4;

    private static string[] Texts => TextsIn(Screens.CurrentScreen!.Node);

    [Fact]
    public void Going_home_while_the_coins_of_next_are_flying_starts_no_level()
    {
        Finish(EndOfFirstSubCategory);
        Click("next");
        // The pause is short enough that Back arrives before the next level has begun; the three
        // seconds after it give a start still pending the time to show itself as level 5.
        Run(0.9);

        Input.Press(Key.Back);
        Run(3);

        Assert.Equal(SCREENS.MAIN, Screens.CurrentScreenId);
        Assert.Equal(EndOfFirstSubCategory, Level.GameLevelNumber);
    }

    [Fact]
    public void The_medal_of_a_finished_level_shows_the_points_star_not_a_coin()
    {
        Finish(EndOfFirstSubCategory);
        Run(2);

        var trophy = Screens.CurrentScreen!.Node.Find("trophy")!;
        // Only running images count, so a coin picture that is present but switched off does not
        // fail the test.
        var pictures = trophy.GetInTree<Image>().Where(image => image.IsRunning).Select(image => image.Picture).ToList();
        Assert.Contains(Art.Points, pictures);
        Assert.DoesNotContain(Art.Coin, pictures);
        Assert.DoesNotContain(trophy.GetInTree<Panel>(), panel => panel.IsRunning && panel.Color == Theme.Gold);
    }

    [Fact]
    public void A_collected_reward_is_not_offered_again_after_a_visit_to_the_store()
    {
        Finish(EndOfFirstSubCategory);
        Run(2);
        Assert.Contains("+100", Texts);
        Click("collect");

        Screens.Show(SCREENS.STORE);
        Run(1);
        Screens.Back();
        // Coming back shows the screen a second time, which is when a reward already taken could
        // be offered anew.
        Run(3);

        Assert.DoesNotContain("Collect", Texts);
        Assert.Contains($"{Wallet.GetCoins()}", TextsIn(UITopBarController.Instance.Node));
    }

    [Fact]
    public void After_a_daily_step_the_reward_sheet_of_a_level_holds_its_collect_button_again()
    {
        WinDailyStep();
        Run(5);

        Finish(EndOfFirstSubCategory);
        Run(2);

        // Several nodes may bear this name, so the last live one in the tree is taken and measured
        // against its parent, the sheet.
        var collect = Stage.Root.Tree().Last(node => node.Name == "collect" && node.IsLive);
        var sheet = collect.Parent!.WorldRect;
        Assert.True(sheet.Contains(collect.WorldRect.Min) && sheet.Contains(collect.WorldRect.Max), $"{collect.WorldRect} lies outside {sheet}");
        Assert.True(sheet.Width > 2.5f * collect.WorldRect.Height, $"The sheet is only {sheet.Width} wide");
    }

    [Fact]
    public void The_countdown_waits_for_a_popup_and_then_starts_the_next_level()
    {
        Boot();
        (Config.AutoNextLevel_IsAvailable, Config.AutoNextLevel_Availability, Config.AutoNextLevel_Seconds) = (true, new(0, 0), 5);
        Finish(2);
        // With the half second in Finish, about 1.8 of the 5 seconds are gone when the popup
        // opens, so 3.2 remain and read as 3. The ten seconds under the popup must not count; 3.1
        // more leave about 0.1, which reads as 0.
        Run(1.3);
        PopupManager.Instance.Show(PopupManager.POPUP.LANGUAGE);
        Run(10);
        Assert.Contains("Next in 3", Texts);

        PopupManager.Instance.CloseAllPopups();
        Run(3.1);
        Assert.Contains("Next in 0", Texts);
        RunUntil(() => Game.CurrentActiveLevel?.levelData.GameLevelNumber == 3);
    }

    [Theory]
    [InlineData(true, true, "47", "Riddle solved!")]
    [InlineData(true, false, "40", "Riddle solved!")]
    [InlineData(false, true, "40", "Out of time!")]
    public void A_riddle_says_how_it_ended_shows_only_what_was_credited_and_leads_home(bool solved, bool isNew, string points, string said)
    {
        Finish(2);
        // An ordinary win supplies the result object, which is then altered in place to describe a
        // riddle. This works because the screen shown next reads that same object.
        var result = Game.GetLevelCompletedData()!;
        (result.level, result.gameMode, result.wasLevelCompleted, result.isLastLevel) = (null, GameManager.GAME_MODE.RIDDLE, solved, isNew);
        (result.currentGamePoints, result.gamePointsAwarded) = (40, 7);
        Screens.Show(SCREENS.LEVEL_COMPLETED, back: true, immediate: false);
        Run(3);

        Assert.Contains(said, Texts);
        // The award of 7 joins the 40 points only for a riddle both solved and new: 40 + 7 = 47,
        // otherwise 40.
        Assert.Contains(points, Texts);
        Assert.Equal(solved && isNew, Texts.Contains("+7"));
        Assert.Equal(!isNew, Texts.Any(text => text.StartsWith("Next riddle")));
        Click("next");
        RunUntil(() => Screens.CurrentScreenId == SCREENS.MAIN);
    }

    [Fact]
    public void The_plain_layout_bills_the_coins_and_plays_on()
    {
        Finish(EndOfFirstSubCategory);
        // The current screen is hidden first so that the plain one takes its place; it must be
        // initialized before it is shown.
        Screens.CurrentScreen!.Hide(back: false, immediate: true);
        Screens.Node.Add(UILevelCompleteScreen.Template().As(out UILevelCompleteScreen plain));
        plain.Initialize();
        plain.Show(back: false, immediate: true);
        Run(2);

        // Joining the texts checks labels and amounts in their order: 0 for the level and 100 for
        // the section add up to 100.
        Assert.Contains("Level finished|0|Section completed!|+100|Total|+100", string.Join('|', TextsIn(plain.Node)));
        Click("next");
        RunUntil(() => Game.CurrentActiveLevel?.levelData.GameLevelNumber == EndOfFirstSubCategory + 1);
    }

    [Fact]
    public void The_plain_layout_bills_a_won_daily_step()
    {
        WinDailyStep();
        Screens.CurrentScreen!.Hide(back: false, immediate: true);
        Screens.Node.Add(UILevelCompleteScreen.Template().As(out UILevelCompleteScreen plain));
        plain.Initialize();
        plain.Show(back: false, immediate: true);
        Run(1);

        // A daily step has no section line, so its own 10 coins are the whole total.
        Assert.Contains("Level finished|+10|Total|+10", string.Join('|', TextsIn(plain.Node)));
    }

    /// <summary>
    /// Leaves half a second of the result screen already played, which counts towards the timings
    /// in the tests.
    /// </summary>
    private void Finish(int level)
    {
        Play(level);
        Solve();
        RunUntil(() => Screens.CurrentScreenId == SCREENS.LEVEL_COMPLETED);
        Run(0.5);
    }

    // Two levels in, the first step of the daily challenge is won and its result is on show.
    private void WinDailyStep()
    {
        Play(2);
        // Availability is set before the challenge is started, and after two levels have been
        // played, which meets the condition of one level.
        Config.IsDailyChallengeAvailable = true;
        Config.DailyChallengeAvailability = new(session: 1, levels: 1);
        DailyChallengeManager.Instance.StartDailyGame();
        Run(1);
        Solve();
        RunUntil(() => Screens.CurrentScreenId == SCREENS.LEVEL_COMPLETED);
    }
}
