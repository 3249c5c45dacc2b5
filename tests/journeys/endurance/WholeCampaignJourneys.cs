using Xunit.Abstractions;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class WholeCampaignJourneys(ITestOutputHelper output)
{
    private const int LevelsPerWeighing = 50;

    // Pools grow to the largest board, and popups are built when they are first shown. Each level played leaves its parsed words
    // and their definitions behind, about 3 KB in all.
    private const int NodeAllowance = 150, MostCellNodes = 1000, ByteAllowance = 3 << 20;

    [Fact]
    public void The_campaign_is_played_to_its_end_and_the_game_does_not_grow_on_the_way()
    {
        var levels = Endurance.Size("ENDURANCE_LEVELS", byDefault: 5);
        var first = Endurance.LastLevel - levels + 1;
        using var game = Playtest.Launch(new() { Interruptions = true, Prepare = first > 1 ? Saves.AtLevel(first) : null });
        List<Weight> weights = [];

        game.GoHome();
        for (var level = first; level <= Endurance.LastLevel; level++)
        {
            game.EnterLevel();
            // Pictures are painted when they are first drawn, and they weigh the most.
            game.Do($"shot {Path.Join(game.DataFolder, "level.png")}");
            Assert.Equal(level, game.FinishLevel().Completed);
            if ((level - first + 1) % LevelsPerWeighing != 0)
                continue;
            weights.Add(game.Do("weigh").Weight);
            output.WriteLine($"Level {level}: {weights[^1]}");
        }

        Assert.Contains("Home", game.Until("next").Texts);
        Assert.DoesNotContain("play", game.Tap("next").Buttons);
        Assert.Equal("MAIN", game.State.Screen);
        game.GoHome();
        game.CheckCoinCounter();
        game.Restart();
        var home = game.GoHome();
        Assert.Equal(Endurance.LastLevel, home.Completed);
        Assert.False(home.Shows($"{Endurance.LastLevel + 1}"));

        Assert.All(weights, weight => Assert.InRange(weight.OtherNodes, 0, weights[0].OtherNodes + NodeAllowance));
        Assert.All(weights, weight => Assert.InRange(weight.CellNodes, 0, MostCellNodes));
        Assert.All(weights, weight => Assert.InRange(weight.ManagedBytes, 0, weights[0].ManagedBytes + ByteAllowance));
    }
}
