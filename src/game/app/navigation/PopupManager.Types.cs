namespace Brindlecast.Lexiweave;

public sealed partial class PopupManager
{
    /// <summary>The member names are also the screen names that analytics receives. Some ids have no view.</summary>
    public enum POPUP
    {
        SETTINGS,
        MORE_GAMES,
        PIGGY_BANK,
        DAILY_REWARD,
        NOT_ENOUGH_COINS,
        LEVEL_COMPLETED,
        PRODUCT_PURCHASED,
        REWARD_AD_GRANTED,
        LANGUAGE,
        CONSENT,
        EXTRA_WORDS,
        PUSH_REWARD,
        FREE_COINS,
        LEADERBOARDS,
        GAME_CENTER_IOS,
        FREE_COINS_OFFLINE,
        IAP,
        DEBUG,
        OFFERWALL_REWARD,
        DEFINITIONS,
        DEFINITION_ERROR_REPORT,
        LOGIN,
        LOGOUT_CONFIRMATION,
        BACKUP_CONFIRMATION,
        MESSAGE,
        LEADERBOARDS_USER,
        LEADERBOARDS_USER_COUNTRY,
        REWARDED_IAP,
        DEFINITIONS_AND_EXTRA_WORDS,
        LEAVE_GAME,
        PUSH_PERMISSION,
        SEASON_EVENT,
        SEASON_EVENT_PRIZE_CLAIM,
        IAP_SECRET,
    }

    /// <summary>The input of <see cref="POPUP.MESSAGE"/>. Each text is taken from its key, or as it stands when the key is empty.</summary>
    public sealed class MessagePopupInfo
    {
        public string title = "";
        public string titleKey = "";
        public string description = "";
        public string descriptionKey = "";
        public string buttonText = "";
        public string buttonTextKey = "";
    }
}
