/*
 * Checks the phrases of encouragement that may follow a won game: how often they come, from which
 * level and in which languages, and how they share the screen with popups. FinishGame records one
 * more win, asks the manager for a phrase and reads the toast's label, giving null if nothing was
 * written. The manager keeps its count of games between calls, so the order of the calls in a test
 * matters.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class MotivationTests : LevelTest
{
    public MotivationTests() => Boot();

    private static MotivationManager Motivation => MotivationManager.Instance;

    [Theory]
    [InlineData("en", 35, new[] { 4, 8 })]
    [InlineData("en", 29, new int[0])]
    [InlineData("es", 35, new int[0])]
    public void A_phrase_follows_every_fourth_game_from_its_level_on_in_its_languages(string language, int level, int[] games)
    {
        Controller.ChangeLanguage(language);
        // The current level is one above the last completed one, so level 35 needs 34 here.
        Game.LastCompletedLevelNumber = level - 1;

        // The filter plays a game for each number, and ToList runs it just once; what remains are
        // the numbers of the games that brought a phrase.
        Assert.Equal(games, Enumerable.Range(1, 9).Where(_ => FinishGame() is not null).ToList());
    }

    [Fact]
    public void A_milestone_ahead_is_announced_once_with_the_levels_left_and_unearned_praise_never_comes()
    {
        Motivation.SetData(isEnabled: true, minLevel: 1, minGames: 1, minInterval: 3, time: 4, useLanguages: false, []);
        Game.LastCompletedLevelNumber = 46;

        var phrases = Enumerable.Range(0, 120).Select(_ => FinishGame()).OfType<string>().ToList();

        // With 46 levels completed the player is on level 47, three short of 50. The level never
        // changes during the 120 games, so a repeated announcement would show up in the check
        // below.
        Assert.Equal("Just 3 more to go until level 50.", phrases[0]);
        Assert.DoesNotContain(phrases[1..], phrase => phrase.Contains("level") || phrase.Contains("hints") || phrase.Contains("extra"));
    }

    [Fact]
    public void A_phrase_waits_while_a_popup_is_up_and_gives_way_to_one_that_opens_after_it()
    {
        // With an interval of 1 each game is due a phrase, so a null can only be the popup's
        // doing.
        Motivation.SetData(isEnabled: true, minLevel: 1, minGames: 1, minInterval: 1, time: 4, useLanguages: false, []);
        Game.LastCompletedLevelNumber = 40;

        UIMessagePopup.Show(LocalizationKeyEnum.OFFLINE_TITLE, LocalizationKeyEnum.OFFLINE_DESCRIPTION, LocalizationKeyEnum.OK);
        Run(1);
        Assert.Null(FinishGame());

        PopupManager.Instance.CloseAllPopups();
        Run(1);
        Assert.NotNull(FinishGame());
        Run(1);
        Assert.NotEmpty(TextsIn(ToastManager.Instance.Node));

        UIMessagePopup.Show(LocalizationKeyEnum.OFFLINE_TITLE, LocalizationKeyEnum.OFFLINE_DESCRIPTION, LocalizationKeyEnum.OK);
        Run(1);
        Assert.Empty(TextsIn(ToastManager.Instance.Node));
    }

    [Fact]
    public void Every_phrase_has_a_value_for_each_placeholder() =>
        Assert.All(MotivationData.Phrases, phrase => Assert.DoesNotContain('{', phrase.GetPhrase()));

    /// <summary>The phrase that follows one more won game, if any.</summary>
    private static string? FinishGame()
    {
        var label = ToastManager.Instance.Node.GetInTree<Label>().Last();
        // Cleared first, since the label keeps its last text and an old phrase would otherwise be
        // taken for a new one.
        label.Text = "";
        StatisticsManager.Instance.OnGameFinished(new GameRecord { success = true, boardID = "" });
        Motivation.TryToShowFinishGameMotivation();
        return label.Text is "" ? null : label.Text;
    }
}
