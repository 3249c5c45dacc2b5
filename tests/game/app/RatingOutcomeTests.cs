/*
 * Plays the rating panel through three click sequences and checks the stored game count, the
 * never-again flag and that the caller hears back exactly once.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class RatingOutcomeTests : LevelTest
{
    [Theory]
    [InlineData("close", 30, false)]
    [InlineData("heart5 send", 0, true)]
    [InlineData("heart2 send send-feedback", 60, false)]
    public void Each_way_out_of_the_panel_leaves_its_mark_and_calls_back_once(string clicks, int gamesWhenShown, bool neverAgain)
    {
        Boot();
        // The expected marks build on these thirty games: closing stores 30, while a low rating
        // with feedback stores 60.
        for (var i = 0; i < 30; i++)
            StatisticsManager.Instance.StatsData.Add(new GameRecord());
        var callbacks = 0;

        Controller.ShowAppRater(() => callbacks++);
        foreach (var button in clicks.Split(' '))
        {
            Run(1);
            Input.Type("More levels, please.");
            Click(button);
        }
        Run(1);

        Assert.Equal((gamesWhenShown, neverAgain, 1), (Config.AppRater_GamesWhenShown, Config.AppRater_DontShowAgain, callbacks));
        Assert.False(Controller.ShouldShowAppRater());
    }
}
