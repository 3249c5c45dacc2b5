/*
 * Decides when a button for a rewarded ad may show and when a purchase popup is offered along with
 * the ad. The button checks pass the config gates first and only then ask whether an ad can be
 * offered, so a closed gate is silent while a missing ad is reported. The popup takes two calls:
 * ShouldShowIAPPopup compares the show counts that CountShow keeps with the configured intervals,
 * then ShowIAPPopup picks the product and notes the count. The fields here live in memory only and
 * start afresh with each run.
 */
using static Macros.PLACEMENT;

namespace Brindlecast.Lexiweave;

// When an ad is offered, and when a purchase is offered beside it.
public sealed partial class RewardedManager
{
    private const float NotReadyReportSeconds = 60;
    private const int UnmatchedTimeMultiplier = 5;

    private double lastRewardReport;
    private bool bonusStampShown;
    /// <summary>
    /// The value of Count when the popup last opened. Its initial 0 equals the Count of a player
    /// who has never started an ad, so the popup waits for the first one.
    /// </summary>
    private int popupShownAt;

    /// <summary>Without a network or without consent the button shows all the same, and its press explains.</summary>
    private static bool CanOfferAd => Ads.HasRewarded() || !Controller.HasConnection() || Ads.IsConsentRequiredForRewarded();

    public bool IsGameRewardedAdAvailable() => Config.IsRewardAdGameAvailable;

    public bool ShouldShowGameRewardedAdButton()
    {
        if (!Config.RewardAdGame_Availability.ShouldBeAvailable(nextLevel: false) || !GameManager.Instance.ShouldShowRewardedAds())
            return false;
        if (CanOfferAd)
            return true;

        // Limits the reports, as the check may be repeated often: after one report, a check 30
        // seconds later is silent and one 61 seconds later reports again.
        if (Time.Real - lastRewardReport > NotReadyReportSeconds)
        {
            AdsManagerReporter.Instance.ReportRewardedNotReady(GAME);
            lastRewardReport = Time.Real;
        }

        return false;
    }

    public bool ShouldShowLevelCompleteRewardedAdButton()
    {
        if (!Config.IsRewardAdLevelCompletedAvailable || !Config.RewardLevelCompleteAd_Availability.ShouldBeAvailable(nextLevel: false))
            return false;
        if (CanOfferAd)
            return true;

        // Not limited in time as the in-level check is: each call that gets this far sends a
        // report.
        AdsManagerReporter.Instance.ReportRewardedNotReady(LEVEL_COMPLETED);
        return false;
    }

    /// <summary>What the wait for the in-level offer is multiplied by: it grows as ads come to earn less.</summary>
    public int GetGameRewardedTimeMultiplier() => data._useLimitValue && values.FirstAdValue >= 0
        ? data._limitShowValue.Find(rule => values.IsAbove(rule.LimitValue))?.timeMultiplier ?? UnmatchedTimeMultiplier
        : 1;

    public bool ShouldShowLevelEndedRewardBonus()
    {
        // Applies to both counts below. With a gate of 10 levels and 3 games, the player needs 13
        // wins in all, 3 of them in this session.
        var games = Config.RewardedLevelCompleted_BonusStamp_ShowAfterXGames;
        return Config.RewardedLevelCompleted_BonusStamp_IsAvailable && !bonusStampShown
            && Pacing.Lifetime.TotalGamesWon >= Config.RewardLevelCompleteAd_Availability.levels + games
            && Pacing.Session.TotalGamesWon >= games;
    }

    public void MarkLevelEndedRewardBonusAsUsed() => bonusStampShown = true;

    public bool ShouldShowIAPPopup(string origin)
    {
        if (!Config.RewardedIAP_Availability.ShouldBeAvailable(nextLevel: false) || popupShownAt == Count)
            return false;

        // Null means that the origin has no enabled rule of its own, and only then does the global
        // rule decide.
        int? ownInterval = origin switch
        {
            LEVEL_COMPLETED when Config.RewardedIAP_End_IsAvailable => Config.RewardedIAP_End_ShowOn,
            GAME when Config.RewardedIAP_Game_IsAvailable => Config.RewardedIAP_Game_ShowOn,
            _ => null,
        };
        // An origin has no entry before its first show of the run, and so is not due. An interval
        // of 3 is due after its shows 3, 6 and 9.
        var isDueHere = ownInterval is { } interval && counter.TryGetValue(origin, out var shows) && Pacing.Fits(shows, interval);
        var isDueGlobally = Config.RewardedIAP_Global_IsAvailable && Pacing.Fits(sessionCounter, Config.RewardedIAP_Global_ShowOn);
        EngineLog.Info($"RewardedIAP_Global_ShowOn[{Config.RewardedIAP_Global_ShowOn}] after {sessionCounter}");
        EngineLog.Info($"IAP {origin}: {isDueHere}");
        EngineLog.Info($"IAP Global {isDueGlobally}");

        var isDue = ownInterval is null ? isDueGlobally : isDueHere;
        // True does not promise a product: with the starter pack unbought but switched off in the
        // config, ShowIAPPopup can still return false.
        return isDue && (SpecialOffer() is not null || !StoreManager.Instance.HasBoughtStarterPack());
    }

    /// <summary>False when there is nothing to offer; the caller then shows the ad.</summary>
    public bool ShowIAPPopup(Action onCancel, Action onAdViewed, Action onIAPClicked)
    {
        if ((SpecialOffer() ?? (Config.RewardedIAP_UseStarterPack ? StoreManager.PACK_STARTER : null)) is not { } productID)
            return false;

        // Noted before the player answers, so a cancelled popup also uses up its turn until
        // another ad starts.
        popupShownAt = Count;
        PopupManager.Instance.Show(PopupManager.POPUP.REWARDED_IAP, [productID], (cancelled, outData) =>
        {
            // An answer of any other shape than two booleans counts as a cancel.
            if (cancelled || outData is not [bool adViewed, bool iapClicked])
            {
                onCancel();
                return;
            }

            if (adViewed)
                onAdViewed();
            if (iapClicked)
                onIAPClicked();
        });
        return true;
    }

    private static string? SpecialOffer() =>
        StoreManager.Instance.GetActiveSpecialProducts().Find(offer => !StoreManager.IsNeedless(offer.id))?.id;
}
