/*
 * Builds the node tree of the level complete screen and keeps the parts that the rest of the class
 * fills. Template stacks the splendor, the column of buttons and the piggy bank, and Outcome hangs
 * two alternatives in the same place below the splendor: the standing column and the reward card.
 * One animator bool, HIDDEN, decides which of the two is seen. The fields are set through As while
 * the tree is built, so none may be read before Template has run.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UILevelCompleteScreenV2
{
    private Node splendorContainer = null!, rewardContainer = null!, rewardCoinsPlaceholder = null!, riddleFailedMessageContainer = null!;
    private Node button1Container = null!, button3Container = null!, nextLevelButtonContainer = null!;
    private Label rewardText = null!, riddleNextMessageText = null!;
    private Button rewardCoinsButton = null!, shareButton = null!;
    private Animator progressAnimator = null!;
    private ProgressRow levelInfoContainer = null!;
    private RewardedOffer rewardedButtonContainer = null!;
    private NextLevelTimer nextLevelSkipContainer = null!;
    private PiggyBankCounter piggyBankContainer = null!;
    private RiddleFeedback feedback = null!;

    // The reward card and its amount as built, for a result after a daily step's.
    private (Vector2 Min, Vector2 Max, Vector2 Size) rewardContainerShape, rewardTextShape;

    public static Node Template()
    {
        var screen = new UILevelCompleteScreenV2();
        return screen.Frame(
            screen.Splendor().Add(screen.Outcome()).As(out screen.splendorContainer),
            new Node("controls", screen.Buttons()) { AnchorMin = new Vector2(0, 0.07f) },
            PiggyBankCounter.Template().CenteredAt(new Vector2(1, 0.5f), -170, 240).As(out screen.piggyBankContainer));
    }

    /// <param name="height">Where the splendor stands, as a share of the screen's height.</param>
    private void PlaceSplendor(float height, float scale)
    {
        // At is evaluated first, as the target of the assignment, so the anchors written
        // afterwards are the ones that hold. Both get the same point, which pins the splendor
        // instead of stretching it: a height of 0.48 puts it 48% of the way up, less the offset of
        // 50.
        splendorContainer.At(Anchor.Bottom, y: -50).AnchorMin = splendorContainer.AnchorMax = new Vector2(0.5f, height);
        splendorContainer.Scale = new Vector2(scale);
    }

    /// <summary>Hangs below the splendor: the progress or the riddle's messages, and the reward that takes their place.</summary>
    /// <remarks>The reward card is as wide as the progress, or only as wide as the coins where there is nothing to collect.</remarks>
    private Node Outcome()
    {
        var standing = Kit.Column(
            ProgressRow.Template().As(out levelInfoContainer),
            Kit.Text(LocalizationKeyEnum.BETTER_LUCK, Theme.TitleText).As(out riddleFailedMessageContainer),
            Kit.Text("", Theme.HeadingText, Theme.Cream).As(out riddleNextMessageText));
        // Built in its wide form with fixed sizes. The shapes are recorded right after this,
        // before FitReward can change them, because they are what it restores.
        var reward = Kit.Row(
                Kit.Image(Art.Coin, 112).As(out rewardCoinsPlaceholder),
                Kit.BoxedText("", 76, Theme.Ink).Aligned(Anchor.Left).As(out rewardText),
                Kit.Button("collect", LocalizationKeyEnum.COLLECT, Theme.Amber, Theme.HeadingText)
                    .Sized(340, 112).As(out rewardCoinsButton))
            .Hugging(Axes.None).Padded(new Insets(32, 0, 32, 8)).On(Theme.Cream, Theme.Sheet).As(out rewardContainer);
        (rewardContainerShape, rewardTextShape) = (ShapeOf(rewardContainer), ShapeOf(rewardText.Node));

        // Runs from the card shown to the card gone: it swells to 1.06, then shrinks to 0 at 0.3
        // seconds, while the standing column starts to appear at 0.15. HIDDEN true therefore means
        // that the card is gone and the progress or messages are seen.
        var swap = new Clip("Swap").Scale(reward, (0, 1), (0.08f, 1.06f), (0.3f, 0)).Alpha(standing, (0.15f, 0), (0.35f, 1));
        return new Node("outcome", standing, reward).WithHeight(180).CenteredAt(Anchor.Bottom, y: -100)
            .With(progressAnimator = new Animator().Bool(Macros.ANIMATIONS.HIDDEN, swap, initial: true));
    }

    /// <summary>
    /// The first and last slots are fixed places with fixed sizes. OfferAd moves the next button
    /// and the rewarded offer between them, so code should not assume that either stays under the
    /// parent it is given here.
    /// </summary>
    private Node Buttons() => Kit.Column(
            RiddleFeedback.Template().As(out feedback),
            NextLevelTimer.Template().As(out nextLevelSkipContainer),
            new Node("first slot", NextButton().As(out nextLevelButtonContainer)).Sized(680, 160).As(out button1Container),
            Kit.Row(
                Book(),
                new Node("last slot", RewardedOffer.Template(isPlain: false).As(out rewardedButtonContainer))
                    .Sized(456, 124).As(out button3Container),
                Kit.IconButton("share", MaterialIconKind.ShareVariant, Theme.Info, UIGameHelpButton.Size).As(out shareButton))
            .Hugging(Axes.None).Spaced(36).WithHeight(170))
        .Spaced(32).WithWidth(ContentWidth).At(Anchor.Bottom);
}
