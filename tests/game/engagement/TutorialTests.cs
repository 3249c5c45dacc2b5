/*
 * Plays levels with an untaught player and checks which tutorial overlay appears, when it gives
 * way and what is remembered. BootUntaught comes first, Play then opens a level, and Showing
 * reports the step on screen. Steps end through a click on the overlay's "ok" or on the button
 * being taught. The last test works on the saved flags alone, without booting the game.
 */
using System.Text.Json;
using static Brindlecast.Lexiweave.OnBoardingManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public class TutorialTests : LevelTest
{
    private static OnBoardingManager Tutorial => OnBoardingManager.Instance;
    /// <summary>
    /// SingleOrDefault throws if two overlays run at once, so each reading also checks that steps
    /// do not pile up. Null means that none is showing.
    /// </summary>
    private static STEP? Showing => Tutorial.Steps.SingleOrDefault(overlay => overlay.IsRunning)?.Step;

    [Fact]
    public void Each_level_teaches_one_step_and_skips_those_whose_button_is_switched_off()
    {
        BootUntaught();
        // Keeps the hint button switched off, so the level after SHUFFLE goes straight to TARGET
        // and HINT stays undone.
        Config.HintAvailability.session = 99;

        Play(22);
        Run(0.5);
        Assert.Equal(STEP.SHUFFLE, Showing);
        Click("ok");
        Run(1);
        Assert.Null(Showing);

        Play(22);
        Run(0.5);
        Assert.Equal(STEP.TARGET, Showing);
        // Clicking the taught button itself both completes the step and does the button's work,
        // here letting the player pick a target.
        Click("target");
        Assert.True(Game.PlayerSelectingHint);
        Assert.Equal([STEP.SHUFFLE, STEP.TARGET], Enum.GetValues<STEP>().SkipLast(1).Where(Tutorial.IsStepDone));
    }

    [Fact]
    public void The_halos_of_the_hint_buttons_stay_on_the_screen_as_they_ripple()
    {
        BootUntaught();
        List<STEP> pointed = [];
        for (var level = 0; level < 6; level++)
        {
            Play(22);
            Run(0.6);
            var step = Tutorial.Steps.SingleOrDefault(overlay => overlay.IsRunning);
            // Other steps are dismissed so that the next level can bring the next one.
            if (step is not { Step: STEP.HINT or STEP.TARGET or STEP.MULTI })
            {
                if (step is not null)
                    Click("ok");
                Run(1);
                continue;
            }

            // The ripple is widest at the end of its beat.
            var ripple = step.Node.Find("ripple")!;
            // At 1.5 times its width, a ripple 100 wide reaches 75 to either side of its centre.
            var widest = ripple.WorldRect.Width * 1.5f;
            Assert.InRange(ripple.WorldCenter.X - widest / 2, Stage.Window.Min.X, Stage.Window.Max.X);
            Assert.InRange(ripple.WorldCenter.X + widest / 2, Stage.Window.Min.X, Stage.Window.Max.X);
            pointed.Add(step.Step);
            Click("ok");
            Run(1);
        }

        // Without these checks the test would pass even if the loop never met a hint step.
        Assert.Contains(STEP.HINT, pointed);
        Assert.Contains(STEP.TARGET, pointed);
    }

    [Fact]
    public void A_step_that_the_player_walks_away_from_leaves_the_screen_free_and_comes_back()
    {
        BootUntaught();
        Play(2);

        Screens.Show(SCREENS.STORE);
        Assert.Null(Showing);
        // The button must not keep a sort order of its own once the overlay is gone.
        Assert.Null(UIController.Instance.LetterWheel.ShuffleButton.Node.SortOrder);

        EnterGameScreen();
        Assert.Equal(STEP.SHUFFLE, Showing);
    }

    [Fact]
    public void Only_the_first_extra_word_is_explained()
    {
        BootUntaught();
        Play(2);
        Click("ok");

        Spell("PLANT");
        Run(1);
        Assert.Equal(STEP.EXTRA_WORD, Showing);
        Click("ok");
        // Both words are extra words on this level, but the step was already done with the first.
        Spell("LEAN");

        Assert.Null(Showing);
    }

    [Fact]
    public void The_word_about_removing_ads_needs_its_switch_and_displaces_nothing_without_it()
    {
        BootUntaught();
        Play(2);

        Tutorial.StartStep(STEP.REMOVE_ADS);
        Assert.Equal(STEP.SHUFFLE, Showing);

        Tutorial.SetData(enableRemoveAds: true, enableRewardedAd: false);
        Tutorial.StartStep(STEP.REMOVE_ADS);
        // Showing tolerates a single running overlay, so this also proves that SHUFFLE has
        // stopped.
        Assert.Equal(STEP.REMOVE_ADS, Showing);
    }

    [Fact]
    public void A_save_with_too_few_flags_keeps_them_and_gains_the_rest()
    {
        // Four flags stand for an older, shorter list. Their uneven pattern would reveal a reset
        // or a shift, and Initialize has to append nine times false to reach 13.
        var saved = new { _Migrated = true, stepState = new[] { true, true, false, true } };
        SavedDataFile.Write(Path.Join(DataFolder, "onboarding_data.dat"), JsonSerializer.Serialize(saved));

        var data = OnBoardingData.Load(OnBoardingData.SaveKey);
        data.Initialize();

        Assert.Equal([true, true, false, true, .. new bool[9]], data.stepState!);
    }

    private void BootUntaught() => Boot(tutorialDone: false);
}
