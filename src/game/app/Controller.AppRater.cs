/*
 * Decides whether the player may be asked for a rating, opens the panel and records how it ended.
 * ShouldShowAppRater only checks, and ShowAppRater opens without checking, so callers ask the
 * first before calling the second. The panel answers through four callbacks, which update the
 * counters in config that later checks read. All but the star callback end in FinishRating, which
 * logs the outcome and schedules the caller's continuation.
 */
using Ravelkit.AppRater;

namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    private const float AppRaterCloseDelay = 0.3f;

    /// <summary>
    /// Set when the panel opens and not cleared here, so even a panel left unanswered blocks
    /// further requests.
    /// </summary>
    private bool appRaterShownInThisSession;
    private Action? appRaterClosed;

    public static bool ShouldShowAppRater()
    {
        if (Instance.FindReasonNotToAskForRating() is not { } reason)
            return true;

        EngineLog.Info($"[AppRater] {reason}");
        return false;
    }

    /// <summary>Opens the rating panel; <paramref name="appRaterClosed"/> runs shortly after it has closed, however it did.</summary>
    public static void ShowAppRater(Action? appRaterClosed)
    {
        var controller = Instance;
        controller.appRaterClosed = appRaterClosed;
        controller.appRaterShownInThisSession = true;
        AppRaterV2.Instance.Show(new(controller.OnStarsGiven, controller.OnClosed, controller.OnFeedbackSent, controller.OnStoreOpen));
    }

    /// <summary>
    /// Returns the first reason that applies, or null if the player may be asked. The text is only
    /// logged.
    /// </summary>
    private string? FindReasonNotToAskForRating()
    {
        var games = Statistics.TotalGamesPlayed;
        // Both minimums must be reached; falling short of either one blocks the request.
        if (games < config.AppRater_MinGames.levels || Statistics.TotalSessions < config.AppRater_MinGames.session)
            return "SHOULD NOT SHOW APP RATTER UNTIL THE USER PLAYS N GAMES";

        if (config.AppRater_DontShowAgain)
            return "ALREADY SENT FEEDBACK / GAVE STARS";

        if (appRaterShownInThisSession)
            return "ALREADY SHOWN IN THIS SESSION";

        // Zero means no earlier closing is on record. Closed at 20 games with a pause of 15, the
        // panel stays away until game 35; after feedback at 20 games the stored mark is 40, so it
        // stays away until 55.
        if (config.AppRater_GamesWhenShown > 0 && games < config.AppRater_GamesWhenShown + config.AppRater_GamesUntilShowAgain)
            return "ALREADY SHOWN, BUT CANCELED";

        return null;
    }

    /// <summary>
    /// Only logs. Giving stars neither ends the rating nor stops later requests; opening the store
    /// does that.
    /// </summary>
    private void OnStarsGiven(int stars) => analyticsManager.LogAppRater(AnalyticsManager.APPRATER.STARS, stars);

    private void OnClosed()
    {
        config.AppRater_GamesWhenShown = Statistics.TotalGamesPlayed;
        FinishRating(AnalyticsManager.APPRATER.CLOSED);
    }

    private void OnFeedbackSent()
    {
        // Someone who took the trouble to write is left alone for longer.
        config.AppRater_GamesWhenShown = 2 * Statistics.TotalGamesPlayed;
        FinishRating(AnalyticsManager.APPRATER.FEEDBACK);
    }

    private void OnStoreOpen()
    {
        // The flag is set and the outcome logged before the store opens, so both are done by the
        // time the player leaves the game.
        config.AppRater_DontShowAgain = true;
        FinishRating(AnalyticsManager.APPRATER.OPEN_STORE);
        Services.Opener.Open(AppInfo.AppID);
    }

    private void FinishRating(AnalyticsManager.APPRATER outcome)
    {
        analyticsManager.LogAppRater(outcome);
        this.DelayedInvoke(appRaterClosed, AppRaterCloseDelay);
    }
}
