using System.Globalization;
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Levels, hints, currency and the features that bring the player back.
public sealed partial class AnalyticsManager
{
    public void LogGameStarted(bool isDaily, int levelNumber, int difficulty) =>
        LogGame("GAME_STARTED", "level_start", isDaily, levelNumber, difficulty);

    public void LogGameWon(bool isDaily, int levelNumber, int difficulty) =>
        LogGame("GAME_FINISHED", "level_completed", isDaily, levelNumber, difficulty);

    public void LogCategoryCompleted(string id) => LogEvent("CATEGORY_COMPLETED", [new(ID, id)]);

    /// <summary>A hint paid with a hint item counts as spending one unit of a currency named after the hint.</summary>
    public void LogHintUsed(HINTS hint, bool usedCoins, int cost, int level)
    {
        LogEvent("HINT_USED", [new(TYPE, $"{hint}"), new("payment", usedCoins ? "coins" : "hints"), new(PARAM_LEVEL, Text(level))]);
        LogFirebaseCurrencySpent($"{hint}", usedCoins ? "COINS" : $"{hint}", usedCoins ? cost : 1, level);
    }

    public void LogExtraHelp(bool show) => LogEvent("EXTRA_HELP", [new(TYPE, show ? "SHOW" : "CLICKED")]);

    public void LogDictionaryConsulted(int level, string language, string word) =>
        LogEvent("DEFINITIONS", [new(PARAM_LEVEL, level), new(VALUE, word), new(TYPE, language), new(ID, $"{language}_{word}")]);

    public void LogButtonStatus(BUTTON button, BUTTON_MODE mode) => LogEvent("BUTTONS", [new(TYPE, $"{mode}_{button}")]);

    public void LogFirebaseCurrencyEarned(string type, int amount, string? placement, string? source, int level) =>
        LogEvent(
            "earn_virtual_currency",
            new("virtual_currency_name", type),
            new("value_number", amount),
            new(FIREBASE_PARAM_PLACEMENT, placement),
            new("source", source),
            new(FIREBASE_PARAM_LEVEL_NUMBER, level));

    public void LogFirebaseCurrencySpent(string itemName, string currencyUsed, int amount, int level) =>
        LogEvent(
            "spend_virtual_currency",
            new("item_name", itemName),
            new("virtual_currency_name", currencyUsed),
            new("value_number", amount),
            new(FIREBASE_PARAM_LEVEL_NUMBER, level));

    public void LogFreeCoinsCollected(int level, int coins) =>
        LogEvent("FREE_COINS_COLLECTED", [new(VALUE, coins), new(PARAM_LEVEL, level)]);

    public void LogFirebaseTutorialStart() => LogEvent("tutorial_begin");

    public void LogFirebaseTutorialEnd() => LogEvent("tutorial_complete");

    public void LogDailyReward(bool hasAdBonus) => LogEvent("DAILY_COLLECTED", [new("watched_ad", Text(hasAdBonus))]);

    public void LogDailyReward(int rewardIndex) => LogEvent("DAILY_COLLECTED", [new(PARAM_LEVEL, rewardIndex)]);

    public void LogMotivation(string key) => LogEvent("MOTIVATION_TOAST", [new(ID, key)]);

    public void LogRiddleStarted(string week, string origin, bool isNewRiddle) =>
        LogEvent("RIDDLE_START", [new(ID, week), new(ORIGIN, origin), new(STATUS, Attempt(isNewRiddle))]);

    public void LogRiddleFinished(bool success, string week, int seconds, bool isNewRiddle) =>
        LogEvent(
            "RIDDLE_COMPLETED",
            new(STATUS, success ? "SUCCESS" : "FAILED"),
            new(ID, week),
            new(VALUE, seconds),
            new(ORIGIN, Attempt(isNewRiddle)));

    public void LogShareRiddle(string id, bool isNewRiddle) => LogEvent("SHARE_RIDDLE", [new(ID, id), new(STATUS, Attempt(isNewRiddle))]);

    public void LogRiddleFeedback(string id, bool hasSend, bool positive, bool repeated)
    {
        var vote = positive ? "POSITIVE" : "NEGATIVE";
        LogEvent("RIDDLE_FEEDBACK", [new(ID, id), new(RESULT, hasSend ? vote : "NO_FEEDBACK"), new(STATUS, Attempt(!repeated))]);
    }

    public void LogSeasonEvent_Screen(string eventName, string origin, float progress)
    {
        var percent = (progress * 100).ToString("000.00", CultureInfo.InvariantCulture);
        LogEvent("SEASON_EVENT_SCREEN", [new(ID, eventName), new(ORIGIN, origin), new(STATUS, percent + "%")]);
    }

    public void LogSeasonEvent_CollectPrize(string eventName, int step) =>
        LogEvent("SEASON_EVENT_COLLECT", [new(STEP, eventName), new(TYPE, $"{eventName}_{Text(step)}")]);

    public void LogLeaveApp(bool exited) => LogEvent("LEAVE_GAME_POPUP", [new(STATUS, exited ? "Exited" : "Stayed")]);

    private static void LogGame(string eventName, string standardName, bool isDaily, int levelNumber, int difficulty)
    {
        if (isDaily)
        {
            LogEvent("DAILY_" + eventName, [new(PARAM_LEVEL, Text(levelNumber)), new(STEP, Text(difficulty))]);
            return;
        }

        LogEvent(eventName, [new(PARAM_LEVEL, Text(levelNumber))]);
        LogEvent(standardName, [new(FIREBASE_PARAM_LEVEL_NUMBER, levelNumber)]);
    }

    private static string Attempt(bool isFirst) => isFirst ? "FIRST_TIME" : "REPEAT";
}
