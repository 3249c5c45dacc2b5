/*
 * Reports what happens in play: levels, hints, currency, the tutorial, daily rewards, riddles and
 * season events. Some methods send a second event through another public method: starting or
 * winning a game also reports the level, and using a hint also reports the spending. Calling that
 * other method as well would duplicate the report. Small helpers build the texts and parameter
 * sets that several events share, and everything ends in the static LogEvent.
 */
using System.Globalization;
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Levels, hints, currency and the features that bring the player back.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// An ordinary level 12 gives the game event with the text "12" and then the level-start event
    /// with the number 12. A daily game gives its own event, with the difficulty added, and no
    /// level-start event.
    /// </summary>
    public void LogGameStarted(bool isDaily, int levelNumber, int difficulty)
    {
        LogEvent(isDaily ? EVENT_DAILY_GAME_STARTED : EVENT_GAME_STARTED, Game(isDaily, levelNumber, difficulty));
        LogFirebaseLevelStarted(isDaily, levelNumber);
    }

    /// <summary>
    /// Mirrors LogGameStarted, so the level-completed event is already included for ordinary games.
    /// </summary>
    public void LogGameWon(bool isDaily, int levelNumber, int difficulty)
    {
        LogEvent(isDaily ? EVENT_DAILY_GAME_FINISHED : EVENT_GAME_FINISHED, Game(isDaily, levelNumber, difficulty));
        LogFirebaseLevelCompleted(isDaily, levelNumber);
    }

    public void LogFirebaseLevelStarted(bool isDaily, int levelNumber)
    {
        // A daily game sends nothing here, which keeps its number from being counted as progress
        // through the ordinary levels.
        if (!isDaily)
            LogLevel(FIREBASE_EVENT_LEVEL_START, levelNumber);
    }

    public void LogFirebaseLevelCompleted(bool isDaily, int levelNumber)
    {
        if (!isDaily)
            LogLevel(FIREBASE_EVENT_LEVEL_COMPLETED, levelNumber);
    }

    /// <summary>
    /// Takes no daily flag and sends in every case; a caller that wants daily games left out has to
    /// check first.
    /// </summary>
    public void LogFirebaseLevelFailed(int levelNumber) => LogLevel(FIREBASE_EVENT_LEVEL_FAILED, levelNumber);

    public void LogFirebaseLevelRetry(int levelNumber) => LogLevel(FIREBASE_EVENT_LEVEL_RETRY, levelNumber);

    public void LogCategoryCompleted(string id) => LogEvent(EVENT_CATEGORY_COMPLETED, [new(ID, id)]);

    /// <summary>A hint paid with a hint item counts as spending one unit of a currency named after the hint.</summary>
    public void LogHintUsed(HINTS hint, bool usedCoins, int cost, int level)
    {
        // The payment is written in lower case here, while the currency in the next event is in
        // upper case, so a report filter has to spell them differently.
        LogEvent(EVENT_HINT_USED, [new(TYPE, $"{hint}"), new(PARAM_PAYMENT, usedCoins ? "coins" : "hints"), new(PARAM_LEVEL, Text(level))]);
        // A TARGET hint bought for 50 coins is reported as 50 "COINS" spent; paid with a hint item
        // it is 1 "TARGET" spent, and the cost is ignored.
        LogFirebaseCurrencySpent($"{hint}", usedCoins ? "COINS" : $"{hint}", usedCoins ? cost : 1, level);
    }

    public void LogExtraHelp(bool show) => LogEvent(EVENT_EXTRA_HELP, [new(TYPE, show ? "SHOW" : "CLICKED")]);

    /// <summary>
    /// The ID joins language and word, as in "en_rose", so that the same spelling in two languages
    /// stays two entries.
    /// </summary>
    public void LogDictionaryConsulted(int level, string language, string word) =>
        LogEvent(EVENT_DEFINITIONS, [new(PARAM_LEVEL, level), new(VALUE, word), new(TYPE, language), new(ID, $"{language}_{word}")]);

    public void LogButtonStatus(BUTTON button, BUTTON_MODE mode) => LogEvent(EVENT_BUTTONS, [new(TYPE, $"{mode}_{button}")]);

    /// <summary>
    /// A null placement or source does not remove its parameter, because the hub drops parameters
    /// for a missing name and not for a missing value.
    /// </summary>
    public void LogFirebaseCurrencyEarned(string type, int amount, string? placement, string? source, int level) =>
        LogEvent(
            FIREBASE_EVENT_EARN_VIRTUAL_CURRENCY,
            new(FIREBASE_PARAM_VIRTUAL_CURRENCY_NAME, type),
            new(FIREBASE_PARAM_VALUE_NUMBER, amount),
            new(FIREBASE_PARAM_PLACEMENT, placement),
            new(FIREBASE_PARAM_SOURCE, source),
            new(FIREBASE_PARAM_LEVEL_NUMBER, level));

    /// <summary>
    /// With the tables from AnalyticsNames this reaches the same event name as
    /// LogFirebaseCurrencyEarned, only with fewer details, so one gain should be reported through
    /// one of them.
    /// </summary>
    public static void LogCurrencyEarned(int amount, string type) =>
        LogEvent(AnalyticsEvent.FIREBASE_EARN_VIRTUAL_CURRENCY, [new(FIREBASE_VIRTUAL_CURRENCY_NAME, type), new(FIREBASE_VALUE, amount)]);

    public void LogFirebaseCurrencySpent(string itemName, string currencyUsed, int amount, int level) =>
        LogEvent(
            FIREBASE_EVENT_SPEND_VIRTUAL_CURRENCY,
            new(FIREBASE_PARAM_ITEM_NAME, itemName),
            new(FIREBASE_PARAM_VIRTUAL_CURRENCY_NAME, currencyUsed),
            new(FIREBASE_PARAM_VALUE_NUMBER, amount),
            new(FIREBASE_PARAM_LEVEL_NUMBER, level));

    public void LogFreeCoinsCollected(int level, int coins) =>
        LogEvent(EVENT_FREE_COINS, [new(VALUE, coins), new(PARAM_LEVEL, level)]);

    public void LogFirebaseTutorialStart() => LogEvent(FIREBASE_EVENT_TUTORIAL_START);

    public void LogFirebaseTutorialEnd() => LogEvent(FIREBASE_EVENT_TUTORIAL_END);

    /// <summary>
    /// Shares its event with the overload below; the argument's type decides whether the ad flag or
    /// the reward index is sent.
    /// </summary>
    public void LogDailyReward(bool hasAdBonus) => LogEvent(EVENT_DAILY_COLLECTED, [new(PARAM_USED_AD, Text(hasAdBonus))]);

    public void LogDailyReward(int rewardIndex) => LogEvent(EVENT_DAILY_COLLECTED, [new(PARAM_LEVEL, rewardIndex)]);

    public void LogMotivation(string key) => LogEvent(EVENT_MOTIVATION_TOAST, [new(ID, key)]);

    public void LogRiddleStarted(string week, string origin, bool isNewRiddle) =>
        LogEvent(EVENT_RIDDLE_START, [new(ID, week), new(ORIGIN, origin), new(STATUS, Attempt(isNewRiddle))]);

    /// <summary>
    /// STATUS is taken by the outcome here, so the first-or-repeat text travels under ORIGIN,
    /// unlike in the other riddle events.
    /// </summary>
    public void LogRiddleFinished(bool success, string week, int seconds, bool isNewRiddle) =>
        LogEvent(
            EVENT_RIDDLE_COMPLETED,
            new(STATUS, success ? "SUCCESS" : "FAILED"),
            new(ID, week),
            new(VALUE, seconds),
            new(ORIGIN, Attempt(isNewRiddle)));

    public void LogShareRiddle(string id, bool isNewRiddle) =>
        LogEvent(EVENT_SHARE_RIDDLE, [new(ID, id), new(STATUS, Attempt(isNewRiddle))]);

    public void LogRiddleFeedback(string id, bool hasSend, bool positive, bool repeated)
    {
        var vote = positive ? "POSITIVE" : "NEGATIVE";
        // The vote counts only if feedback was sent; otherwise the result is "NO_FEEDBACK"
        // whatever the positive flag says. The repeated flag is negated because Attempt expects
        // true for a first time.
        LogEvent(EVENT_RIDDLE_FEEDBACK, [new(ID, id), new(RESULT, hasSend ? vote : "NO_FEEDBACK"), new(STATUS, Attempt(!repeated))]);
    }

    public void LogSeasonEvent_Screen(string eventName, string origin, float progress)
    {
        // Turns a fraction into a percentage of fixed width: 0.5 becomes "050.00" and 1 becomes
        // "100.00". The leading zeros make the texts sort by value, and the invariant culture
        // keeps the decimal point on every device. Nothing is clamped, so 1.5 gives "150.00".
        var percent = (progress * 100).ToString("000.00", CultureInfo.InvariantCulture);
        LogEvent(EVENT_SEASON_EVT_SCREEN, [new(ID, eventName), new(ORIGIN, origin), new(STATUS, percent + "%")]);
    }

    /// <summary>
    /// The type joins event and step, so step 3 of "spring" is reported as "spring_3".
    /// </summary>
    public void LogSeasonEvent_CollectPrize(string eventName, int step) =>
        LogEvent(EVENT_SEASON_EVT_COLLECT, [new(STEP, eventName), new(TYPE, $"{eventName}_{Text(step)}")]);

    public void LogLeaveApp(bool exited) => LogEvent(EVENT_LEAVE_POPUP, [new(STATUS, exited ? "Exited" : "Stayed")]);

    /// <summary>
    /// The difficulty is used for daily games only and is silently left out for ordinary ones.
    /// </summary>
    private static LoggerParameter[] Game(bool isDaily, int levelNumber, int difficulty) =>
        isDaily ? [new(PARAM_LEVEL, Text(levelNumber)), new(STEP, Text(difficulty))] : [new(PARAM_LEVEL, Text(levelNumber))];

    private static void LogLevel(string eventName, int levelNumber) => LogEvent(eventName, [new(FIREBASE_PARAM_LEVEL_NUMBER, levelNumber)]);

    private static string Attempt(bool isFirst) => isFirst ? "FIRST_TIME" : "REPEAT";
}
