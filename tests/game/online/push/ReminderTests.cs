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
        Assert.False(LocalPushManager.Instance.GetLocalPush(type)!.IsEnabled());

        Spell("TEN");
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
}
