/*
 * Checks the seasonal event rules at the edges of time and progress: which event runs on a date,
 * how long it has left, what collected items earn and when reminders are due. Tests that need
 * their own calendar add a SeasonEventManager built from a short list, while the others use what
 * Boot sets up. The clock or its offset is set before the manager is asked, since the answers
 * depend on the current time. Progress goes in through CollectCollectible and is read back through
 * the getters.
 */
using Brindlecast.Lexiweave.SeasonEvents;
using Brindlecast.Utils;
using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.Lexiweave.Tests;

public sealed class SeasonEventTests : LevelTest
{
    /// <summary>
    /// Looked up again at each access, so a test reaches the manager it has just added or the one
    /// that exists after a Restart.
    /// </summary>
    private static SeasonEventManager Events => SeasonEventManager.Instance;

    [Fact]
    public void The_shipped_year_has_complete_events_with_gaps_between_them()
    {
        Boot();
        var shipped = SeasonEventSO.LoadAll();
        Assert.True(shipped.Count >= 12);
        Assert.Distinct(shipped.Select(info => info.EventType));

        // Sorting puts neighbouring runs side by side, so comparing each with its successor is
        // enough to rule out overlaps. The comparison is strict: a run may not start at the very
        // moment the previous one ends.
        var runs = shipped.Select(info => info.RunAt(new DateTime(2032, 1, 11))!.Value).Order().ToList();
        Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.True(pair.First.End < pair.Second.Start));
        foreach (var (start, _) in runs)
        {
            Events.ModifyCurrentTime((start - Time.Now.Date).Days, 0);
            var running = Events.GetCurrentEvent()!;
            Assert.DoesNotContain('[', running.Title);
            Assert.NotNull(running.Collectible);
            // Background joins a terrain and a palette with a hyphen, and both halves must be
            // known to the landscape.
            Assert.Contains(running.info.Background.Split('-')[0], UI.Landscape.Terrains);
            Assert.Contains(running.info.Background.Split('-')[1], UI.Landscape.Palettes);
            Assert.All(Events.GetThematicOrnament()!.Children, piece => Assert.NotNull(piece.Get<Image>()!.Picture));
        }
    }

    /// <summary>
    /// The listed years do not matter, so dates from 2026 apply in 2030. From 20 December to the
    /// end of 6 January is 18 days. The run still counts at the closing midnight, with "0m 0s", and
    /// is gone a minute later. On 24 December two events run, and CHRISTMAS_1 wins because it is
    /// listed after NEW_YEAR.
    /// </summary>
    [Theory]
    [InlineData("2030-12-19 23:59", null, "")]
    [InlineData("2030-12-20 00:00", SEASON_TYPE.NEW_YEAR, "18d 0h")]
    [InlineData("2030-12-24 21:30", SEASON_TYPE.CHRISTMAS_1, "2h 30m")]
    [InlineData("2031-01-06 23:59", SEASON_TYPE.NEW_YEAR, "1m 0s")]
    [InlineData("2031-01-07 00:00", SEASON_TYPE.NEW_YEAR, "0m 0s")]
    [InlineData("2031-01-07 00:01", null, "")]
    public void An_event_runs_every_year_through_its_last_day_and_the_later_listed_one_wins(string now, SEASON_TYPE? running, string left)
    {
        Clock.SetUtcNow(DateTimeOffset.Parse(now + "Z", null));
        // WINTER_1 covers all the tested moments and would win by its place in the list if
        // disabled events counted. WINTER_2 has no dates and so never runs.
        Add(new SeasonEventManager(
        [
            new() { EventType = SEASON_TYPE.NEW_YEAR, StartDate = "20261220", EndDate = "20270106" },
            new() { EventType = SEASON_TYPE.CHRISTMAS_1, StartDate = "20261224", EndDate = "20261224" },
            new() { EventType = SEASON_TYPE.WINTER_1, StartDate = "20261201", EndDate = "20270131", IsEnabled = false },
            new() { EventType = SEASON_TYPE.WINTER_2 },
        ]));

        Assert.Equal((running, left), (Events.GetCurrentEvent()?.eventType, Events.GetRemainingTime_string()));
    }

    [Fact]
    public void The_time_left_is_the_real_time_across_the_night_the_clocks_go_back()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // This is midnight in Berlin on 31 October, still summer time. The event ends at midnight
        // after 1 November, which is 23:00 UTC in winter time, so 49 hours remain although the
        // wall clock suggests 48.
        Clock.SetUtcNow(new DateTimeOffset(2027, 10, 30, 22, 0, 0, TimeSpan.Zero));
        Add(new SeasonEventManager([new() { EventType = SEASON_TYPE.HALLOWEEN_1, StartDate = "20261012", EndDate = "20261101" }]));

        Assert.Equal("2d 1h", Events.GetRemainingTime_string());
    }

    /// <summary>
    /// The steps lie at 50, 100, 200 and 400 collected in total. With 150, the player is halfway
    /// from 100 to 200, so the step progress is 0.5 and the overall progress (2 + 0.5) / 4 = 0.625.
    /// Beyond 400 the values stay put.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 50, false)]
    [InlineData(50, 0, 0.25f, 50, true)]
    [InlineData(150, 0.5f, 0.625f, 50, true)]
    [InlineData(400, 1, 1, 0, true)]
    [InlineData(404, 1, 1, 0, true)]
    public void Progress_climbs_step_by_step_and_stays_at_the_top(int collected, float step, float overall, int needed, bool hasPrize)
    {
        Boot();
        Events.CollectCollectible(collected);

        Assert.Equal((step, overall), (Events.GetStepProgress(), Events.GetOverallProgress()));
        Assert.Equal((needed, hasPrize), (Events.GetAmmountCollectiblesForNextPrize(), Events.HasPrize()));
        Assert.Equal(needed == 0, Events.IsCompleted());
        Assert.Equal(needed == 0, Events.GetNumberOfCollectiblesPerLevel(20) == 0);
    }

    [Fact]
    public void Steps_reached_together_are_paid_together_and_once()
    {
        Boot();
        var (coins, hints) = (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT));
        // 120 passes the steps at 50 and 100, and a single CollectPrize pays for both: 300 coins
        // and one hint in all.
        Events.CollectCollectible(120);
        Assert.True(Events.CollectPrize(out _));

        Restart();
        Boot();
        // Asked after a restart, so the record of what was paid must have been saved along with
        // the wallet.
        Assert.False(Events.CollectPrize(out _));
        Assert.Equal((coins + 300, hints + 1), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT)));
    }

    [Fact]
    public void Remote_steps_apply_by_tier_and_bad_ones_are_skipped()
    {
        // Tier is a zero-based index into the remote arrays: tier 1 reads 30 from [10, 30] and 5
        // from [3, 5]. Index 7 names no step, and the arrays for index 1 are too short for this
        // tier, so both entries are skipped and the second step stays at 100.
        Add(new SeasonEventManager([new() { StartDate = "20260101", EndDate = "20260131", Tier = 1 }]));
        Boot();
        Events.UpdateData(isEnabled: true, session: 1, level: 0, false, false, false,
        [
            new() { index = 7, total_collectibles = [1, 1], collectibles_per_level = [1, 1] },
            new() { index = 1, total_collectibles = [1], collectibles_per_level = [1] },
            new() { index = 0, total_collectibles = [10, 30], collectibles_per_level = [3, 5] },
        ]);

        Assert.Equal([30, 100, 200, 400], Events.GetCurrentEvent()!.data._steps.Select(step => step.NumberOfElementToCollect));
        // The number per level varies by one around the configured 5.
        Assert.Equal([4, 5, 6], Enumerable.Range(1, 40).Select(Events.GetNumberOfCollectiblesPerLevel).Distinct().Order());
    }

    [Fact]
    public void Reminders_fall_on_Saturday_and_Wednesday_while_the_event_lasts()
    {
        Add(new SeasonEventManager([new() { StartDate = "20260101", EndDate = "20260116", TitleKey = "EVENT_WINTER" }]));
        Boot();
        Events.UpdateData(isEnabled: true, session: 1, level: 0, false, false, false, []);
        // Without anything collected, no reminder of the end is offered.
        Assert.False(Events.IsPushAvailable(SEASON_EVENT_END));
        Events.CollectCollectible(3);

        Assert.True(Events.IsPushAvailable(SEASON_EVENT_END));
        // The value is a delay in seconds, converted to hours here; the tolerance absorbs the
        // little time that passes during the test.
        Assert.Equal(10, Events.GetPushFloatValue(SEASON_EVENT_END, 0) / 3600, tolerance: 0.01);
        // Two days before the last day, 16 January, is 14 January, a Wednesday in 2026.
        Assert.Equal("Winter Wonders ends soon (days left: 2)", Events.GetPushTextValue(SEASON_EVENT_END, 1));
        Assert.Equal(0, Events.GetPushFloatValue(SEASON_EVENT_START, 0));
    }
}
