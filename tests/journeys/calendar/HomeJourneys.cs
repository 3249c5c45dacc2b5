using System.Text.Json;
using Ravelkit.Essentials;
using static Brindlecast.Lexiweave.Journeys.ClockJourneys;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class HomeJourneys
{
    private const int DailyGift = 8;

    [Fact]
    public void The_badges_of_the_challenge_and_the_riddle_come_up_at_midnight_while_home_is_on_show()
    {
        // Saturday night: the riddle of the week is solved, and so is the day's step of the challenge.
        using var game = Playtest.Launch(WeekCyclePlayer with { Now = Moment("2027-01-02T23:57") });
        game.Until("riddle");
        game.Tap("riddle");
        game.Tap("play");
        game.Solve();
        game.Until("LEVEL_COMPLETED");
        game.Back();
        game.Until("MAIN");
        WinStep(game);
        Assert.Equal(["Daily", "Riddle"], Unbadged(game.State));

        game.Skip(TimeSpan.FromMinutes(3));
        game.Wait(1.2);
        Assert.Empty(Unbadged(game.State));
    }

    [Fact]
    public void The_gift_is_pointed_out_only_while_there_is_one_to_claim()
    {
        var atLevel = Saves.AtLevel(28, untaught: [DailyGift]);
        void ClaimedToday(string folder)
        {
            atLevel(folder);
            var gift = new { _Migrated = true, _nextDailyReward = "20260910000000", _currentDailyRewardIndex = 1 };
            SavedDataFile.Write(Path.Join(folder, "daily_reward_data.dat"), JsonSerializer.Serialize(gift));
        }
        using var game = Playtest.Launch(Undisturbed.Player with { Prepare = ClaimedToday });
        game.Until("play");
        Assert.False(game.Wait(3).Shows("Daily Gift"));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.True(game.Until("ok").Shows("Daily Gift"));
    }

    // The calendar started over after a missed day, and the clock is then put back past the new claim to an evening whose next date
    // paid nothing: the gift opens at that midnight, and the home screen says so at once.
    [Fact]
    public void After_the_clock_went_back_past_a_claim_the_gift_button_is_marked_when_the_gift_opens()
    {
        using var game = Playtest.Launch(WeekCyclePlayer with { Now = Moment("2027-01-05T10:00") });
        ClaimGift(game);
        game.Restart(after: TimeSpan.FromDays(2));
        ClaimGift(game);

        game.Skip(Moment("2027-01-05T23:59:50") - game.State.Now);
        game.Wait(15);
        Assert.DoesNotContain("00:00:00", game.State.Texts);
        Assert.DoesNotContain("Gift", Unbadged(game.State, "Gift"));
        Assert.Contains("day2", game.Tap("gift").Buttons);
    }

    [Fact]
    public void The_invite_button_pays_what_it_shows_and_comes_back_on_the_same_date_a_year_later()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        foreach (var (shown, after) in new[] { (150, TimeSpan.FromDays(365)), (100, TimeSpan.FromDays(4)), (80, TimeSpan.Zero) })
        {
            // The top bar's slot takes turns between the invite and the other games.
            for (var visit = 0; !game.Until("levels").Buttons.Contains("invite") && visit < 4; visit++)
            {
                game.Tap("levels");
                game.Back();
            }
            Assert.True(game.State.Shows($"+{shown}"));
            var before = game.State.Wallet.Coins;
            game.Tap("invite");
            game.Tap("copy");
            Assert.Equal(before + shown, game.Wait(2).Wallet.Coins);
            Assert.DoesNotContain("invite", game.State.Buttons);
            game.Restart(after: after);
        }
    }

    [Fact]
    public void A_won_step_shows_its_coins_and_the_counter_has_them_when_the_ladder_comes_back()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        game.Until("daily");
        game.Tap("daily");
        game.Tap("play");
        game.Until("GAME");
        game.Do("settle off");
        game.Solve();
        var shown = new List<string>();
        while (game.State.Screen != "DAILY_CHALLENGE")
            shown.AddRange(game.Wait(0.25).Texts);

        Assert.Contains("+10", shown);
        Assert.Equal(game.State.Wallet.Coins, game.State.CounterCoins);
    }

    // The tiles of the daily features whose badge is not up, in the order of the screen.
    private static string[] Unbadged(GameState state, params string[] tiles) =>
        [.. (tiles.Length > 0 ? tiles : ["Daily", "Riddle"]).Where(tile => Array.IndexOf(state.Texts, tile) is var at && state.Texts.ElementAtOrDefault(at + 1) != "!")];
}
