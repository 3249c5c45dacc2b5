/*
 * Tests the hour and the wording of the reminders that depend on what the player has done.
 * AwayAfter sets up a player with the features switched on, runs the given deed and takes the
 * focus from the game; CardAfter then moves the clock on and looks for a card of one type. Tests
 * that pin the hour look a minute before it, where no card may be there, and again two minutes
 * later. The times add up, since the clock is never set back between the two looks.
 */
using Brindlecast.Lexiweave.SeasonEvents;
using Brindlecast.LocalPush;
using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.Lexiweave.Tests;

public sealed class ReminderTests : LevelTest
{
    [Theory]
    [InlineData(COMPLETE_LEVEL, 1, "Level 31 is waiting for you", "Stuck? Try the word LATE.")]
    [InlineData(DAILY_CHALLENGE, 8, "Challenge 2 is ready", "Solve today's puzzle and win up to 100 coins.")]
    [InlineData(SEASON_EVENT_END, 10, "Winter Wonders ends soon (days left: 2)", "You have 3 ❄ so far. Collect more for the next prize!")]
    public void What_the_player_has_begun_earns_a_reminder_at_its_hour(LOCAL_PUSH_TYPE type, int hours, string title, string text)
    {
        Services.Settings.Set("notifications_allowed", true);
        Add(new SeasonEventManager(
            [new() { StartDate = "20260101", EndDate = "20260116", TitleKey = "EVENT_WINTER", CollectibleEmojiText = "❄" }]));
        Play(31);
        Config.IsDailyChallengeAvailable = true;
        Config.DailyChallengeAvailability = new(session: 1, levels: 4);
        SeasonEventManager.Instance.UpdateData(isEnabled: true, session: 1, level: 0, false, false, false, []);
        var player = new ScriptedPresenter();
        StandIn.Presenter = player;
        // Nothing is begun yet, so the reminder is off. The steps below switch on one type each: a
        // spelled word, a collected challenge and three collectibles, whose number returns in the
        // text "You have 3 ❄ so far".
        Assert.False(LocalPushManager.Instance.GetLocalPush(type)!.IsEnabled());

        Spell("TEN");
        // Collecting the first challenge opens the second, which is why the title says "Challenge
        // 2 is ready".
        DailyChallengeManager.Instance.CollectDailyReward(nLetters: 4);
        SeasonEventManager.Instance.CollectCollectible(3);
        Application.SetFocused(false);

        Assert.Null(CardAfter(TimeSpan.FromHours(hours, minutes: -1)));
        var card = CardAfter(TimeSpan.FromMinutes(2));
        Assert.Equal((title, text), (card?.Title, card?.Text));

        Notification? CardAfter(TimeSpan time)
        {
            Clock.Advance(time);
            Run(1);
            return player.Cards.Find(shown => shown.Payload == $"{type}");
        }
    }

    [Fact]
    public void The_gift_reminder_waits_for_the_next_gift_and_comes_at_ten_on_the_clock_across_a_clock_change()
    {
        // Saturday 09:00 in Berlin; the clocks go forward that night.
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        var player = AwayAfter(() =>
        {
            Clock.SetUtcNow(new DateTimeOffset(2026, 3, 28, 8, 0, 0, TimeSpan.Zero));
            Run(1.5);
            DailyRewardManager.Instance.SetAvailability(enable: true, session: 1, level: 0, startup: false);
            DailyRewardManager.Instance.CollectDailyReward();
            Run(1);
            PopupManager.Instance.CloseActivePopup();
        });

        // Ten on Sunday is 08:00 UTC once the clocks have changed, exactly 24 hours of real time
        // after Saturday 09:00. Without the change it would be 25 hours.
        Assert.Null(CardAfter(player, DAILY_REWARD, TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1)));
        Assert.Equal("Your gift for day 2 is here", CardAfter(player, DAILY_REWARD, TimeSpan.FromMinutes(2))?.Title);
    }

    [Fact]
    public void The_challenge_reminder_names_the_step_that_is_open_when_it_comes()
    {
        // Won at seven in the evening, the second step is gone by six the next evening, and the ladder with it.
        var player = AwayAfter(() =>
        {
            Clock.Advance(TimeSpan.FromHours(9));
            DailyChallengeManager.Instance.CollectDailyReward(nLetters: 4);
        });

        // The reminder's hour is 18:00: eight hours after ten in the first test, but 23 hours
        // after seven in the evening here. By then the second step has lapsed, so the title must
        // go back to step 1.
        Assert.Equal("Challenge 1 is ready", CardAfter(player, DAILY_CHALLENGE, TimeSpan.FromHours(23) + TimeSpan.FromMinutes(1))?.Title);
    }

    [Fact]
    public void The_days_left_of_an_event_are_counted_to_when_its_reminder_comes()
    {
        var player = AwayAfter(
            () =>
            {
                Clock.Advance(TimeSpan.FromDays(1));
                SeasonEventManager.Instance.CollectCollectible(3);
            },
            endDate: "20260128");

        // The deed takes one day, and the reminder comes on the evening of the sixth day after it.
        var card = CardAfter(player, SEASON_EVENT_END, TimeSpan.FromDays(6) + TimeSpan.FromHours(10) + TimeSpan.FromMinutes(1));
        // The number has to hold on the day the card is shown. Counted on the day the player left,
        // six days earlier, it would be 13.
        Assert.Equal("Winter Wonders ends soon (days left: 7)", card?.Title);
    }

    /// <summary>
    /// Counted from Sunday 18 January at 10:00, the new riddle is due on Sunday 25 January at 14:00
    /// and the last chance on Friday 30 January at 20:00. Both cards must carry the text of next
    /// week's riddle.
    /// </summary>
    [Theory]
    [InlineData(RIDDLE_NEW, 7 * 24 + 4, "A new riddle has arrived")]
    [InlineData(RIDDLE_TIMEOUT, 12 * 24 + 10, "Last chance for this week's riddle")]
    public void A_riddle_reminder_waits_for_a_week_whose_riddle_is_still_to_solve_and_asks_that_one(
        LOCAL_PUSH_TYPE type, int hoursAway, string title)
    {
        // Sunday morning: this week's riddle is solved before either reminder's hour comes.
        var riddles = RiddlesManager.Instance;
        var player = AwayAfter(() =>
        {
            Clock.SetUtcNow(new DateTimeOffset(2026, 1, 18, 10, 0, 0, TimeSpan.Zero));
            riddles.SetData(isEnabled: true, minLevel: 1, minSession: 1, time: 70, coins: 100, disabledLanguages: []);
            riddles.SetRiddleCompleted(30);
        });
        // Read after the deed has set the clock and solved this week's riddle, so that it is the
        // riddle the cards should ask.
        var next = riddles.GetNextWeekRiddle()!.riddle;

        Assert.Null(CardAfter(player, type, TimeSpan.FromHours(hoursAway) - TimeSpan.FromMinutes(1)));
        var card = CardAfter(player, type, TimeSpan.FromMinutes(2));
        Assert.Equal((title, next), (card?.Title, card?.Text));
    }

    // A player with every feature, who does that and leaves the game.
    private ScriptedPresenter AwayAfter(Action deed, string endDate = "20260116")
    {
        Services.Settings.Set("notifications_allowed", true);
        Add(new SeasonEventManager([new() { StartDate = "20260101", EndDate = endDate, TitleKey = "EVENT_WINTER", CollectibleEmojiText = "❄" }]));
        Play(31);
        Config.IsDailyChallengeAvailable = true;
        Config.DailyChallengeAvailability = new(session: 1, levels: 4);
        SeasonEventManager.Instance.UpdateData(isEnabled: true, session: 1, level: 0, false, false, false, []);
        // A new presenter starts with an empty list, so the caller finds only cards shown from
        // here on. It must be in place before the deed and before the focus is lost.
        var player = new ScriptedPresenter();
        StandIn.Presenter = player;
        deed();
        // Comes last, because reminders are shown only while the player is away and should reflect
        // what the deed left behind.
        Application.SetFocused(false);
        return player;
    }

    /// <summary>
    /// The time counts from the previous call, not from when the player left. Run gives the card a
    /// chance to be shown after the jump. Returns null when no card of the type has come; one that
    /// came earlier is still found, as the list is kept.
    /// </summary>
    private Notification? CardAfter(ScriptedPresenter player, LOCAL_PUSH_TYPE type, TimeSpan time)
    {
        Clock.Advance(time);
        Run(1);
        return player.Cards.Find(shown => shown.Payload == $"{type}");
    }
}
