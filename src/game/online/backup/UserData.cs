using System.Globalization;

namespace Brindlecast;

public sealed partial class FirestoreManager
{
    /// <summary>A backup of the wallet, the points and the progress. The properties are the document's fields.</summary>
    public sealed record UserData
    {
        private const int AllBalances = 0b1111;

        // Which balances the document gave: one that lacks any of them was not written by this game.
        private int balancesGiven;

        public int coins { get; init => (field, balancesGiven) = (value, balancesGiven | 1); }
        public int hint_hint { get; init => (field, balancesGiven) = (value, balancesGiven | 2); }
        public int hint_target { get; init => (field, balancesGiven) = (value, balancesGiven | 4); }
        public int hint_multi { get; init => (field, balancesGiven) = (value, balancesGiven | 8); }
        public int game_points { get; init; }
        public int last_level_completed { get; init; }

        /// <summary>As in "en-us,120;fr,4;".</summary>
        public string? last_level_completed_per_language { get; set; }

        public string? user_id { get; init; }

        /// <summary>When it was uploaded, as a Windows file time in UTC.</summary>
        public long timestamp { get; init; }

        /// <summary>The installation that uploaded it last; absent in backups written before it was kept.</summary>
        public string? device_id { get; init; }

        /// <summary>
        /// What the balances hold of each computer's changes, as a running total under the name of its link to the account; absent in
        /// backups whose balances were the last uploader's. An entry under a bare installation id holds the balances that such a
        /// backup had from that installation, until it syncs.
        /// </summary>
        public Dictionary<string, Balances>? wallet_changes { get; init; }

        /// <summary>False when the document lacks one of the four balances.</summary>
        public bool HasBalances() => balancesGiven == AllBalances;

        /// <summary>The last completed level by language, without the entries that make no sense; null when there are no entries.</summary>
        public Dictionary<string, int>? GetProcessedProgress() => ReadProgress(out _);

        /// <summary>Whether every entry of the progress text names a language and a level that is 0 or more.</summary>
        public bool HasReadableProgress()
        {
            ReadProgress(out var unreadable);
            return !unreadable;
        }

        public void SetProcessedProgress(IEnumerable<KeyValuePair<string, int>> progress) => last_level_completed_per_language =
            string.Concat(progress.Select(entry => FormattableString.Invariant($"{entry.Key},{entry.Value};")));

        // Level 0 is what the game writes for a language that has been chosen but not played, so only that one is skipped quietly.
        private Dictionary<string, int>? ReadProgress(out bool unreadable)
        {
            unreadable = false;
            if (last_level_completed_per_language?.Split(';', StringSplitOptions.RemoveEmptyEntries) is not { Length: > 0 } entries)
                return null;

            var progress = new Dictionary<string, int>();
            foreach (var entry in entries)
            {
                if (entry.Split(',') is not [{ Length: > 0 } language, var number]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out var level) || level < 0)
                    unreadable = true;
                else if (level > 0)
                    progress[language] = level;
            }

            return progress;
        }
    }

    /// <summary>An amount of each of the four balances, under the document's names for them.</summary>
    public sealed record Balances
    {
        public long coins { get; init; }
        public long hint_hint { get; init; }
        public long hint_target { get; init; }
        public long hint_multi { get; init; }

        /// <summary>By <c>WALLET_TYPE</c>.</summary>
        public long[] ToArray() => [coins, hint_hint, hint_target, hint_multi];

        public static Balances Of(long[] amounts) =>
            new() { coins = amounts[0], hint_hint = amounts[1], hint_target = amounts[2], hint_multi = amounts[3] };
    }
}
