using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>An overlay that points at one element. Using that element completes it, and so does the overlay's own button.</summary>
public sealed class PointingStep(OnBoardingManager.STEP step, Func<string> describe, string elementName, SCREENS[] screens)
    : OnBoardingStep(step, screens)
{
    private const float BubbleGap = 130, HaloMargin = 26, TallestHalo = 400, RippleGrowth = 1.5f;

    private Node halo = null!, rippleRoom = null!, hand = null!, bubble = null!;
    private Label text = null!;
    private Node? element;
    private Button? elementButton;

    public static Node Template(OnBoardingManager.STEP step, Func<string> describe, string elementName, params SCREENS[] screens)
    {
        var view = new PointingStep(step, describe, elementName, screens);
        var ripple = Kit.Surface(Theme.White.Faded(0.5f), Theme.Pill);
        var finger = Hand();
        var beckon = new Clip("Beckon") { Loops = true }
            .OffsetY(finger, (0, -34), (0.5f, 0), (1.2f, -34))
            .Scale(ripple, (0.45f, 1), (1.2f, RippleGrowth, Ease.Out))
            .Alpha(ripple, (0.45f, 1), (1.2f, 0));
        return view.Overlay(
            Theme.Dimmer,
            new Node("halo", new Node("ripple", ripple).As(out view.rippleRoom), Kit.Surface(Theme.Cream, Theme.Pill)).Sized(0)
                .As(out view.halo),
            Bubble(Kit.Button("ok", LocalizationKeyEnum.GOT_IT).Sized(420, 116).OnClick(view.Complete))
                .As(out view.bubble).As(out view.text),
            new Node("pointer", finger).Sized(0).With(new ClipPlayer(beckon) { PlayOnEnable = true }).As(out view.hand));
    }

    protected override void Begin()
    {
        text.Text = describe();
        element = ScreenManager.Instance.CurrentScreen?.Node.Find(elementName) ?? UITopBarController.Instance.Node.Find(elementName)
            ?? throw new InvalidOperationException($"The tutorial finds no \"{elementName}\" to point at.");
        elementButton = element.GetInTree<Button>().FirstOrDefault();
        elementButton?.Clicked += Complete;
        Highlight(element);
        Follow(element);
    }

    // The element moves with the window, the banner and its own entrance.
    protected override void OnFrame()
    {
        if (element is not null)
            Follow(element);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        elementButton?.Clicked -= Complete;
    }

    private void Follow(Node target)
    {
        var (center, size) = (Node.ToLocal(target.WorldCenter), target.Rect.Size);
        var isLow = center.Y < 0;

        // An element as large as the board stands out by itself, and has no room beside it for the hand.
        halo.Active = size.Y <= TallestHalo;
        halo.Sized(size.X + 2 * HaloMargin, size.Y + 2 * HaloMargin).Position = center;

        // A button at the screen's edge keeps its ripple on the screen: it grows less there.
        var screen = Node.Rect;
        var room = Math.Min(Math.Min(center.X - screen.Min.X, screen.Max.X - center.X), Math.Min(center.Y - screen.Min.Y, screen.Max.Y - center.Y));
        rippleRoom.Scale = new Vector2(Math.Clamp(2 * room / (RippleGrowth * Math.Max(halo.Size.X, halo.Size.Y)), 1 / RippleGrowth, 1));
        var edge = isLow ? Math.Max(center.Y + size.Y / 2 + BubbleGap, WheelTop()) : center.Y - size.Y / 2 - BubbleGap;
        bubble.Position = new Vector2(0, edge + (isLow ? 1 : -1) * bubble.Height / 2);

        // The hand comes from the side of the bubble, and from the middle of the screen, where there is room for it.
        var away = new Vector2(center.X > 0 ? -1 : 1, isLow ? 1 : -1);
        hand.Scale = away with { Y = -away.Y };
        hand.Rotation = -30 * away.X * away.Y;
        hand.Position = center + away * new Vector2(halo.Active ? size.X * 0.42f : 0, size.Y * 0.3f);
    }

    /// <summary>In a level the bubble stays above the wheel, whose letters the step is about.</summary>
    private float WheelTop() => ScreenManager.Instance.CurrentScreenId == SCREENS.GAME
        ? Node.ToLocal(UIController.Instance.LetterWheel.Node.WorldCenter).Y + LetterWheel.Diameter / 2 + Theme.Gap
        : float.MinValue;
}
