/*
 * Shows the riddle and its prize, or the countdown to the next one, and passes the play button's
 * click to RiddlesManager. Show goes home when there is no riddle; otherwise it fills in the texts
 * at once. After that each fixed step asks the manager for everything again, so the screen holds
 * no riddle state of its own that could grow stale.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Presents the week's riddle before its clock starts, with its prize or the time until the next one.</summary>
public sealed class UIRiddlePreGameScreen : Screen
{
    private Label titleText = null!, transtionText = null!, coinsText = null!, infoText = null!;
    private Node prize = null!;
    private Button transitionPlayButton = null!;

    private static RiddlesManager Riddles => RiddlesManager.Instance;

    public static Node Template()
    {
        var screen = new UIRiddlePreGameScreen();
        var card = Kit.Dialog(new CardHeader("", Theme.Ad) { OnClose = () => ScreenManager.Instance.Back() },
            Kit.Showcase(Kit.Medallion(MaterialIconKind.HeadQuestion, Theme.Ad, 220), height: 270),
            Kit.Column(Kit.Paragraph("", Theme.HeadingText, Theme.Ink).As(out screen.transtionText)).Padded(44).On(Theme.Sand, Theme.Well),
            Kit.RewardChip(Art.Coin, "", size: 104).As(out screen.coinsText).As(out screen.prize),
            Kit.Paragraph("", Theme.BodyText - 4).WithMarkup().As(out screen.infoText),
            Kit.Button("play", LocalizationKeyEnum.PLAY).As(out screen.transitionPlayButton)).As("title", out screen.titleText);
        // Depends on the dialog containing a node named "zoom"; renaming it there breaks this
        // lookup without a compile error.
        card.Find("zoom")!.PoppingIn();
        return new Node("riddle introduction", card).With(screen);
    }

    public override void Initialize() => transitionPlayButton.Clicked += () => Riddles.TransitionScreen_PlayClicked();

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        if (Riddles.GetCurrentRiddle() is null)
        {
            EngineLog.Info("Force Home");

            // Not before this screen has become the current one.
            this.DelayedInvoke(ScreenManager.Instance.ForceHome, 0);
            return;
        }
        EngineLog.Info("Show Riddle");
        UpdateValues();
    }

    // The week may end while the countdown to it shows.
    protected override void OnFixedStep() => UpdateValues();

    private void UpdateValues()
    {
        var isNewRiddle = Riddles.IsNewRiddleAvailable();
        // A riddle under way takes precedence over a new one in the title. A new riddle that has
        // been started therefore reads as in progress, while its prize stays visible, as that
        // depends on isNewRiddle alone.
        titleText.Text = (Riddles.IsRiddleUnderWay() ? LocalizationKeyEnum.RIDDLE_IN_PROGRESS
            : isNewRiddle ? LocalizationKeyEnum.RIDDLE_NEW
            : LocalizationKeyEnum.RIDDLE).Text();
        // The fixed step does not check for a riddle as Show does, so a missing one has to give
        // empty text here.
        transtionText.Text = Riddles.GetCurrentRiddle()?.riddle ?? "";
        prize.Active = isNewRiddle;
        // Read once, so the chip and the description below name the same amount.
        var prizeLeft = Riddles.GetPrizeLeft();
        coinsText.Text = $"+{Counts.Write(prizeLeft)}";
        infoText.Text = isNewRiddle
            ? LocalizationKeyEnum.RIDDLE_PRIZE_DESCRIPTION.Text(prizeLeft, "<icon=coin>")
            : LocalizationKeyEnum.RIDDLE_TIME_UNTIL_NEW.Text(Riddles.GetTimeNextRiddleFormatedString());
    }
}
