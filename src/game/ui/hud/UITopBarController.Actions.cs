/*
 * Handles what the player presses in the top bar, and the back key. Back closes an open popup
 * first and leaves the screen only when there was none to close. The coin counter leads to the
 * store, reconnecting to it first if it is unavailable. An invitation is answered later through an
 * event, whose handler pays the reward and then refreshes the bar.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.UI;

public sealed partial class UITopBarController
{
    private static int InviteReward => InviteFriendsManager.Instance.GetInviteReward(InviteFriendsManager.SOURCE.MAIN_PAGE);

    private static void OnBackKey()
    {
        // The popup is tried first, so one over the language screen still closes, while the screen
        // itself cannot be left with this key.
        if (PopupManager.Instance.CloseActivePopup() || CurrentScreen == SCREENS.INIT_LANGUAGE)
            return;
        if (CurrentScreen != ScreenManager.Instance.HomeScreenId)
            LeaveScreen();
        else if (Controller.ConfigData.UseExitConfirmation)
            PopupManager.Instance.Show(POPUP.LEAVE_GAME);
        else
            Application.Quit();
    }

    private static void OnBackClicked()
    {
        if (!PopupManager.Instance.CloseActivePopup())
            LeaveScreen();
    }

    private static void LeaveScreen()
    {
        // A level-complete screen has its own way out, so the plain step back is not used for it.
        if (ScreenManager.Instance.CurrentScreen is LevelCompleteScreenBase levelComplete)
            levelComplete.OnBackClicked();
        else
            ScreenManager.Instance.Back();
    }

    private static void OnSettingsClicked() => PopupManager.Instance.Show(POPUP.SETTINGS);

    private static void OnCategoriesClicked() => ScreenManager.Instance.Show(SCREENS.CATEGORIES);

    private static void OnMoreGamesClicked()
    {
        PopupManager.Instance.Show(POPUP.MORE_GAMES);
        SocialManager.Instance.ReportSawMoreGames();
    }

    private static void OnCoinClicked()
    {
        // Closing that question would decline the backup, which then gets overwritten.
        if (PopupManager.Instance.GetActivePopup() is UIBackupPopup)
            return;
        // The popup goes before the store opens, so that it does not stay over that screen.
        if (PopupManager.Instance.IsPopupShowing())
            PopupManager.Instance.CloseActivePopup();
        var store = StoreManager.Instance;
        if (store.IsAvailable())
        {
            ScreenManager.Instance.Show(SCREENS.STORE);
            return;
        }

        // Nothing else would reach for the store again before the next launch.
        LoadingScreen.Activate();
        // The callback is given no result, so availability is asked again inside it. The loading
        // screen must come down first in either case, or it would cover the store or the message.
        store.Reconnect(() =>
        {
            LoadingScreen.Disactivate();
            if (store.IsAvailable())
                ScreenManager.Instance.Show(SCREENS.STORE);
            else
                TellStoreUnavailable();
        });
    }

    private static void TellStoreUnavailable()
    {
        // The cast gives the whole conditional the type Caption, to which the other key then
        // converts.
        var reason = IAPManager.Instance.InitializeFailureReason == IAPInitializationFailed.PurchasingUnavailable
            ? (Caption)LocalizationKeyEnum.IAP_ERROR_PAYMENTS_UNAVAILABLE
            : LocalizationKeyEnum.STORE_UNAVAILABLE_MSG;
        UIMessagePopup.Show(LocalizationKeyEnum.SOMETHING_WENT_WRONG, reason, LocalizationKeyEnum.BACK);
    }

    private void OnInviteFriendsClicked()
    {
        // Removing before adding keeps a single subscription however often the button is tapped
        // before an answer comes; two would pay the reward twice.
        InviteFriendsManager.InviteFriend_Event -= InviteFriendCallback;
        InviteFriendsManager.InviteFriend_Event += InviteFriendCallback;
        InviteFriendsManager.Instance.InviteFriend(InviteFriendsManager.SOURCE.MAIN_PAGE);
    }

    private void InviteFriendCallback(bool result)
    {
        // Unsubscribed on failure as well, so that each tap waits for one answer only.
        InviteFriendsManager.InviteFriend_Event -= InviteFriendCallback;
        if (!result)
            return;
        // Read now: the invite is counted straight after this, and the next one is worth less.
        var reward = InviteReward;
        CoinAnimationController.Instance.AnimateGrant(
            () => WalletManager.Instance.Add(WALLET_TYPE.COINS, reward, Macros.PLACEMENT.HOME, Macros.SOURCE.INVITE_FRIEND),
            inviteFriendsCoinsPlaceholder,
            delay: 0.1f);
        // With the button already at its hidden place, the refresh below has no distance to slide
        // it. The flag must be set before that refresh, which then puts the more-games button in
        // the shared slot.
        inviteFriendsButton.HideAtOnce();
        shouldShowMoreGames = true;
        OnScreenShowing(CurrentScreen);
    }
}
