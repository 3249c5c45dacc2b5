/*
 * Kills the game again and again in the middle of a command and checks what the relaunched game
 * still knows. For each seed, Play spells words up to a chosen point, notes the state, has Kill
 * end the game, then relaunches and compares. CheckRecords reads the data folder after each kill,
 * before the relaunch can touch it, and once more at the end.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ravelkit.Essentials;
using Xunit.Abstractions;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class KillJourneys(ITestOutputHelper output)
{
    private const int KillsPerSeed = 25;

    /// <summary>
    /// Incremented through Interlocked, so seeds played at the same time lose no count.
    /// </summary>
    private int killsInMidCommand;

    [Fact]
    public void A_kill_at_any_moment_damages_no_record_and_loses_at_most_the_word_in_flight()
    {
        var kills = Endurance.Size("ENDURANCE_KILLS", byDefault: 4);
        // At least two seeds share the kills: the default 4 gives 2 seeds of 2 kills, and 100
        // gives 4 seeds of 25.
        var seeds = Math.Max(2, kills / KillsPerSeed);

        Endurance.ForEachSeed(seeds, output, seed => Play(seed, kills / seeds));

        output.WriteLine($"{kills} kills, {killsInMidCommand} of them before the command had answered");
    }

    private static void CheckRecords(Playtest game)
    {
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        // Malformed JSON throws in Parse, and a file holding just the literal null fails the
        // assertion.
        foreach (var file in Directory.GetFiles(game.DataFolder, "*.dat", SearchOption.AllDirectories))
            Assert.NotNull(JsonNode.Parse(SavedDataFile.Decode(File.ReadAllBytes(file))));
        foreach (var file in Directory.GetFiles(game.DataFolder, "*.json", SearchOption.AllDirectories))
            Assert.NotNull(JsonNode.Parse(File.ReadAllText(file)));
    }

    private void Play(int seed, int kills)
    {
        var random = new Random(seed);
        using var game = Playtest.Launch(new() { Seed = seed, Prepare = Saves.AtLevel(seed * 3) });
        game.GoHome();
        game.EnterLevel();
        for (var kill = 0; kill < kills; kill++)
        {
            // Every other kill meets a level's last word, which sets off the most saving.
            var wordsLeft = kill % 2 == 0 ? 1 : random.Next(1, game.State.Missing.Length + 1);
            while (game.State.Missing.Length > wordsLeft)
                game.Spell(game.State.Missing[0]);
            var before = game.EnterLevel();
            var command = random.Next(8) == 0 ? "quit" : $"spell {before.Missing[0]}";
            Kill(game, command, random);

            game.Restart();
            game.GoHome();
            var after = game.EnterLevel();
            Assert.True(after.Wallet.Coins >= before.Wallet.Coins);
            // With the level unfinished, the word in flight may be found or lost, but earlier
            // finds must remain and the points must not move.
            if (after.Completed == before.Completed)
            {
                Assert.Equal(before.Words, after.Words);
                Assert.Empty(before.Found.Except(after.Found));
                Assert.Equal(before.Points, after.Points);
            }
            else
            {
                Assert.Equal(before.Completed + 1, after.Completed);
                Assert.True(after.Points > before.Points, $"Level {after.Completed} counts as finished, but its points are lost.");
            }
        }
        CheckRecords(game);
    }

    /// <summary>Saving takes a sliver of a command's time, so the moment is drawn from the first writes to the data folder.</summary>
    private void Kill(Playtest game, string command, Random random)
    {
        // 0 kills without waiting for a change; a level's last word allows up to 11 changes, other
        // states up to 2. The patience below ends the wait when fewer changes come.
        var fatalChange = random.Next(game.State.Missing.Length == 1 ? 12 : 3);
        var patience = TimeSpan.FromMilliseconds(random.Next(20, 400));
        var changes = 0;
        using var watcher = new FileSystemWatcher(game.DataFolder);
        // The watcher raises its events on other threads, hence the interlocked count and the
        // volatile read.
        watcher.Created += (_, _) => Interlocked.Increment(ref changes);
        watcher.Renamed += (_, _) => Interlocked.Increment(ref changes);
        watcher.EnableRaisingEvents = true;

        void AwaitMoment()
        {
            for (var watch = Stopwatch.StartNew(); Volatile.Read(ref changes) < fatalChange && watch.Elapsed < patience;)
                Thread.Yield();
        }

        if (game.KillDuring(command, AwaitMoment))
            Interlocked.Increment(ref killsInMidCommand);
        CheckRecords(game);
    }
}
