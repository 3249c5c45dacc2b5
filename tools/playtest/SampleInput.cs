/*
 * Supplies the arguments that GameFacts.Open passes on to PopupManager.Show, and null for a popup
 * that is not listed.
 */
using Brindlecast.Lexiweave.UI;
using Ravelkit.Localization;
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>Made-up input for the popups that cannot be shown without any.</summary>
internal static class SampleInput
{
    private const string Word = "CAT";

    /// <summary>
    /// The arrays are untyped, so the compiler does not notice a wrong order or type. The outer
    /// brackets around a string array matter: they keep it one argument instead of spreading its
    /// words. Managers are read only in the chosen arm, so they matter only to the popups that use
    /// them.
    /// </summary>
    public static object[]? For(POPUP popup) => popup switch
    {
        POPUP.MESSAGE => [Message()],
        POPUP.BACKUP_CONFIRMATION => [new FirestoreManager.UserData { coins = 12_500, hint_hint = 12, hint_target = 3, hint_multi = 1 }],
        POPUP.DEFINITIONS_AND_EXTRA_WORDS => [new[] { Word }, Array.Empty<string>()],
        POPUP.DEFINITION_ERROR_REPORT => [Word],
        POPUP.EXTRA_WORDS => [new[] { Word }],
        POPUP.IAP => [StoreManager.PACK_NO_ADS_HALFPRICE, false],
        POPUP.IAP_SECRET or POPUP.REWARDED_IAP => [StoreManager.PACK_STARTER, false],
        POPUP.PRODUCT_PURCHASED => [StoreManager.Instance.GetStarterPack()],
        POPUP.FREE_COINS => [GameManager.Instance.CurrentLevelNumber, 600],
        POPUP.PUSH_REWARD => [UIPushRewardPopup.ORIGIN.DAILY_REWARD, Macros.PUSH_COINS, 200, Macros.PUSH_MULTI, 1],
        POPUP.SEASON_EVENT_PRIZE_CLAIM => [StoreManager.Instance.GetStarterPack().prize],
        _ => null,
    };

    /// <summary>
    /// Using nameof means that removing a key from the enum breaks the build.
    /// </summary>
    private static MessagePopupInfo Message() => new()
    {
        titleKey = nameof(LocalizationKeyEnum.NOTIFICATIONS),
        descriptionKey = nameof(LocalizationKeyEnum.PUSH_PERMISSION_PRE_TEXT),
        buttonTextKey = nameof(LocalizationKeyEnum.OK),
    };
}
