using System.Globalization;
using System.Text.Json.Serialization;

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
        /// <summary>All points: those by language and those that no language is known for.</summary>
        public int game_points { get; init; }

        /// <summary>
        /// The points earned in each language, as in "en-us,880;fr,40;"; absent in backups written before points were kept by
        /// language. The rest of <see cref="game_points"/> belongs to no known language.
        /// </summary>
        public string? game_points_per_language { get; set; }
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

        /// <summary>The account's balances.</summary>
        [JsonIgnore]
        public Balances Wallet => new(coins, hint_hint, hint_target, hint_multi);

        /// <summary>This backup with <paramref name="wallet"/> for its balances, each of which must fit a balance.</summary>
        public UserData WithWallet(Balances wallet) => this with
        {
            coins = checked((int)wallet.Coins),
            hint_hint = checked((int)wallet.Hint),
            hint_target = checked((int)wallet.Target),
            hint_multi = checked((int)wallet.Multi),
        };

        /// <summary>False when the document lacks one of the four balances.</summary>
        public bool HasBalances() => balancesGiven == AllBalances;

        /// <summary>The last completed level by language, without the entries that make no sense; null when there are no entries.</summary>
        public Dictionary<string, int>? GetProcessedProgress() => ReadByLanguage(last_level_completed_per_language, out _);

        /// <summary>Whether every entry of the progress text names a language and a level that is 0 or more.</summary>
        public bool HasReadableProgress()
        {
            ReadByLanguage(last_level_completed_per_language, out var unreadable);
            return !unreadable;
        }

        public void SetProcessedProgress(IEnumerable<KeyValuePair<string, int>> progress) =>
            last_level_completed_per_language = TextByLanguage(progress);

        /// <summary>
        /// The points earned in each language, and those that no language is known for. A backup from before points were kept by
        /// language gives all of its points to its language when it names only one.
        /// </summary>
        public (Dictionary<string, int> ByLanguage, int Unattributed) GetPointsPerLanguage()
        {
            var byLanguage = ReadByLanguage(game_points_per_language, out _) ?? [];
            if (game_points_per_language is null && GetProcessedProgress() is { Count: 1 } progress)
                byLanguage[progress.Keys.Single()] = game_points;
            return (byLanguage, Math.Max(0, game_points - byLanguage.Values.Sum()));
        }

        /// <summary>Whether the points by language can be read and add up to no more than all the points.</summary>
        public bool HasReadablePoints()
        {
            var byLanguage = ReadByLanguage(game_points_per_language, out var unreadable);
            return !unreadable && (byLanguage?.Values.Sum(points => (long)points) ?? 0) <= game_points;
        }

        public void SetPointsPerLanguage(IEnumerable<KeyValuePair<string, int>> points) => game_points_per_language = TextByLanguage(points);

        /// <summary>The text form of values by language, as in "en-us,120;fr,4;".</summary>
        public static string TextByLanguage(IEnumerable<KeyValuePair<string, int>> values) =>
            string.Concat(values.Select(entry => FormattableString.Invariant($"{entry.Key},{entry.Value};")));

        /// <summary>The values of a text such as "en-us,120;fr,4;", without the entries that make no sense or are 0.</summary>
        public static Dictionary<string, int> ValuesByLanguage(string? text) => ReadByLanguage(text, out _) ?? [];

        // Level 0 is what the game writes for a language that has been chosen but not played, so only that one is skipped quietly.
        private static Dictionary<string, int>? ReadByLanguage(string? text, out bool unreadable)
        {
            unreadable = false;
            if (text?.Split(';', StringSplitOptions.RemoveEmptyEntries) is not { Length: > 0 } entries)
                return null;

            var read = new Dictionary<string, int>();
            foreach (var entry in entries)
            {
                if (entry.Split(',') is not [{ Length: > 0 } language, var number]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out var value) || value < 0)
                    unreadable = true;
                else if (value > 0)
                    read[language] = value;
            }

            return read;
        }
    }
}
