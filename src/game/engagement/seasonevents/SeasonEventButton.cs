/*
 * Shows a season event as a round button with its picture, progress bar, countdown and prize
 * badge. One of the two picture setters decides whether it appears open or locked, and ShowButton
 * sets the badge and the bar's starting fill. Collect then flies in the gathered items and moves
 * the bar, while OnFrame keeps the countdown current. Progress and prizes come from
 * SeasonEventManager.
 */
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The event at the left edge of the home and level-complete screens: its collectible, step and time left.</summary>
public sealed class SeasonEventButton : Component
{
    private const float Size = 156, FillSeconds = 0.5f, LeastShownFill = 0.01f;

    private Label timeText = null!;
    private Image eventImage = null!, eventImageShadow = null!;
    private Animator progressBarAnimator = null!;
    private Node prizeAvailableWarningObj = null!, lockMark = null!, collectContainer = null!;
    private bool isNextEvent;

    private static SeasonEventManager Events => SeasonEventManager.Instance;

    public static Node Template()
    {
        var view = new SeasonEventButton();
        return Kit.Pressable("season_event",
            Kit.Surface(Theme.Glass, Theme.Pill with { Border = 5, BorderColor = Theme.Cream }),
            Kit.Image(null, 112).CenteredAt(Anchor.Center, y: 2).As(out view.eventImageShadow),
            Kit.Image(null, 112).CenteredAt(Anchor.Center, y: 8).As(out view.eventImage),
            Kit.Bar(track: Theme.Ink, height: 32).WithWidth(Size).CenteredAt(Anchor.Bottom, y: 6).As(out view.progressBarAnimator),
            Kit.Medallion(MaterialIconKind.Lock, Theme.Quiet, 56).CenteredAt(Anchor.BottomRight, -20, 24).As(out view.lockMark),
            Kit.Chip(Theme.Cream, Kit.Word("", Theme.SmallText - 2, Theme.Ink, maxWidth: 170).As(out view.timeText))
                .Padded((16, 4)).CenteredAt(Anchor.Bottom, y: -40),
            Kit.Badge("!").As(out view.prizeAvailableWarningObj),
            new Node("collected").As(out view.collectContainer)).Sized(Size).With(view);
    }

    public void SetButtonCallback(Action action) => Node.OnClick(action);

    public void SetSeasonEventImage(Picture image, Picture shadow) => SetPicture(image, shadow, isNext: false);

    /// <summary>
    /// Having no shadow is what marks the event as locked; isNextEvent only chooses which countdown
    /// is shown.
    /// </summary>
    public void SetSeasonEventBlackAndWhite(Picture image, bool isNextEvent) => SetPicture(image, shadow: null, isNextEvent);

    public void ShowButton(bool finishScreen, float progressFrom)
    {
        prizeAvailableWarningObj.Active = Events.HasPrize();
        // A waiting prize or a completed event fills the bar. Otherwise the finish screen starts
        // at the earlier progress, so that Collect can move it on from there, and elsewhere the
        // present progress shows.
        SetFill(Events.HasPrize() || Events.IsCompleted() ? 1 : finishScreen ? progressFrom : Events.GetStepProgress());
    }

    /// <summary>Clears away what was collected; the top bar does the sliding.</summary>
    public void HideButton() => collectContainer.DestroyChildren();

    /// <summary>Flies the level's collectibles in and moves the bar on; while a prize waits the bar stays full.</summary>
    public void Collect(int ammount, float progressFrom, float progressTo) =>
        StartRoutine(Collect_routine(ammount, progressFrom, progressTo));

    private IEnumerator Collect_routine(int ammount, float progressFrom, float progressTo)
    {
        // Read once, so the starting fill and the later decision to animate agree even if the
        // prize is claimed during the flight.
        var hasPrize = Events.HasPrize();
        SetFill(hasPrize ? 1 : progressFrom);
        collectContainer.DestroyChildren();
        for (var i = 0; i < ammount; i++)
        {
            FlyIn();
            // Spreads the items over half a second whatever their number: five start 0.1 seconds
            // apart. With none the loop is skipped, so nothing is divided by zero.
            yield return Wait.Seconds(FillSeconds / ammount);
        }
        if (!hasPrize)
            yield return ExtensionMethod.Progress(FillSeconds, progress => SetFill(float.Lerp(progressFrom, progressTo, progress)));
    }

    protected override void OnFrame() =>
        timeText.Text = isNextEvent ? Events.GetNextEventRemainingTime_string() : Events.GetRemainingTime_string();

    private void SetPicture(Picture image, Picture? shadow, bool isNext)
    {
        (eventImage.Picture, eventImageShadow.Picture, isNextEvent) = (image, shadow, isNext);
        // A locked event shows the lock in place of the progress bar.
        lockMark.Active = shadow is null;
        progressBarAnimator.Node.Active = !lockMark.Active;
    }

    /// <summary>
    /// Slivers are drawn as empty: 0.005 and even 0.01 become 0, while 0.02 is kept.
    /// </summary>
    private void SetFill(float fill) => progressBarAnimator.SetFloat(FILL, fill > LeastShownFill ? fill : 0);

    private void FlyIn()
    {
        // Made at 234 and started at half scale, 117, which is close to the button's own picture
        // of 112.
        var node = UIThematicIcon.Template().Sized(Size * 1.5f).As(out UIThematicIcon icon);
        (node.Scale, node.Rotation) = (new Vector2(0.5f), Application.Random.Next(-15, 15));
        collectContainer.Add(node);
        // Borrows the button's current pictures, so these must be set before Collect is called.
        icon.SetupImage(eventImage.Picture, eventImageShadow.Picture);
        icon.PlayCollect();
    }
}
