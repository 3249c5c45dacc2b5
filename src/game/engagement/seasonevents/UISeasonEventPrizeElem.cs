namespace Brindlecast.Lexiweave.UI;

/// <summary>One step on the event's bar: its prize above, its threshold below, and an arrow while it is the one being played for.</summary>
public sealed class UISeasonEventPrizeElem : Component
{
    private const float PrizeSize = 150, PrizeHeight = 100;

    private Node prizeOnContainer = null!, prizeOffContainer = null!, arrow = null!;
    private ClipPlayer prizeOnAnimation = null!;
    private Label progressStepText = null!;

    /// <summary>Its middle goes on the bar.</summary>
    public static Node Template(Picture prize)
    {
        var view = new UISeasonEventPrizeElem();
        var node = new Node("step",
            Kit.Image(prize, PrizeSize).CenteredAt(Anchor.Center, y: PrizeHeight).As(out view.prizeOnContainer),
            Kit.Image(prize, PrizeSize, Theme.White.Faded(0.35f)).Add(Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 68))
                .CenteredAt(Anchor.Center, y: PrizeHeight).As(out view.prizeOffContainer),
            Kit.Icon(MaterialIconKind.MenuDown, 110, Theme.Info).CenteredAt(Anchor.Center, y: PrizeHeight + 84).As(out view.arrow),
            Kit.Surface(Theme.Cream, Theme.Pill).Sized(16),
            Kit.Text("", Theme.BodyText - 2, Theme.Ink).CenteredAt(Anchor.Center, y: -58).As(out view.progressStepText));
        view.prizeOnAnimation = new ClipPlayer(new Clip("Attention")
            .Scale(view.prizeOnContainer, (0.7f, 1), (0.95f, 1.25f), (1.5f, 1.25f), (1.8f, 1))
            .Rotation(view.prizeOnContainer, (0.9f, 0), (1.05f, 10), (1.2f, -10), (1.35f, 8), (1.5f, -6), (1.7f, 0)));
        return node.Sized(PrizeSize).With(view, view.prizeOnAnimation);
    }

    /// <param name="coins">The step's threshold.</param>
    public void Setup(int coins, bool isCollected, int index, int currentIndex, bool isCompleted)
    {
        progressStepText.Text = Counts.Write(coins);
        progressStepText.Color = isCollected ? Theme.Quiet : Theme.Ink;
        (prizeOnContainer.Active, prizeOffContainer.Active) = (!isCollected, isCollected);
        arrow.Active = index == currentIndex;

        // Playing puts the prize in its resting pose, where stopping leaves it.
        prizeOnAnimation.Play();
        var isWaiting = !isCollected && (index < currentIndex || (isCompleted && index == SeasonEvent.StepCount - 1));
        if (!isWaiting)
            prizeOnAnimation.Stop();
    }
}
