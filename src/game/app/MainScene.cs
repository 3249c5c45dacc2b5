/*
 * Assembles the main scene from tables of template functions. BootScene.Launch registers Template
 * under Name, and Bootstrapper loads the scene by that name once its managers have started.
 * Template then runs the layer functions in order, and two of those layers pass the Screens and
 * Popups tables to the managers that show them.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>The scene the game is played in: every screen, every popup and the layers around them.</summary>
public static class MainScene
{
    /// <summary>
    /// The key for both registering and loading the scene, and also the name of its root node.
    /// </summary>
    public const string Name = "Main_V2";

    /// <summary>
    /// The values are functions, so filling this table builds no screen. An identifier entered
    /// twice raises no error, because the indexer form lets the later entry replace the earlier
    /// one.
    /// </summary>
    private static readonly Dictionary<SCREENS, Func<Node>> Screens = new()
    {
        [SCREENS.MAIN] = UIMainScreen.Template,
        [SCREENS.CATEGORIES] = UICategoryScreenV2.Template,
        [SCREENS.GAME] = UIGameScreenV2.Template,
        [SCREENS.STORE] = StoreScreenBase.Template,
        [SCREENS.LEVEL_COMPLETED] = UILevelCompleteScreenV2.Template,
        [SCREENS.INIT_LANGUAGE] = UIInitialLanguangeScreen.Template,
        [SCREENS.LEADERBOARDS] = UILeaderboardsScreen.Template,
        [SCREENS.DAILY_CHALLENGE] = UIDailyChallengeScreenV2.Template,
        [SCREENS.DAILY_REWARD] = UIDailyRewardScreen.Template,
        [SCREENS.ACHIEVEMENTS] = UIAchievementsScreen.Template,
        [SCREENS.RIDDLE_TRANSITION] = UIRiddlePreGameScreen.Template,
        [SCREENS.RIDDLE_GAME] = UIRiddleGameScreen.Template,
    };

    /// <summary>
    /// The templates take no arguments, so what a popup needs to know travels with the call that
    /// shows it: the controller passes the processed product along with PRODUCT_PURCHASED, for
    /// instance. A new popup needs its POPUP value and its template paired here.
    /// </summary>
    private static readonly Dictionary<POPUP, Func<Node>> Popups = new()
    {
        [POPUP.SETTINGS] = UISettingsPopup.Template,
        [POPUP.LOGIN] = UILoginPopup.Template,
        [POPUP.LOGOUT_CONFIRMATION] = UILogoutConfirmationPopup.Template,
        [POPUP.BACKUP_CONFIRMATION] = UIBackupPopup.Template,
        [POPUP.LEADERBOARDS] = UILeaderboardsPopup.Template,
        [POPUP.GAME_CENTER_IOS] = UIGameCenterIOSPopup.Template,
        [POPUP.DEFINITIONS] = UIDefinitionsPopup.Template,
        [POPUP.DEFINITIONS_AND_EXTRA_WORDS] = UIDefinitionExtraWordPopup.Template,
        [POPUP.DEFINITION_ERROR_REPORT] = UIDefinitionReportIssuePopup.Template,
        [POPUP.EXTRA_WORDS] = UIExtraWordsPopup.Template,
        [POPUP.LEADERBOARDS_USER] = UILeaderboardsUserPopup.Template,
        [POPUP.LEADERBOARDS_USER_COUNTRY] = UILeaderboardsUserCountryPopup.Template,
        [POPUP.LANGUAGE] = UILanguagePopup.Template,
        [POPUP.MESSAGE] = UIMessagePopup.Template,
        [POPUP.IAP] = UIIAPPopup.Template,
        [POPUP.IAP_SECRET] = UIIAPSecretPopup.Template,
        [POPUP.REWARDED_IAP] = UIRewardedIAPPopup.Template,
        [POPUP.PRODUCT_PURCHASED] = UIProductPurchasedPopup.Template,
        [POPUP.FREE_COINS] = UIFreeCoinsPopup.Template,
        [POPUP.NOT_ENOUGH_COINS] = UINotEnoughCoinsPopup.Template,
        [POPUP.PUSH_REWARD] = UIPushRewardPopup.Template,
        [POPUP.PIGGY_BANK] = UIPiggyBankPopup.Template,
        [POPUP.SEASON_EVENT] = UISeasonEventPopup.Template,
        [POPUP.SEASON_EVENT_PRIZE_CLAIM] = UISeasonEventPrizeClaimPopup.Template,
        [POPUP.MORE_GAMES] = UIOtherGamesPopup.Template,
        [POPUP.DEBUG] = UIDebugScreen.Template,
        [POPUP.LEAVE_GAME] = UILeaveGamePopup.Template,
        [POPUP.PUSH_PERMISSION] = UIPushPermissionsPopup.Template,
        [POPUP.FREE_COINS_OFFLINE] = UIFreeCoinsOfflinePopup.Template,
    };

    /// <summary>From back to front.</summary>
    private static readonly Func<Node>[] Layers =
    [
        UIController.Template,
        () => new Node("backgrounds").With(new BackgroundManager()),
        () => ScreenManager.Template(Screens),
        UITopBarController.Template,
        OnBoardingManager.Template,
        ToastManager.Template,
        () => new Node("popups") { SortOrder = Theme.Layer.Popups }.With(new PopupManager(Popups)),
        LoadingScreen.Template,
    ];

    /// <summary>
    /// Select is lazy, so the layer functions run as the new node reads the sequence, in array
    /// order: UIController's node comes first, at the back, and LoadingScreen's last. A new layer
    /// therefore belongs at the position that matches its depth. A further call makes a separate
    /// tree, since the functions run again.
    /// </summary>
    public static Node Template() => new(Name, Layers.Select(layer => layer()));
}
