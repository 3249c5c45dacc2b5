/*
 * Feeds the game seeded random input and checks after each round that it can still be played. Play
 * launches one game per seed with its own level, locale and date, then alternates bursts of input
 * with a return home, a coin counter check and a finished level. The views reached by the seeds
 * gather in one shared bag, from which the test reports what was and was not visited.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    private const int MostSeeds = 20, InputsPerRound = 250, RoundsPerLaunch = 15;

    /// <summary>The level that a seed starts at; 1 is a new installation.</summary>
    private static readonly int[] StartingLevels = [1, 24, 1, 8, 60, 14, 1, 400, 33, 995];
    private static readonly DateTime FirstDay = new(2026, 1, 1, 10, 0, 0);
    private static readonly string[] Locales = ["en-US", "de-DE", "en-GB"];

    /// <summary>What the game rightly logs or reports when a service lets it down.</summary>
    private static readonly string[] ServiceErrors =
    [
        "SignInWithCredentialAsync",
        "[IAPManager] Purchaser is",
        "[AppHarbrManager] Failed to",
    ];

    /// <summary>
    /// Seeds add to it side by side and names repeat, which does no harm as it is only asked
    /// whether it contains a view.
    /// </summary>
    private readonly ConcurrentBag<string> visited = [];

    [Fact]
    public void Random_input_causes_no_exception_and_no_dead_end_and_the_coin_counter_stays_true()
    {
        // The default 1000 inputs make 4 rounds, shared by 2 seeds. 100000 make 400 rounds: 20
        // seeds of 20, each relaunched after round 15.
        var rounds = Endurance.Size("ENDURANCE_INPUTS", byDefault: 1000) / InputsPerRound;
        var seeds = Math.Clamp(rounds / 2, 1, MostSeeds);

        Endurance.ForEachSeed(seeds, output, seed => Play(seed, rounds / seeds));

        var views = Enum.GetNames<ScreenManager.SCREENS>().Union(Enum.GetNames<PopupManager.POPUP>()).ToLookup(visited.Contains);
        output.WriteLine($"{rounds / seeds * seeds * InputsPerRound} inputs over {seeds} seeds reached: {string.Join(", ", views[true])}");
        output.WriteLine($"Not reached: {string.Join(", ", views[false])}");
    }

    private void Play(int seed, int rounds)
    {
        // Seeds must start at 1, as 0 would index -1. Seed 5 starts at level 60, and seed 11 wraps
        // round to a new installation.
        var level = StartingLevels[(seed - 1) % StartingLevels.Length];
        using var game = Playtest.Launch(new()
        {
            Seed = seed,
            Locale = Locales[seed % Locales.Length],
            Now = FirstDay.AddDays(seed * 17),
            Interruptions = true,
            Prepare = level > 1 ? Saves.AtLevel(level) : null,
        });
        Array.ForEach(ServiceErrors, game.AllowError);

        // A monkey that buys is soon rich and free of ads, and one that changes language is a beginner again; so most do neither.
        var spared = (seed % 3 == 0 ? "" : "buy ") + (seed % 4 == 0 ? "" : "language");
        for (var round = 1; round <= rounds; round++)
        {
            game.Do($"monkey {InputsPerRound} {seed * 1000 + round} {spared}");
            game.Do("fps 10");
            game.Do("resize 540 960");
            // The level's result holds the counter back until its reward is collected.
            if (game.Wait(1) is { Screen: not "LEVEL_COMPLETED", Popups: [] } state && state.Buttons.Contains("store"))
                game.CheckCoinCounter();
            game.GoHome();
            game.CheckCoinCounter();
            if (game.State.Completed < Endurance.LastLevel)
            {
                game.EnterLevel();
                game.FinishLevel();
            }
            foreach (var view in game.State.Visited)
                visited.Add(view);
            if (round % RoundsPerLaunch == 0)
                game.Restart();
        }

        // Entries without an exception drop out at OfType; the rest must name a known service
        // failure.
        foreach (var caught in game.Journal("crashes").Select(entry => entry["exception"]?.ToString()).OfType<string>())
            Assert.True(ServiceErrors.Any(caught.Contains) || caught.Contains("ServiceException"), caught);
    }
}
