/*
 * Checks the decisions that Controller makes from progress, statistics, remote settings and the
 * device: gates, coin offers, difficulty stamps, the rating prompt and language suggestions. Tests
 * prepare that state directly, by setting the number of completed levels, adding game records or
 * receiving a configuration, and then ask a single question. Receive comes from the base class,
 * while CompleteLevels below must run before questions about levels.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class ControllerTests : RemoteConfigTest
{
    private static StatisticsData Statistics => StatisticsManager.Instance.StatsData;

    /// <summary>
    /// With 9 levels completed, nextLevel counts the one in play as the tenth. A gate at 10 is then
    /// open and exact, a gate at 9 is open but already passed, and a gate at session 2 stays shut
    /// in the first session.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true, true, true)]
    [InlineData(1, 10, false, false, false)]
    [InlineData(1, 9, true, true, false)]
    [InlineData(2, 10, true, false, false)]
    public void A_gate_needs_both_its_sessions_and_its_levels(int session, int levels, bool nextLevel, bool open, bool exact)
    {
        CompleteLevels(9);
        var gate = new Availability(session, levels);

        Assert.Equal((open, exact), (gate.ShouldBeAvailable(nextLevel), gate.ShouldBeAvailableExactLevel(nextLevel)));
    }

    [Fact]
    public void Every_gate_is_shut_until_the_statistics_are_loaded() => Assert.False(new Availability().ShouldBeAvailable(nextLevel: true));

    [Fact]
    public void A_level_offers_its_first_entry_and_only_once()
    {
        Receive("""{ "level_settings": { "coin_offer": [{ "level": 3, "coins": 50 }, { "level": 3, "coins": 900 }] } }""");

        Assert.False(Controller.ShouldShowFreeCoinsPopup(24, out _));
        // Tuple elements are evaluated from left to right, so the call has set coins by the time
        // it is read.
        Assert.Equal((true, 50), (Controller.ShouldShowFreeCoinsPopup(3, out var coins), coins));

        Controller.SetFreeCoinsAsCollected(3);
        // Applies the same settings again, which must not bring back an offer that has been
        // collected. The amount is then 0.
        Controller.Instance.UpdateLevelSettings();

        Assert.Equal((false, 0), (Controller.ShouldShowFreeCoinsPopup(3, out coins), coins));
    }

    [Fact]
    public void A_level_is_difficult_when_listed_or_when_it_ends_a_late_category()
    {
        CompleteLevels(0);
        var ends = Enumerable.Range(1, 40).Where(GameManager.Instance.IsLastLevelFromCategory).ToList();
        Config.LevelDifficultStamp_UseOutliers = false;
        Config.LevelDifficultStamp_LevelList = [1];
        // The minimum is the end of the second category, so the end of the first one is left out.
        // Level 1 ends no late category and is there only because it is listed.
        Config.LevelDifficultStamp_LastLevel_MinLevel = ends[1];

        Assert.Equal([1, .. ends[1..]], Enumerable.Range(1, 40).Where(Controller.ShouldShowDifficultStamp));
    }

    /// <summary>
    /// Only board "0" with 1000 ms and board "4" count. 1000 + 1500 gives 2.5 seconds, which rounds
    /// to 2, and 1000 + 2500 gives 3.5, which rounds to 4.
    /// </summary>
    [Theory]
    [InlineData(1500, 2)]
    [InlineData(2500, 4)]
    public void The_time_at_a_level_sums_first_attempts_at_earlier_campaign_levels_and_rounds_to_even(int milliseconds, int seconds)
    {
        var controller = Controller.Instance;
        GameRecord[] games =
        [
            new GameRecord { boardID = "0", time = 9000, gameMode = (int)GameManager.GAME_MODE.DAILY },
            new GameRecord { boardID = "0", time = 1000 },
            new GameRecord { boardID = "0", time = 9000 },
            new GameRecord { boardID = "riddle", time = 9000 },
            new GameRecord { boardID = "4", time = milliseconds },
            new GameRecord { boardID = "5", time = 9000 },
        ];
        Array.ForEach(games, Statistics.Add);

        Assert.Equal(seconds, controller.GetTimeAtLevel(5));
    }

    /// <summary>
    /// Before the first prompt 9 games are enough. After one at 30 games the next is due at 40, ten
    /// games later, and a player who asked not to see it again never gets it.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false, false)]
    [InlineData(9, 0, false, true)]
    [InlineData(39, 30, false, false)]
    [InlineData(40, 30, false, true)]
    [InlineData(40, 30, true, false)]
    public void The_rating_prompt_waits_for_enough_games_and_keeps_its_interval(int games, int lastShown, bool rated, bool due)
    {
        Config.AppRater_GamesWhenShown = lastShown;
        Config.AppRater_DontShowAgain = rated;
        for (var i = 0; i < games; i++)
            Statistics.Add(new GameRecord());

        Assert.Equal(due, Controller.ShouldShowAppRater());
    }

    /// <summary>
    /// A current language equal to the country's own yields a sibling, as "en" and "en-us" do for
    /// each other, or English for French. In the last row the country decides, not the language of
    /// the locale: en-DE gives "de".
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-us", "en")]
    [InlineData("en-GB", "en", "en-us")]
    [InlineData("pt-PT", "pt", "pt-br")]
    [InlineData("pt-BR", "pt-br", "pt")]
    [InlineData("fr-FR", "fr", "en")]
    [InlineData("en-DE", "", "de")]
    public void The_suggested_language_is_the_countrys_own_or_a_sibling(string locale, string current, string suggested)
    {
        Services.Device = new DesktopDevice(Services.Preferences, Services.Settings, locale) { Graphics = "" };

        Assert.Equal(suggested, Controller.GetSuggestedLanguage(current));
    }

    [Theory]
    [InlineData(true, "PLAY", "Play")]
    [InlineData(true, "", "usual")]
    [InlineData(false, "PLAY", "usual")]
    public void A_label_under_test_shows_the_remote_wording(bool running, string key, string shown)
    {
        var test = Json.Write(new RC_RewardedAdText { is_available = running, translation_key = key });
        Receive($$"""{ "_label_testing": { "rewarded_ad_text": {{test}} } }""");
        Frames();
        var label = Add(new Label { Text = "usual" });

        // The text is switched on attachment, so the remote settings must have arrived before this
        // and no frame is needed after it.
        label.Node.Attach(new ABTestingTextSwitcher(ABTestingManager.LABEL_TESTS.REWARDED_AD_LABEL));

        Assert.Equal(shown, label.Text);
    }

    private static void CompleteLevels(int count)
    {
        // The value is discarded; the getter is read ahead of GameManager's initialisation and of
        // the current language used below.
        _ = Controller.Instance;
        GameManager.Instance.Initialize();
        // Progress is kept per language, so only the current one is set. No level is played and no
        // game record is added.
        GameManager.Instance.GetProgressData()[Controller.CurrentLanguage] = count;
    }
}
