using System.Collections.Concurrent;
using System.Globalization;
using Xunit.Abstractions;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>What the long journeys share: their size, and a player who finds the way whatever comes between.</summary>
internal static class Endurance
{
    public const int LastLevel = 1000;

    private const int MostAttempts = 50;

    /// <summary>The buttons that get rid of a lesson, an ad or a question, in the order of preference.</summary>
    private static readonly string[] WaysOut = ["ok", "close", "continue", "refuse"];

    /// <summary>The number in that environment variable, or else the size that suits every build.</summary>
    public static int Size(string variable, int byDefault) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } size ? int.Parse(size, CultureInfo.InvariantCulture) : byDefault;

    /// <summary>Plays with the seeds from 1 up, a few at a time, and reports every one that failed.</summary>
    public static void ForEachSeed(int seeds, ITestOutputHelper output, Action<int> play)
    {
        ConcurrentQueue<string> failures = [];
        var oneByOne = Partitioner.Create(Enumerable.Range(1, seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Size("ENDURANCE_PROCESSES", 2) }, seed =>
        {
            var error = Record.Exception(() => play(seed));
            output.WriteLine($"Seed {seed}: {error?.Message ?? "passed"}");
            if (error is not null)
                failures.Enqueue($"Seed {seed}: {error}");
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>Also lowers the frame rate for the rest of this launch, to save time.</summary>
    public static GameState GoHome(this Playtest game)
    {
        game.Do("fps 10");
        return game.Reach("MAIN", "settings", state => state.Screen switch
        {
            "BOOT" => "wait 1",
            "INIT_LANGUAGE" => "tap play",
            _ => "back",
        });
    }

    /// <summary>From the home screen, or with a level on its way.</summary>
    public static GameState EnterLevel(this Playtest game) => game.Reach("GAME", "back", state => state.Screen switch
    {
        "MAIN" => "tap play",
        "LEVEL_COMPLETED" => "tap next",
        _ => "back",
    });

    /// <summary>Spells the words that are missing, and stays at the level's result.</summary>
    public static GameState FinishLevel(this Playtest game) =>
        game.Reach("LEVEL_COMPLETED", "back", state => state.Missing.Length > 0 ? "solve" : "wait 1");

    /// <summary>Waits for the coins in the air to land.</summary>
    public static void CheckCoinCounter(this Playtest game)
    {
        for (var seconds = 0; game.State.CounterCoins != game.State.Wallet.Coins; seconds++)
        {
            if (seconds == 10)
                throw game.Failure("counting", $"The counter shows {game.State.Counter}, the wallet holds {game.State.Wallet.Coins}.");
            game.Wait(1);
        }
    }

    /// <summary>It covers every button, and leaves only the wheel.</summary>
    private static bool IsFirstLesson(GameState state) => state is { Screen: "GAME", Completed: 0, Buttons: [], Words: [_, ..] };

    /// <summary>Clears away whatever interrupts, and otherwise takes the next step, until that screen's button can be tapped.</summary>
    private static GameState Reach(this Playtest game, string screen, string button, Func<GameState, string> nextStep)
    {
        var state = game.Wait(0.5);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var step = state.Popups.Contains("LEAVE_GAME") ? "back"
                : WaysOut.FirstOrDefault(state.Buttons.Contains) is { } wayOut ? $"tap {wayOut}"
                : state.Popups.Length > 0 || state.Buttons.Contains("cancel") ? "back"
                : state.Screen != screen ? nextStep(state)
                : state.Buttons.Contains(button) || IsFirstLesson(state) ? null
                : attempt % 5 == 4 ? "back" : "wait 1";
            if (step is null)
                return state;
            game.Try(step);
            state = game.Wait(0.5);
        }
        throw game.Failure($"reach {screen}", "This is a dead end.");
    }
}
