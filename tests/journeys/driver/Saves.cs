using System.Text.Json;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>Saved games for <see cref="LaunchOptions.Prepare"/>, so that a journey can begin where it gets interesting.</summary>
public static class Saves
{
    /// <summary>A returning player of the US English campaign who is past the tutorial, has these coins and no hints.</summary>
    /// <param name="untaught">The numbers of the tutorial steps that are still to come.</param>
    public static Action<string> AtLevel(int level, int coins = 200, params int[] untaught) => folder =>
    {
        Write("game_data", new
        {
            _Migrated = true,
            _Migrated_bugFix394 = true,
            _Migrated_progressPerLanguage = true,
            _campaignCompletedLastLevelNumber = new { keys = new[] { "en-us" }, values = new[] { level - 1 } },
        });
        Write("wallet_data", new { _wallet = new { keys = Enumerable.Range(0, 4), values = new[] { coins, 0, 0, 0 } } });
        Write("statistics", new { _TotalSessions = 1 });
        Write("onboarding_data", new { _Migrated = true, stepState = Enumerable.Range(0, 13).Select(step => !untaught.Contains(step)) });

        void Write(string key, object record) => SavedDataFile.Write(Path.Join(folder, $"{key}.dat"), JsonSerializer.Serialize(record));
    };
}
