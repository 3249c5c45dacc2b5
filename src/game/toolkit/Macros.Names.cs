/// <summary>The labels, names and payload keys that several features share.</summary>
public static partial class Macros
{
    /// <summary>
    /// These are compile-time constants, copied into the code that uses them, so an assembly built
    /// against an old value keeps it until it is rebuilt.
    /// </summary>
    public const string PUSH_COINS = "COINS";
    public const string PUSH_HINT = "HINT";
    public const string PUSH_TARGET = "TARGET";
    public const string PUSH_MULTI = "MULTI";
    public const string PUSH_SCREEN = "SCREEN";
    /// <summary>
    /// The three screen names are in lower case, unlike the equally named entries of PLACEMENT and
    /// SOURCE. An ordinary string comparison of "daily_challenge" with "DAILY_CHALLENGE" fails, so
    /// one cannot stand in for the other.
    /// </summary>
    public const string SCREEN_DAILY_CHALLENGE = "daily_challenge";
    public const string SCREEN_DAILY_REWARD = "daily_reward";
    public const string SCREEN_RIDDLE = "riddle";

    /// <summary>Where an ad is shown or coins change hands.</summary>
    public static class PLACEMENT
    {
        /// <summary>
        /// Each value in this class repeats the name of its constant. Keep the two alike when
        /// adding one, so that a value met in data leads straight back to its constant.
        /// </summary>
        public const string HOME = "HOME";
        public const string DAILY_REWARD = "DAILY_REWARD";
        public const string DAILY_CHALLENGE = "DAILY_CHALLENGE";
        public const string RIDDLE = "RIDDLE";
        public const string GAME = "GAME";
        public const string PUSH_NOTIFICATION = "PUSH_NOTIFICATION";
        public const string CROSS_SELLING = "CROSS_SELLING";
        public const string NOT_ENOUGH_COINS = "NOT_ENOUGH_COINS";
        public const string LEVEL_COMPLETED = "LEVEL_COMPLETED";
        public const string LOGIN = "LOGIN";
        public const string FREE_GIFT = "FREE_GIFT";
        public const string PIGGY_BANK = "PIGGY_BANK";
        public const string SETTINGS = "SETTINGS";
        public const string STORE = "STORE";
        public const string IAP_POPUP = "IAP_POPUP";
        public const string REWARD_POPUP = "REWARD_POPUP";
        public const string PENDING = "PENDING";
        public const string SEASON_EVENT = "SEASON_EVENT";
        public const string TAPJOY = "TAPJOY";
    }

    /// <summary>Where coins came from.</summary>
    public static class SOURCE
    {
        /// <summary>
        /// Several values, such as "FREE_GIFT" and "LOGIN", also occur in PLACEMENT, so the bare
        /// string does not tell a source from a placement. The two sets are separate constants, and
        /// changing one leaves the other as it was.
        /// </summary>
        public const string AD = "AD";
        public const string CATEGORY = "CATEGORY";
        public const string FREE_GIFT = "FREE_GIFT";
        /// <summary>
        /// The value is longer than the name and equals PLACEMENT.PUSH_NOTIFICATION, so a search
        /// for "PUSH" as a whole string finds nothing.
        /// </summary>
        public const string PUSH = "PUSH_NOTIFICATION";
        /// <summary>
        /// Here too name and value differ: data holds "PURCHASE", not "IAP".
        /// </summary>
        public const string IAP = "PURCHASE";
        public const string GAME_WORD = "GAME_WORD";
        public const string EXTRA_WORD = "EXTRA_WORD";
        public const string DAILY_REWARD = "DAILY_REWARD";
        public const string DAILY_CHALLENGE = "DAILY_CHALLENGE";
        public const string RIDDLE = "RIDDLE";
        public const string INVITE_FRIEND = "INVITE_FRIEND";
        public const string CROSS_SELLING = "CROSS_SELLING";
        public const string LOGIN = "LOGIN";
        public const string SEASON_EVENT = "SEASON_EVENT";
        public const string TAPJOY = "TAPJOY";
    }

    /// <summary>The two ways out of the level-complete screen.</summary>
    public static class ACTIONS
    {
        /// <summary>
        /// Lower case with an underscore, as in the screen names above, and not the capitals of the
        /// placements and sources.
        /// </summary>
        public const string PLAY_NEXT = "play_next";
        public const string BACK = "back";
    }

    /// <summary>Animator parameters and clips.</summary>
    public static class ANIMATIONS
    {
        /// <summary>
        /// Names and values follow different patterns in this class, so take the spelling from the
        /// value. An animator parameter is found by its string, and both the code that declares it
        /// and the code that sets it should go through the constant.
        /// </summary>
        public const string UNLOCKED = "Unlocked";
        public const string ON = "ON";
        /// <summary>
        /// This value and the next contain a space, which is part of the name. The texts have
        /// similar constants, ONBOARDING_STEP_1_1 and ONBOARDING_STEP_1_2, with one more underscore
        /// and quite different values.
        /// </summary>
        public const string ONBOARDING_STEP1_1 = "A 0";
        public const string ONBOARDING_STEP1_2 = "B 0";
        /// <summary>
        /// In SelectedLettersV2 this is a flag that starts as true. Its blended value is subtracted
        /// from 1 to give the alpha, so true ends at 0 and false at 1.
        /// </summary>
        public const string HIDDEN = "Hidden";
        /// <summary>
        /// Names both a trigger and the clip which that trigger plays, in LetterWheelV2 and again
        /// in SelectedLettersV2. Each of them has its own animator, so firing it on one does not
        /// move the other.
        /// </summary>
        public const string WORD = "Word";
        /// <summary>
        /// LetterWheelV2 holds this flag true from pointer down to pointer up and turns its blended
        /// value into the rim's width, 8 units when fully on.
        /// </summary>
        public const string SELECTED = "Selected";
        public const string FILL = "Fill";
        public const string COOLDOWN = "Cooldown";
        public const string STATE = "State";
        public const string PIGGY_FINISH_IN = "Finish_Screen_Counter_Intro";
        public const string PIGGY_FINISH_OUT = "Finish_Screen_Counter_Outro";
        /// <summary>
        /// Neither this value nor the next mentions the piggy bank, so a search for "PiggyBank"
        /// misses both.
        /// </summary>
        public const string PIGGY_BUTTON_SHOW = "Move_In_Right";
        public const string PIGGY_BUTTON_HIDE = "Move_Out_Right";
        public const string PIGGY_BREAK = "PiggyBank_Break";
        public const string PIGGY_CHARGE = "PiggyBank_Charge";
        public const string PIGGY_CHARGE_FULL = "PiggyBank_Full";
        /// <summary>
        /// The values of the two loops differ only in their number: 01 is the plain one and 02 the
        /// full one.
        /// </summary>
        public const string PIGGY_LOOP = "PiggyBank_Loop_01";
        public const string PIGGY_LOOP_FULL = "PiggyBank_Loop_02";
        public const string FACE = "Face";
        public const string ACTIVE = "Active";
        public const string DICT_APPEAR_ANIMATION = "Pop_Up_Appear";
        public const string DICT_DISAPPEAR_ANIMATION = "Pop_Up_Disappear";
    }

    /// <summary>Texts that are named by a string.</summary>
    public static class TRANSLATION_KEYS
    {
        /// <summary>
        /// The constants in this class repeat their names as values and stand in alphabetical
        /// order, which is why related keys do not always follow the order of use.
        /// </summary>
        public const string BACK = "BACK";
        public const string BUY = "BUY";
        public const string CHALLENGE_COMPLETED = "CHALLENGE_COMPLETED";
        public const string CHALLENGE_FAILED = "CHALLENGE_FAILED";
        public const string CHALLENGE_X = "CHALLENGE_X";
        public const string CLAIM = "CLAIM";
        public const string CONGRATULATIONS = "CONGRATULATIONS";
        public const string CONTINUE = "CONTINUE";
        /// <summary>
        /// The same string serves as a placement and as a source, but here it names a text.
        /// </summary>
        public const string DAILY_CHALLENGE = "DAILY_CHALLENGE";
        public const string DAILY_CHALLENGE_TIME_LEFT = "DAILY_CHALLENGE_TIME_LEFT";
        public const string DAILY_CHALLENGE_TIME_UNTIL = "DAILY_CHALLENGE_TIME_UNTIL";
        public const string DAILY_CHALLENGE_X_COMPLETED = "DAILY_CHALLENGE_X_COMPLETED";
        public const string DAILY_REWARD = "DAILY_REWARD";
        public const string DAILY_REWARD_TIME_LEFT = "DAILY_REWARD_TIME_LEFT";
        public const string DAILY_REWARD_TIME_UNTIL = "DAILY_REWARD_TIME_UNTIL";
        public const string DAY_X = "DAY_X";
        public const string FREE_COINS_DESC1 = "FREE_COINS_DESC1";
        public const string FREE_GIFT = "FREE_GIFT";
        public const string HOME = "HOME";
        public const string IAP_ERROR_CONNECTION_STORE = "IAP_ERROR_CONNECTION_STORE";
        public const string IAP_ERROR_GENERIC = "IAP_ERROR_GENERIC";
        public const string IAP_ERROR_PURCHASING_UNAVAILABLE = "IAP_ERROR_PURCHASING_UNAVAILABLE";
        public const string IAP_TREAT_NO_ADS_LEVEL_TEXT = "IAP_TREAT_NO_ADS_LEVEL_TEXT";
        public const string IAP_TREAT_NO_ADS_TIME_TEXT = "IAP_TREAT_NO_ADS_TIME_TEXT";
        public const string LEVEL_COMPLETED = "LEVEL_COMPLETED";
        public const string LEVEL_COMPLETED_DAILY = "LEVEL_COMPLETED_DAILY";
        public const string LEVEL_X = "LEVEL_X";
        public const string LIKED_RIDDLE = "LIKED_RIDDLE";
        public const string LIMITED_TIME = "LIMITED_TIME";
        public const string NEXT_SECONDS = "NEXT_SECONDS";
        public const string NICKNAME_REPEATED = "NICKNAME_REPEATED";
        public const string NICKNAME_SUCCESS = "NICKNAME_SUCCESS";
        public const string NOT_ENOUGH_COINS = "NOT_ENOUGH_COINS";
        public const string OFFERWALL_REWARD_DESC = "OFFERWALL_REWARD_DESC";
        public const string OFFLINE_DESCRIPTION = "OFFLINE_DESCRIPTION";
        public const string OFFLINE_TITLE = "OFFLINE_TITLE";
        public const string OK = "OK";
        public const string ONBOARDING_HINT_MULTI = "ONBOARDING_HINT_MULTI";
        public const string ONBOARDING_STEP_1_1 = "ONBOARDING_STEP_1_1";
        public const string ONBOARDING_STEP_1_2 = "ONBOARDING_STEP_1_2";
        /// <summary>
        /// The stages sort as END, INIT, MIDDLE, each with a description before its title, so a new
        /// stage needs two keys.
        /// </summary>
        public const string PIGGY_BANK = "PIGGY_BANK";
        public const string PIGGY_BANK_END_DESC = "PIGGY_BANK_END_DESC";
        public const string PIGGY_BANK_END_TITLE = "PIGGY_BANK_END_TITLE";
        public const string PIGGY_BANK_INIT_DESC = "PIGGY_BANK_INIT_DESC";
        public const string PIGGY_BANK_INIT_TITLE = "PIGGY_BANK_INIT_TITLE";
        public const string PIGGY_BANK_MIDDLE_DESC = "PIGGY_BANK_MIDDLE_DESC";
        public const string PIGGY_BANK_MIDDLE_TITLE = "PIGGY_BANK_MIDDLE_TITLE";
        public const string PLAY_LEVEL_X = "PLAY_LEVEL_X";
        /// <summary>
        /// The key has to match the name of its text letter for letter, so its spelling can change
        /// only together with that name.
        /// </summary>
        public const string RESTORE_SUCESSFULL = "RESTORE_SUCESSFULL";
        public const string RIDDLE = "RIDDLE";
        public const string SCREEN_EVENT_LOCKED_TEXT = "SCREEN_EVENT_LOCKED_TEXT";
        public const string SCREEN_EVENT_LOCKED_TITLE = "SCREEN_EVENT_LOCKED_TITLE";
        public const string SETTINGS = "SETTINGS";
        public const string SHARE_LEVEL_CONTENT = "SHARE_LEVEL_CONTENT";
        public const string SHARE_LEVEL_TITLE = "SHARE_LEVEL_TITLE";
        public const string SHARE_RIDDLE_CONTENT = "SHARE_RIDDLE_CONTENT";
        public const string SHARE_RIDDLE_TITLE = "SHARE_RIDDLE_TITLE";
        public const string SOMETHING_WENT_WRONG = "SOMETHING_WENT_WRONG";
        public const string STORE = "STORE";
        public const string STORE_UNAVAILABLE_MSG = "STORE_UNAVAILABLE_MSG";
        public const string THANKS_FEEDBACK = "THANKS_FEEDBACK";
        public const string TIME_DAYS = "TIME_DAYS";
        public const string TIME_LEFT = "TIME_LEFT";
        /// <summary>
        /// The same key is written out again as a literal in ENCOURAGEMENT_WORDS, so a change here
        /// must be repeated there.
        /// </summary>
        public const string WELL_DONE = "WELL_DONE";
        public const string X_DAYS = "X_DAYS";

        /// <summary>The prize texts, in the order of the reward types.</summary>
        public static readonly string[] DAILY_CHALLENGE_WON_HINT =
            ["DAILY_WON_HINT", "DAILY_WON_MULTIHINT", "DAILY_WON_TARGET", "DAILY_WON_COINS"];

        /// <summary>
        /// Runs hint, multihint, target, like the first three entries of the array above, but has
        /// no fourth entry for coins alone. Index 3 is valid there and throws here.
        /// </summary>
        public static readonly string[] DAILY_CHALLENGE_WON_COINS_HINT =
            ["DAILY_WON_COINS_HINT", "DAILY_WON_COINS_MULTIHINT", "DAILY_WON_COINS_TARGET"];

        /// <summary>
        /// These are keys and not the words to display, and of them only WELL_DONE has a constant
        /// of its own. There are ten, so an index runs from 0 to 9; take the bound from Length, so
        /// that the list can grow. The readonly keyword protects the reference but not the
        /// elements, which all users share.
        /// </summary>
        public static readonly string[] ENCOURAGEMENT_WORDS =
            ["NICE", "GREAT", "FANTASTIC", "WONDERFUL", "WELL_DONE", "EXCELENT", "BRILLIANT", "SLICK", "SPLENDID", "NEAT"];
    }
}
