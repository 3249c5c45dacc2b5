/*
 * Uploads two things about a riddle: its result and, later, the player's vote on it. Each static
 * method builds a request from its arguments and passes SendLogged a handler that unwraps the
 * finished request for the caller's callback. The result must go first, because its answer carries
 * the id that the vote is sent with.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Uploads the result of a riddle. The answer's "vote_id" lets the player rate the riddle afterwards.</summary>
public sealed class RiddleScoreService : OfflineServiceRequest
{
    private const string Path = "/game/lexiweave/log/riddlescore";

    public RiddleScoreService() : base(Path, body: null) { }

    public RiddleScoreService(GameRiddleInfoRecord record, string? userCountry) : base(Path, new RiddleData(record, userCountry)) { }

    /// <summary>
    /// The callback gets the raw response body next to the success flag, so the caller has to read
    /// the "vote_id" out of it.
    /// </summary>
    public static void LogRiddleScore(GameRiddleInfoRecord gameState, string? userCountry, Action<bool, string>? callback) =>
        new RiddleScoreService(gameState, userCountry).SendLogged(request => callback?.Invoke(request.Successful, request.ResponseBody));

    private sealed class RiddleData(GameRiddleInfoRecord record, string? country) : ResultData(country)
    {
        /// <summary>
        /// A record without a current riddle is sent with id 0 instead of throwing.
        /// </summary>
        public int level_id = record.currentRiddle?.ID ?? 0;
        public string language = Controller.CurrentLanguage;
        public int number_letters = record.totalLetters;
        public bool success = record.success;
        public int time = record.time;
        public int number_lost_letters = record.lostLetters;
        /// <summary>
        /// Counts the found words only, unlike the level upload, which adds extra words to the
        /// level's total.
        /// </summary>
        public int number_tried_words = record.wordsFound.Count;
        public int number_tries = record.totalGuesses;
        public string invalid_words = record.GetInvalidWordsString();
    }
}

/// <summary>Uploads the player's vote on a riddle.</summary>
public sealed class RiddleFeedbackService : OfflineServiceRequest
{
    private const string Path = "/game/lexiweave/log/riddlevote";

    public RiddleFeedbackService() : base(Path, body: null) { }

    public RiddleFeedbackService(string id, bool positive) : base(Path, new VoteData(id, positive)) { }

    public static void LogRiddleVote(string id, bool positive, Action<bool>? callback = null) =>
        new RiddleFeedbackService(id, positive).SendLogged(request => callback?.Invoke(request.Successful));

    private sealed class VoteData(string voteId, bool positive) : BaseData
    {
        public bool v = positive;
        public string id = voteId;
    }
}
