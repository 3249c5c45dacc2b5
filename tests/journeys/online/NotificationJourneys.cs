
/*
 * Plays the real game from launch and checks what pushed messages and local reminders do to its
 * popups, wallet and journal. A message reaches the game as a JSON file in the inbox under its
 * data folder; the test then waits or taps and reads the state again. Local reminders need no
 * file: they come from losing the focus and letting days go by. Wallets are compared as
 * differences, so the balance must be read before the prize is collected.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class NotificationJourneys : OnlineJourney
{
    /// <summary>
    /// The permission is already in the settings here, so these journeys begin without having to
    /// grant it.
    /// </summary>
    private static readonly LaunchOptions Allowed = Undisturbed with { Settings = """{ "notifications_allowed": true }""" };

    [Fact]
    public void After_level_twenty_the_player_is_asked_and_then_gets_the_prize_that_was_waiting()
    {
        // Nineteen levels are done at the start, so the one played below is the twentieth.
        using var game = LaunchAtHome(levels: 19);
        // The prize is pushed before the permission exists and must be kept until it has been
        // given.
        Push(game, """{"COINS": 50}""");
        Assert.Equal(["PUSH_PERMISSION"], PlayNextLevel(game).Popups);
        game.Tap("ok");
        game.Tap("allow");

        // The balance is read while the prize waits on screen, so coins earned by the level itself
        // don't count.
        var before = game.Until("PUSH_REWARD").Wallet.Coins;
        Assert.Equal(before + 50, game.Tap("collect").Wallet.Coins);
    }

    [Fact]
    public void Prizes_wait_their_turn_and_bad_messages_pay_nothing()
    {
        using var game = Playtest.Launch(Allowed);
        // Each message is bad in its own way: negative, no number, too big for an int, cut off, an
        // array, and without a known key.
        Push(game, """{"COINS": -5}""", """{"COINS": "lots"}""", """{"COINS": 99999999999}""", """{"COINS": 5""", "[]", """{"gold": 9}""");
        GoHome(game);
        var before = game.Wait(5).Wallet;
        Assert.Empty(game.State.Popups);

        // The file names start at 0 again, so the bad batch must have been taken in before this
        // one replaces it.
        Push(game, """{"COINS": "50", "TARGET": 30}""", """{"COINS": 2147483647}""");
        // Two messages make three prizes: 50 coins (a number in quotes counts), 30 hints from
        // TARGET, and a last one whose 2147483647 is cut to 1,000,000.
        for (var prize = 0; prize < 3; prize++)
        {
            game.Until("collect");
            game.Tap("collect");
        }

        Assert.Equal(before with { Coins = before.Coins + 50 + 1_000_000, Hint = before.Hint + 30 }, game.Wait(3).Wallet);
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void A_reminder_opens_its_screen_once_and_coming_back_cancels_the_rest()
    {
        using var game = LaunchAtHome(Allowed, levels: 20);
        game.Focus(false);
        Assert.Empty(Cards(game.Wait(1)));

        game.Skip(TimeSpan.FromDays(3));
        Assert.Equal(["notification-engagement_coins", "notification-riddle_timeout"], Cards(game.Wait(1)));
        Assert.Empty(game.State.Overflows);

        // On a desktop the click gives the window its focus before it reaches the card.
        game.Do("settle off");
        game.Focus(true);
        game.Tap("notification-riddle_timeout");
        game.Do("settle on");
        game.Until("RIDDLE_TRANSITION");

        game.Open("MAIN");
        // Leaving plans new reminders; returning at once must cancel them, or three days later
        // cards would show again.
        game.Focus(false);
        game.Focus(true);
        game.Skip(TimeSpan.FromDays(3));
        Assert.Equal("MAIN", game.Wait(2).Screen);
        Assert.Empty(Cards(game.State));
        Assert.Equal(1, CountEvents(game, "LOCAL_PUSH"));
    }

    /// <summary>The kill comes at a given write to the data folder while the message arrives or while its prize is collected.</summary>
    [Theory]
    [InlineData("wait 2", 1)]
    [InlineData("wait 2", 2)]
    [InlineData("wait 2", 3)]
    [InlineData("wait 2", 99)]
    [InlineData("tap collect", 1)]
    [InlineData("tap collect", 2)]
    [InlineData("tap collect", 3)]
    [InlineData("tap collect", 4)]
    [InlineData("tap collect", 99)]
    public void A_pushed_prize_survives_a_kill_at_any_moment_and_is_paid_once(string command, int fatalChange)
    {
        using var game = LaunchAtHome(Allowed, levels: 5);
        game.Quit();
        game.Restart();
        var before = game.Wait(2).Wallet.Coins;
        Push(game, """{"COINS": 70}""");
        // For the collecting cases the prize must be on screen first; in the others the message is
        // still to be read when the countdown to the kill starts.
        if (command == "tap collect")
            game.Until("PUSH_REWARD");
        KillPoint.AssertAt(fatalChange, game.KillAtChange(command, fatalChange));

        game.Restart();
        // A kill before the payment was recorded brings the prize back; after it, no popup
        // returns. Both paths must end at 70 more, and a further restart must not pay again.
        if (game.Wait(3).Popups is ["PUSH_REWARD"])
            game.Tap("collect");
        Assert.Equal(before + 70, game.Wait(3).Wallet.Coins);
        game.Restart();
        Assert.Equal(before + 70, game.Wait(3).Wallet.Coins);
        Assert.Empty(game.State.Popups);
    }

    private static IEnumerable<string> Cards(GameState state) => state.Buttons.Where(button => button.StartsWith("notification-"));

    /// <summary>
    /// Writes the messages as 0.json, 1.json and so on; a second call overwrites files of the same
    /// number that are still there.
    /// </summary>
    private static void Push(Playtest game, params string[] messages)
    {
        var inbox = Directory.CreateDirectory(Path.Join(game.DataFolder, "platform", "inbox")).FullName;
        foreach (var (number, message) in messages.Index())
            File.WriteAllText(Path.Join(inbox, $"{number}.json"), message);
    }
}
