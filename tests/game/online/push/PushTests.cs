/*
 * Tests when the player is asked for permission to notify, where the link in a message leads, and
 * when local reminders are due and shown. Boot starts the game with a remote config, the clock is
 * moved by hand, and Run lets frames pass so that popups and cards can appear. The setting
 * "notifications_allowed" plays the system's permission, and Player answers the dialogs and keeps
 * the cards. For a reminder to show, the game must have lost focus before the clock advances.
 */
using System.Globalization;
using Brindlecast.LocalPush;
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class PushTests : OnlineTest
{
    private const string AskAtTwoAndFour = """{"push_notifications": {"use_custom_popup": true, "ask_permission_levels": [2, 4]}}""";

    [Fact]
    public void The_permission_is_asked_at_the_listed_levels_until_the_system_has_been_asked()
    {
        Boot(AskAtTwoAndFour);
        Assert.False(Asks(level: 3));
        Assert.True(Asks(level: 2));
        // Closing the popup this way leaves the system unasked, so level 4 may ask again. Hiding
        // it uncancelled below puts the question to the system.
        CloseTopPopup();

        Assert.True(Asks(level: 4));
        // Queued before the popup is hidden, since the presenter takes its answer from this queue
        // and an empty queue throws. The empty queue afterwards proves that the system was asked.
        Player.Answers.Enqueue("deny");
        PopupManager.Instance.GetActivePopup()!.Hide(cancelled: false);
        Run(1);
        Assert.Empty(Player.Answers);

        Restart();
        Boot(AskAtTwoAndFour);
        Assert.False(Asks(level: 4));
        // The denial ends the questions only; messaging has its token all the same.
        Assert.NotEmpty(FirebaseManager.Token);
    }

    [Fact]
    public void Where_notifications_are_allowed_already_messaging_starts_without_a_question()
    {
        // Set before Boot, so the game finds the permission at its start and level 2, though
        // listed, brings no popup.
        Services.Settings.Set("notifications_allowed", true);
        Boot(AskAtTwoAndFour);

        Assert.False(Asks(level: 2));
        Assert.NotEmpty(FirebaseManager.Token);
    }

    /// <summary>
    /// The link is matched in any mix of case. An unknown one leaves the player on the home screen,
    /// and a known one does nothing when the player is in the store.
    /// </summary>
    [Theory]
    [InlineData(SCREENS.MAIN, "DAILY_Challenge", SCREENS.DAILY_CHALLENGE)]
    [InlineData(SCREENS.MAIN, "daily_reward", SCREENS.DAILY_REWARD)]
    [InlineData(SCREENS.MAIN, "casino", SCREENS.MAIN)]
    [InlineData(SCREENS.STORE, "daily_challenge", SCREENS.STORE)]
    public void A_link_leads_to_its_screen_from_the_home_screen_only(SCREENS from, string link, SCREENS to)
    {
        Boot(File.ReadAllText(Resources.Find("remote-config.json")!));
        GameManager.Instance.LastCompletedLevelNumber = 30;
        ScreenManager.Instance.Show(from);
        PushManager.Instance.ProcessPushData(new Dictionary<string, string> { ["SCREEN"] = link });
        Run(1);

        Assert.Equal(to, ScreenManager.Instance.CurrentScreenId);
    }

    /// <summary>
    /// The clock stands at 10:00. 10:30 is 30 minutes away; 9:30 has passed and comes again in 23.5
    /// hours; 25:00 counts from midnight, so 25 - 10 = 15 hours. The current minute gives 0, and so
    /// does a text that is not in the form hour:minute.
    /// </summary>
    [Theory]
    [InlineData("10:30", 30 * 60)]
    [InlineData("9:30", 23.5 * 3600)]
    [InlineData("25:00", 15 * 3600)]
    [InlineData("10:00", 0)]
    [InlineData("09-30", 0)]
    [InlineData("9:30:00", 0)]
    public void At_ten_a_reminder_of_a_fixed_hour_waits_for_its_next_turn(string hour, int seconds) =>
        Assert.Equal(seconds, new LocalPush_ExactTime(LOCAL_PUSH_TYPE.OTHER, null!, hour) { smallImage = "" }.GetTimeUntilPush());

    // Berlin's clocks go forward at 01:00 UTC on 28 March 2027 and back at 01:00 UTC on 31 October.
    [Theory]
    [InlineData("2027-03-28T00:30Z", "2027-03-28T03:30")]
    [InlineData("2027-10-31T00:30Z", "2027-10-31T02:30")]
    [InlineData("2027-06-10T08:00Z", "2027-06-10T11:00")]
    public void A_reminder_an_hour_away_is_due_at_the_clock_time_an_hour_of_real_time_reaches(string utcNow, string delivery)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Clock.SetUtcNow(DateTimeOffset.Parse(utcNow, CultureInfo.InvariantCulture));
        // The hour must be added in UTC. In March it is 01:30 in Berlin, and an hour added to the
        // local time would give 02:30, which the clocks skip that night. In October it is 02:30,
        // and an hour later it is 02:30 again, not 03:30.
        var reminder = new LocalPush_Level(null!, lastEngagement_Minutes: 60) { smallImage = "" };

        Assert.Equal(DateTime.Parse(delivery, CultureInfo.InvariantCulture), reminder.GetDeliveryTime());
    }

    [Fact]
    public void Reminders_come_only_with_permission_and_only_while_the_player_is_away()
    {
        Boot();
        Assert.Empty(CardsAfterADay(returning: false));

        Services.Settings.Set("notifications_allowed", true);
        Assert.Empty(CardsAfterADay(returning: true));
        Assert.Equal(["ENGAGEMENT_COINS"], CardsAfterADay(returning: false));

        // Gaining and then losing focus starts a new absence for each call; the last step either
        // brings the player back or leaves the game unfocused for the day. Cards are not cleared
        // between calls, which works because the first two calls must leave none.
        List<string> CardsAfterADay(bool returning)
        {
            Application.SetFocused(true);
            Application.SetFocused(false);
            Application.SetFocused(returning);
            Clock.Advance(TimeSpan.FromDays(1));
            Run(1);
            return Player.Cards.ConvertAll(card => card.Payload);
        }
    }

    [Fact]
    public void Every_reminder_of_a_player_with_all_features_is_worded_and_one_switched_off_stays_away()
    {
        Services.Settings.Set("notifications_allowed", true);
        Boot(File.ReadAllText(Resources.Find("remote-config.json")!));
        GameManager.Instance.LastCompletedLevelNumber = 30;
        LocalPushManager.Instance.SetEnabled(LOCAL_PUSH_TYPE.ENGAGEMENT_COINS, false);
        Application.SetFocused(false);
        Clock.Advance(TimeSpan.FromDays(60));
        Run(1);

        // The payloads are sorted, so the order in which the cards came does not matter.
        // ENGAGEMENT_COINS is missing because it was switched off.
        Assert.Equal(
            ["DAILY_REWARD", "RIDDLE_NEW", "RIDDLE_TIMEOUT", "SEASON_EVENT_START"], Player.Cards.Select(card => card.Payload).Order());
        // Rejects an empty title, an empty text, a placeholder left in braces, an underscore as in
        // a raw text key, and the number -1.
        Assert.All(Player.Cards, card => Assert.DoesNotMatch(@"^\||\|$|[{}_]|-1", $"{card.Title}|{card.Text}"));
    }

    /// <summary>
    /// Looks only at the popup on top, so one left open by an earlier call would count as a new
    /// question; close it before asking again.
    /// </summary>
    private static bool Asks(int level)
    {
        PushManager.Instance.CheckForPushPermissions(session: 1, level);
        return TopPopup == POPUP.PUSH_PERMISSION;
    }
}
