/*
 * Builds the tutorial's node tree: the overlays, with the manager attached to their common root. A
 * step without an overlay here, such as WELCOME_GIFT, can't be shown, because StartStep finds
 * none. Texts are passed as functions and read when a step begins, so they use the configuration
 * of that moment.
 */
using static Brindlecast.Lexiweave.ScreenManager.SCREENS;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave;

public sealed partial class OnBoardingManager
{
    /// <summary>Every overlay, each with its text, the name of the node it explains and the screens it may show on.</summary>
    public static Node Template() => new Node("tutorial",
        FirstLevelStep.Template(),
        PointingStep.Template(STEP.SHUFFLE, () => ONBOARDING_SHUFFLE.Text(), "shuffle", GAME),
        PointingStep.Template(STEP.HINT, () => ONBOARDING_HINT.Text(), "hint", GAME),
        PointingStep.Template(STEP.TARGET, () => ONBOARDING_HINT_TARGET.Text(), "target", GAME),
        PointingStep.Template(STEP.MULTI, () => ONBOARDING_HINT_MULTI.Text(Controller.ConfigData.NumToShowForMultiHint), "multi", GAME),
        PointingStep.Template(STEP.EXTRA_WORD, () => ONBOARDING_EXTRA_WORDS.Text(), "book", GAME),
        PointingStep.Template(STEP.BONUS_WORD, () => ONBOARDING_BONUS_WORDS.Text(), "board area", GAME),
        PointingStep.Template(STEP.REMOVE_ADS, () => ONBOARDING_REMOVE_ADS.Text(), "store",
            GAME, RIDDLE_GAME, ScreenManager.SCREENS.LEVEL_COMPLETED),
        PointingStep.Template(STEP.DAILY_GIFT, () => ONBOARDING_DAILY_REWARD.Text(), "gift", MAIN),
        PointingStep.Template(STEP.DAILY_CHALLENGE, () => ONBOARDING_DAILY_CHALLENGE.Text(), "daily", MAIN),
        PointingStep.Template(STEP.RIDDLES, () => ONBOARDING_RIDDLES.Text(), "riddle", MAIN))
    {
        // Steps searches the tree from the manager's own node, so an overlay must sit under this
        // root to be found.
        SortOrder = Theme.Layer.Tutorial,
    }.With(new OnBoardingManager());
}
