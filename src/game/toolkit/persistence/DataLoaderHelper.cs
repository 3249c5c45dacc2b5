/*
 * Converts old JSON saves in the data folder into tuples of plain values. Each public converter
 * gives a file name, a fallback and a reading function to the generic Convert, which loads the
 * file through ConvertData and turns a failure into the fallback. The small JsonNode extensions at
 * the end supply a default for an absent member, but a member of the wrong type throws and so
 * rejects the whole save. No state is kept between calls, so their order does not matter.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave;

/// <summary>
/// Reads the previous version's saves for the records that replace them, and never changes one.
/// A file that cannot be read is reported and counts as missing, so no record takes over half of it.
/// </summary>
public static class DataLoaderHelper
{
    /// <summary>
    /// The length of the array from ConvertOnBoardingData: a shorter text is padded with blanks,
    /// which count as not done, and a longer one is cut.
    /// </summary>
    private const int TutorialSteps = 13;

    /// <summary>
    /// Worked out on each use, so the fallback dates follow the clock while the game runs.
    /// </summary>
    private static DateTime Today => Time.Now.Date;

    /// <summary>The content of the old file of that name; null when there is none.</summary>
    public static JsonNode? ConvertData(string oldSaveable)
    {
        var path = PathOf(oldSaveable);
        if (!File.Exists(path))
            return null;
        // An array, a single value or a bare JSON null throws here, because returning null would
        // pass for a missing file. Direct callers have to expect exceptions; the converters get
        // them caught in Convert.
        return JsonNode.Parse(ReadFile(path)) as JsonObject ?? throw new FormatException("It holds no JSON object.");
    }

    public static string ReadFile(string filePath) => SavedDataFile.Decode(File.ReadAllBytes(filePath));

    /// <summary>The boards are null when there is no such save.</summary>
    public static (int Points, int Coins, int LastLevel, int Hint, int Target, int Multi, SavedBoardsDictionary? Boards)
        ConvertGameManagerData() => Convert("game_manager", withoutFile: default, old =>
        {
            // Filled inside the reading function, so if a later member throws, the boards are
            // dropped with the rest.
            var boards = new SavedBoardsDictionary();
            boards.Read(old["levels"]);
            return (old.Number("game_points"), old.Number("coins"), old.Number("last_completed_level_number"),
                old.Number("hint"), old.Number("hint_target"), old.Number("hint_multi"), boards);
        });

    public static (bool FirstRun, bool WasLoggedIn) ConvertSocialManagerData() =>
        Convert("social_manager", withoutFile: (false, false), old => (old.Flag("first_run"), old.Flag("was_logged")));

    /// <summary>The start times of the running offers are in UTC.</summary>
    public static (bool StarterPackBought, Dictionary<string, DateTime> StartTimes) ConvertStoreManagerData() =>
        Convert("store_manager", withoutFile: (false, []), old => (old.Flag("starter_pack"), StartTimes(old.Texts("ongoing_start_time"))));

    /// <summary>
    /// With no save the last ad counts as watched today, but a save without the time gives
    /// yesterday.
    /// </summary>
    public static (DateTime LastAdWatched, int TotalCounter) ConvertRewardedData() =>
        Convert("reward_manager", withoutFile: (Today, 0), old =>
            (old.Moment("ad_watched_time") ?? Today.AddDays(-1), old.Number("total_counter")));

    /// <summary>Which tutorial steps are done; null when there is no such save.</summary>
    public static bool[]? ConvertOnBoardingData() =>
        Convert<bool[]?>("onboarding_manager", withoutFile: null, old =>
            [.. ((string?)old["steps"] ?? "").PadRight(TutorialSteps).Take(TutorialSteps).Select(mark => mark == '1')]);

    /// <summary>
    /// The list is null only when the fallback is used; a save that lacks the progress member gives
    /// an empty list.
    /// </summary>
    public static (DateTime Next, int Index, List<DailyChallengeLevel>? Steps) ConvertDailyChallengeData() =>
        ConvertLadder<DailyChallengeLevel>(
            "daily_challenge_manager", "daily_challenge_time", "current_daily_challenge", "daily_challenge_progress");

    public static (DateTime Next, int Index, List<DailyRewardLevel>? Days) ConvertDailyRewardData() =>
        ConvertLadder<DailyRewardLevel>("daily_reward", "daily_reward_time", "current_daily_reward", "daily_reward_progress");

    /// <summary>
    /// With no save LastInvite is -1, while a save without that member gives 0.
    /// </summary>
    public static (int LastInvite, int MainPage, int LevelEnded, int Settings) ConvertInviteFriendsData() =>
        Convert("invite_friends_manager", withoutFile: (-1, 0, 0, 0), old => (old.Number("last_invite"),
            old.Number("n_invites_main_page"), old.Number("n_invites_level_ended"), old.Number("n_invites_settings")));

    /// <summary>
    /// Sound is on when there is no save, yet a flag missing from an existing save reads as off.
    /// </summary>
    public static (bool MusicOn, bool EffectsOn) ConvertSoundManager() =>
        Convert("sound_manager", withoutFile: (true, true), old => (old.Flag("is_music_on"), old.Flag("is_sound_effects_on")));

    /// <summary>
    /// The reading function must finish its work before it returns: a lazy sequence in the result
    /// would be read outside the try, and its errors would escape.
    /// </summary>
    private static T Convert<T>(string name, T withoutFile, Func<JsonNode, T> read)
    {
        try
        {
            return ConvertData(name) is { } old ? read(old) : withoutFile;
        }
        catch (Exception error)
        {
            EngineLog.Error($"The previous version's save \"{name}\" cannot be read and is left as it is. {error.Message}");
            // Adds the path to the exception so that the crash report tells which save failed.
            error.Data["FilePath"] = PathOf(name);
            Services.Crashes.LogException(error);
            return withoutFile;
        }
    }

    private static (DateTime, int, List<TStep>?) ConvertLadder<TStep>(string name, string time, string index, string progress)
        where TStep : DailyStep, new()
    {
        // The spread runs Step on each text here, within Convert's try, so one bad step rejects
        // the whole ladder. Order is kept, as the saved index counts into this list.
        return Convert<(DateTime, int, List<TStep>?)>(name, withoutFile: (Today, 0, null), old =>
            (old.Moment(time) ?? Today, old.Number(index), [.. old.Texts(progress).Select(Step)]));

        static TStep Step(string text)
        {
            var step = new TStep();
            step.LoadFromString(text);
            return step;
        }
    }

    /// <summary>Reads entries of the form "product|file time", up to the first whose time is not one.</summary>
    private static Dictionary<string, DateTime> StartTimes(IEnumerable<string> entries)
    {
        Dictionary<string, DateTime> times = [];
        // The try surrounds the loop, so a bad time ends the reading but keeps what came before:
        // "a|5", "b|x", "c|7" gives only a. The other members of the save are still used.
        try
        {
            foreach (var entry in entries)
            {
                // An entry without exactly two parts is skipped silently, and a repeated product
                // takes the later time.
                if (entry.Split('|') is [var product, var fileTime])
                    times[product] = DateTime.FromFileTimeUtc(long.Parse(fileTime, CultureInfo.InvariantCulture));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            EngineLog.Error(error.Message);
        }

        return times;
    }

    private static string PathOf(string name) => Path.Join(Application.DataFolder, name);

    /// <summary>
    /// An absent member and a JSON null both give 0; a text such as "12" throws.
    /// </summary>
    private static int Number(this JsonNode old, string member) => (int?)old[member] ?? 0;

    private static bool Flag(this JsonNode old, string member) => (bool?)old[member] ?? false;

    /// <summary>
    /// Null leaves the choice of a default date to the caller.
    /// </summary>
    private static DateTime? Moment(this JsonNode old, string member) => (string?)old[member] is { } text ? SavedTime.Parse(text) : null;

    /// <summary>
    /// A null entry becomes an empty text instead of being dropped, so later entries keep their
    /// positions.
    /// </summary>
    private static IEnumerable<string> Texts(this JsonNode old, string member) =>
        (old[member]?.AsArray() ?? []).Select(text => (string?)text ?? "");
}
