using System.Text.Json;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>Saved games for <see cref="LaunchOptions.Prepare"/>, so that a journey can begin where it gets interesting.</summary>
public static class Saves
{
    /// <summary>A returning player who is past the tutorial, has these coins and this many hints of each kind.</summary>
    /// <param name="untaught">The numbers of the tutorial steps that are still to come.</param>
    public static Action<string> AtLevel(
        int level, int coins = 200, int hints = 0, string language = "en-us", params int[] untaught) => folder =>
    {
        Write("game_data", new
        {
            _Migrated = true,
            _Migrated_bugFix394 = true,
            _Migrated_progressPerLanguage = true,
            _campaignCompletedLastLevelNumber = new { keys = new[] { language }, values = new[] { level - 1 } },
        });
        Write("wallet_data", new { _wallet = new { keys = Enumerable.Range(0, 4), values = new[] { coins, hints, hints, hints } } });
        Write("statistics", new { _TotalSessions = 1 });
        Write("onboarding_data", new { _Migrated = true, stepState = Enumerable.Range(0, 13).Select(step => !untaught.Contains(step)) });

        void Write(string key, object record) => SavedDataFile.Write(Path.Join(folder, $"{key}.dat"), JsonSerializer.Serialize(record));
    };
}
