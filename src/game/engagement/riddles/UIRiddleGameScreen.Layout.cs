/*
 * Builds the node tree of the riddle screen and keeps references to the parts that the rest of the
 * class updates. Template creates the screen object first, because the out arguments write
 * straight into its fields and Timer needs the instance. The lower part is stacked from the bottom
 * edge through the constants, and the column with timer, riddle and letters fills what remains
 * above it. Play code then drives the timer only through timerAnimator, by one bool and one float.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIRiddleGameScreen
{
    /// <summary>
    /// Measured from the bottom edge. WordRowBottom is the wheel's top edge plus a gap of 18, and
    /// LowerHeight is the top of the word row, so a change to the wheel's size moves everything
    /// that depends on it.
    /// </summary>
    private const float WheelMiddle = Theme.WheelBottom + LetterWheel.Diameter / 2;
    private const float WordRowBottom = WheelMiddle + LetterWheel.Diameter / 2 + 18;
    private const float LowerHeight = WordRowBottom + SelectedLetters.Height;

    private Image background = null!;
    private Label timerText = null!, riddleText = null!, coinsText = null!;
    private Animator timerAnimator = null!;
    private Node coinsContainer = null!, wordContainer = null!, wheelParent = null!, currentWordParent = null!;
    private DictionaryButton dictionary = null!;
    private ParticleEmitter confetti = null!;

    public static Node Template()
    {
        var screen = new UIRiddleGameScreen();
        return new Node("riddle",
            new Node("background").With(new WindowFitter(), screen.background = new Image()),
            Kit.ScreenTitle(LocalizationKeyEnum.RIDDLE, besideCounter: true),
            Kit.Column(
                Kit.Row(
                    screen.Timer(),
                    Kit.Row(Kit.Image(Art.Coin, 64), Kit.Text("", Theme.HeadingText).As(out screen.coinsText))
                        .Hugging(Axes.None).Spaced(4).Padded((20, 0)).On(Theme.Night.Faded(0.55f), Theme.Pill).WithWidth(260)
                        .As(out screen.coinsContainer)).Hugging(Axes.None).Sized(Theme.CardWidth + 40, 96),
                Kit.Surface(Theme.Cream, Theme.Sheet,
                        Kit.BoxedText("", Theme.ButtonText, Theme.Ink).Fill((48, 28)).As(out screen.riddleText))
                    .Sized(Theme.CardWidth + 40, 340).PoppingIn(),
                Kit.Row().Hugging(Axes.None).Spaced(14).WithHeight(170).As(out screen.wordContainer))
                .Hugging(Axes.None).Spaced(36).Fill(new Insets(Top: Theme.TopBarHeight, Bottom: LowerHeight + 30)),
            new Node("word row").WithHeight(SelectedLetters.Height).At(Anchor.Bottom, y: WordRowBottom).As(out screen.currentWordParent),
            new Node("wheel area").Sized(LetterWheel.Diameter).CenteredAt(Anchor.Bottom, y: WheelMiddle).As(out screen.wheelParent),
            DictionaryButton.Template().CenteredAt(Anchor.Bottom, -430, WheelMiddle + 236).As(out screen.dictionary),
            Kit.Particles(Effects.Confetti).CenteredAt(Anchor.Bottom, y: LowerHeight).As(out screen.confetti)).With(screen);
    }

    /// <summary>"Fill" is the share of the time that is gone: the bar shrinks, and goes from green through gold to red.</summary>
    private Node Timer()
    {
        var timer = Kit.Row(
                Kit.Icon(MaterialIconKind.TimerOutline, 56),
                Kit.Text("", Theme.HeadingText).Aligned(Anchor.Left).WithWidth(160).As(out timerText),
                Kit.Bar(height: 36).As(out Animator bar).As("fill", out Panel fill))
            .Hugging(Axes.None).Spaced(12).Padded((28, 0)).On(Theme.Night.Faded(0.55f), Theme.Pill);
        // Fades icon, digits and bar together: 0.4 while ACTIVE is off, rising to 1 over
        // PopSeconds when it is switched on.
        var group = timer.Attach(new AlphaGroup());
        return timer.With(timerAnimator = new Animator()
            .Bool(Macros.ANIMATIONS.ACTIVE, Theme.PopSeconds, active => group.Alpha = float.Lerp(0.4f, 1, active))
            .Float(Macros.ANIMATIONS.FILL, gone =>
            {
                // The value passed in is time gone, while the inner bar takes time left: 0.3 gone
                // draws 0.7 of the bar in green. Exactly 0.5 is already gold and exactly 0.8
                // already the alert colour.
                bar.SetFloat(Macros.ANIMATIONS.FILL, 1 - gone);
                fill.Color = gone < 0.5f ? Theme.Go : gone < 0.8f ? Theme.Gold : Theme.Alert;
            }));
    }
}
