using System.Globalization;

namespace Brindlecast;

public sealed partial class FirestoreManager
{
    /// <summary>A backup of the wallet, the points and the progress. The properties are the document's fields.</summary>
    public sealed record UserData
    {
        public int coins { get; init; }
        public int hint_hint { get; init; }
        public int hint_target { get; init; }
        public int hint_multi { get; init; }
        public int game_points { get; init; }
        public int last_level_completed { get; init; }

        /// <summary>As in "en-us,120;fr,4;".</summary>
        public string? last_level_completed_per_language { get; set; }

        public string? user_id { get; init; }

        /// <summary>When it was uploaded, as a Windows file time in UTC.</summary>
        public long timestamp { get; init; }

        /// <summary>The installation that uploaded it last; absent in backups written before it was kept.</summary>
        public string? device_id { get; init; }

        /// <summary>The last completed level by language, without the entries that make no sense; null when there are no entries.</summary>
        public Dictionary<string, int>? GetProcessedProgress()
        {
            if (last_level_completed_per_language?.Split(';', StringSplitOptions.RemoveEmptyEntries) is not { Length: > 0 } entries)
                return null;

            var progress = new Dictionary<string, int>();
            foreach (var entry in entries)
            {
                var parts = entry.Split(',');
                if (parts.Length == 2 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var level) && level > 0)
                    progress[parts[0]] = level;
            }

            return progress;
        }

        public void SetProcessedProgress(IEnumerable<KeyValuePair<string, int>> progress) => last_level_completed_per_language =
            string.Concat(progress.Select(entry => FormattableString.Invariant($"{entry.Key},{entry.Value};")));
    }
}
