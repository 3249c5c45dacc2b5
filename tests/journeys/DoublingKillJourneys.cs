using static Brindlecast.Lexiweave.Journeys.ClockJourneys;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>The prizes that a watched ad doubles: a pushed prize, the daily gift and a level's free coins.</summary>
public sealed class DoublingKillJourneys
{
    // The popup, the prize, and the changes to the data folder at which a kill lands while the doubled prize is paid.
    private static readonly Dictionary<string, (string Popup, int Prize, int[] Kills)> Gifts = new()
    {
        ["push"] = ("PUSH_REWARD", 70, [1, 2, 3, 4, 5, 6, KillPoint.AfterAll]),
        ["gift"] = ("PUSH_REWARD", 25, [1, 2, 3, 4, 5, 6, KillPoint.AfterAll]),
        ["free coins"] = ("FREE_COINS", 600, [1, 2, 3, 4, KillPoint.AfterAll]),
    };

    /// <summary>
    /// The ad of five seconds is nearly over when the kill comes at a given change to the data folder, up to a kill after the ad has
    /// paid out and the popup shows the doubled prize. Once the wallet has saved the doubled prize, it is not offered again; a kill
    /// before that may leave the prize to take, and to double, as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void A_prize_doubled_by_an_ad_keeps_its_doubling_through_a_kill_at_any_moment(string gift, int fatalChange)
    {
        var (popup, prize, _) = Gifts[gift];
        using var game = Launch(gift);
        var before = game.Until(popup).Wallet.Coins;
        game.Do("settle off");
        game.Tap("ad");
        game.Do("settle on");
        game.Wait(4.5);
        var kill = game.KillAtChange("wait 4", fatalChange);
        KillPoint.AssertAt(fatalChange, kill);

        game.Restart();
        // The folder is watched from outside, so the game may have gone a little further than the change reported.
        var walletWasSaved = kill.File is not (null or "game_data.dat.tmp" or "game_data.dat" or "wallet_data.dat.tmp");
        Assert.False(TakeWhatIsOffered(game, gift) && walletWasSaved, $"The prize was offered again after the kill {kill}.");
        Assert.Equal(before + 2 * prize, game.Wait(3).Wallet.Coins);
        game.Restart();
        Assert.False(TakeWhatIsOffered(game, gift));
        Assert.Equal(before + 2 * prize, game.Wait(3).Wallet.Coins);
    }

    public static TheoryData<string, int> Kills()
    {
        var kills = new TheoryData<string, int>();
        foreach (var (gift, (_, _, changes)) in Gifts)
        {
            foreach (var change in changes)
                kills.Add(gift, change);
        }
        return kills;
    }

    private static Playtest Launch(string gift)
    {
        if (gift == "gift")
        {
            var player = Playtest.Launch(WeekCyclePlayer with { Now = Moment("2027-01-05T10:00") });
            player.Until("gift");
            player.Tap("gift");
            player.Tap("claim");
            return player;
        }

        var game = Playtest.Launch(new()
        {
            Now = Moment("2026-12-29T10:00"),
            Settings = """{ "notifications_allowed": true }""",
            RemoteConfig = """{ "season_events_v2": { "is_available": false }, "piggy_bank": null }""",
        });
        game.Progress(gift == "push" ? 20 : 23);
        if (gift == "push")
        {
            var inbox = Directory.CreateDirectory(Path.Join(game.DataFolder, "platform", "inbox")).FullName;
            File.WriteAllText(Path.Join(inbox, "gift.json"), """{"COINS":70}""");
            return game;
        }
        game.Tap("play");
        game.Until("GAME");
        for (var tries = 0; tries < 6 && game.Wait(1).Popups is [var shown, ..] && shown != "FREE_COINS"; tries++)
            game.Back();
        return game;
    }

    /// <summary>Takes the prize if it is offered again, doubling it with another ad. False when it is not offered.</summary>
    private static bool TakeWhatIsOffered(Playtest game, string gift)
    {
        game.Wait(3);
        if (gift == "gift" && game.Until("gift").Buttons.Contains("gift") && game.Tap("gift").Buttons.Contains("claim"))
            game.Tap("claim");
        else if (gift == "free coins" && game.State.Buttons.Contains("play"))
            game.Tap("play");
        for (var tries = 0; tries < 6 && game.Wait(1).Popups is [var shown, ..]; tries++)
        {
            if (shown is not ("PUSH_REWARD" or "FREE_COINS"))
            {
                game.Back();
                continue;
            }
            game.Until("ad");
            game.Tap("ad");
            game.Wait(6);
            game.Tap(shown == "PUSH_REWARD" ? "collect" : "claim");
            return true;
        }
        return false;
    }
}
