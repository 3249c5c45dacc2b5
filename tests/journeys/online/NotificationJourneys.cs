namespace Brindlecast.Lexiweave.Journeys;

public sealed class NotificationJourneys : OnlineJourney
{
    private static readonly LaunchOptions Allowed = Undisturbed with { Settings = """{ "notifications_allowed": true }""" };

    [Fact]
    public void After_level_six_the_player_is_asked_and_then_gets_the_prize_that_was_waiting()
    {
        using var game = LaunchAtHome(levels: 5);
        Push(game, """{"COINS": 50}""");
        Assert.Equal(["PUSH_PERMISSION"], PlayNextLevel(game).Popups);
        game.Tap("ok");
        game.Tap("allow");

        var before = game.Until("PUSH_REWARD").Wallet.Coins;
        Assert.Equal(before + 50, game.Tap("collect").Wallet.Coins);
    }

    [Fact]
    public void Prizes_wait_their_turn_and_bad_messages_pay_nothing()
    {
        using var game = Playtest.Launch(Allowed);
        Push(game, """{"COINS": -5}""", """{"COINS": "lots"}""", """{"COINS": 99999999999}""", """{"COINS": 5""", "[]", """{"gold": 9}""");
        GoHome(game);
        var before = game.Wait(5).Wallet;
        Assert.Empty(game.State.Popups);

        Push(game, """{"COINS": "50", "TARGET": 30}""", """{"COINS": 2147483647}""");
        for (var prize = 0; prize < 3; prize++)
        {
            game.Until("collect");
            game.Tap("collect");
        }

        Assert.Equal(before with { Coins = before.Coins + 50 + 1_000_000, Hint = before.Hint + 30 }, game.Wait(3).Wallet);
        Assert.Empty(game.State.Popups);
    }

    private static void Push(Playtest game, params string[] messages)
    {
        var inbox = Directory.CreateDirectory(Path.Join(game.DataFolder, "platform", "inbox")).FullName;
        foreach (var (number, message) in messages.Index())
            File.WriteAllText(Path.Join(inbox, $"{number}.json"), message);
    }
}
