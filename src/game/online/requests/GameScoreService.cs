/*
 * Builds and uploads the result of one completed level. The constructor that takes a record copies
 * it, the country and some managers' current values into a body, and Send hands that body to the
 * inherited logged sending. The constructor that takes a string carries on with a body kept from
 * an earlier attempt, so nothing is read from the managers again. ResultData supplies the opening
 * fields, which the riddle upload shares.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Uploads the result of a completed level, whose points the leaderboards sum.</summary>
public sealed class GameScoreService : OfflineServiceRequest
{
    private const string Path = "/game/lexiweave/log/score";

    public GameScoreService() : base(Path, body: null) { }

    public GameScoreService(GameInfoRecord record, string? userCountry) : base(Path, BodyOf(record, userCountry)) { }

    /// <summary>A score kept by <see cref="OfflineServiceRequest.GetData"/> before it was sent.</summary>
    public GameScoreService(string unsent) : base(Path, unsent) { }

    public void Send() => SendLogged(_ => { });

    /// <summary>
    /// ShouldSendLTV is asked once, while the body is built; the larger body extends the plain one,
    /// so the level's own fields go out in both cases.
    /// </summary>
    private static GameData BodyOf(GameInfoRecord record, string? country) =>
        BannersManager.Instance.ShouldSendLTV() ? new GameDataWithAdsInfo(record, country) : new GameData(record, country);

    /// <summary>
    /// The initializers copy plain values out of the record, so a later change to the record does
    /// not reach a body already built.
    /// </summary>
    private class GameData(GameInfoRecord record, string? country) : ResultData(country)
    {
        public string level_hash = record.hash;
        /// <summary>
        /// DAILY alone gives 1; every other mode goes out as 0.
        /// </summary>
        public int game_mode = record.mode == GameManager.GAME_MODE.DAILY ? 1 : 0;
        public int number_letters = record.nLetters;
        public int number_words = record.nWords;
        public int level_id = record.levelIndex;
        public int time = record.gameTime;
        public int points = record.points;
        public string language = LocalizationManager.Instance.CurrentLanguageCode;
        public int number_tries = record.totalGuesses;
        /// <summary>
        /// Adds the extra words to the level's own: 8 words and 3 extra ones give 11.
        /// </summary>
        public int number_tried_words = record.nWords + record.extraWords;
        public int shuffles = record.shuffle;
        public int hints = record.hint;
        public int targets = record.hintTarget;
        public int multi_hints = record.hintMulti;
        public string invalid_words = record.GetInvalidWordsString();
        public int number_rewarded = record.watchedRewarded;
        public int number_interstitials = record.watchedInterstitials;
        public bool iap_popup = record.iapPopupShowed > 0;
        public int iap_store_opens = record.iapStoreOpened;
        public int iap_purchased = record.iapPurchased;
        /// <summary>
        /// With no word found this is "" and not null.
        /// </summary>
        public string last_word = record.wordsFound.LastOrDefault("");
    }

    /// <summary>
    /// These values come from the managers and not from the record, so they are whatever the
    /// managers hold when the body is built.
    /// </summary>
    private sealed class GameDataWithAdsInfo(GameInfoRecord record, string? country) : GameData(record, country)
    {
        public int session_id = StatisticsManager.Instance.StatsData.TotalSessions;
        public int cumulative_number_banners = BannersManager.Instance.Count;
        public int cumulative_number_interstitals = InterstitialManager.Instance.Count;
        public int cumulative_number_rewarded = RewardedManager.Instance.Count;
        public long cumulative_value_banners = BannersManager.Instance.Value;
        public long cumulative_value_interstitals = InterstitialManager.Instance.Value;
        public long cumulative_value_rewarded = RewardedManager.Instance.Value;
    }
}

/// <summary>How the body of a level's or a riddle's result begins.</summary>
internal abstract class ResultData(string? country) : BaseData
{
    public bool is_debug = false;
    public int platform = 0;
    /// <summary>
    /// Only a code of at most two characters passes: "US" is kept, while "USA" and null both become
    /// "".
    /// </summary>
    public string country_code = country is { Length: < 3 } ? country : "";
}
