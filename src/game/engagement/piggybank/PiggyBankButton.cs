/*
 * Slides a piggy button in and out at the side of a screen and shows its savings, fullness and
 * mood. ShowButton and HideButton both go through SetShowing, which resets the emotion and plays
 * the matching slide clip. On a finish screen the emotion follows a second later. Fullness and
 * emotion come from PiggyBankManager, while the owner supplies the coin count and the tap action.
 */
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The piggy at the right edge of the home and level-complete screens, with what it holds.</summary>
public sealed class PiggyBankButton : Component
{
    private const float SlideSeconds = 0.35f, SlideDistance = 300;

    private Label coinsText = null!;
    private ClipPlayer animationPosition = null!, animationPiggy = null!;
    private Node coinsImage1 = null!, coinsImage2 = null!, fullTag = null!;
    private Animator emotionAnimator = null!;
    private bool isPiggyShowing;
    private Routine? emotionRoutine;

    public static Node Template()
    {
        var view = new PiggyBankButton();
        var node = Kit.Pressable("piggy_bank",
            Kit.Image(Art.Coin, 50).CenteredAt(Anchor.Center, -6, 52).As(out view.coinsImage1),
            Kit.Image(Art.Coin, 44).CenteredAt(Anchor.Center, 24, 62).As(out view.coinsImage2),
            PiggyFigure.Template(184).As(out view.animationPiggy).As(out view.emotionAnimator),
            Savings(size: 52).CenteredAt(Anchor.Bottom, y: -18).As(out view.coinsText),
            Kit.Stamp(LocalizationKeyEnum.FULL, Theme.Amber).CenteredAt(Anchor.Top, y: 28).As(out view.fullTag)).Sized(184);
        // The hide clip switches the node off only at its end, at 0.35 seconds, so that the slide
        // out can be seen.
        view.animationPosition = new ClipPlayer(
            new Clip(PIGGY_BUTTON_SHOW)
                .OffsetX(node, (0, SlideDistance), (SlideSeconds, 0, Ease.Out)).Alpha(node, (0, 0), (SlideSeconds, 1)),
            new Clip(PIGGY_BUTTON_HIDE)
                .OffsetX(node, (0, 0), (SlideSeconds, SlideDistance, Ease.Out)).Alpha(node, (0, 1), (SlideSeconds, 0))
                .Event(SlideSeconds, () => node.Active = false));
        return node.Hidden().With(view, view.animationPosition);
    }

    /// <summary>The pill under a piggy; its label takes the coins.</summary>
    public static Node Savings(float size, SKColor? color = null) =>
        Kit.Chip(color ?? Theme.Cream, Kit.RewardChip(Art.Coin, "", size: size))
            .Padded(new Insets(size / 8, size / 10, size / 3, size / 10));

    public void SetButtonCallback(Action action) => Node.OnClick(action);

    public void SetCoinsText(int coins) => coinsText.Text = Counts.Write(coins);

    public void AnimateCoinsText(int coinsFrom, int coinsTo) => coinsText.AnimateIntText(coinsFrom, coinsTo, "", "", 0.5f);

    public void ShowButton(bool finishScreen)
    {
        var isFull = PiggyBankManager.Instance.IsFull();
        // Must come before the emotion is scheduled below, because SetShowing stops whichever
        // emotion routine is pending.
        SetShowing(true);
        // Fullness is read once per showing; the tag and loose coins don't change until the next
        // ShowButton.
        fullTag.Active = coinsImage1.Active = coinsImage2.Active = isFull;
        animationPiggy.Play(PiggyFigure.IdleClip(isFull));
        if (finishScreen)
            emotionRoutine = this.DelayedInvoke(ActivateEmotion, 1);
    }

    public void HideButton()
    {
        // SetShowing activates the node, so hiding a button that isn't showing would make it
        // appear just to slide away.
        if (isPiggyShowing)
            SetShowing(false);
    }

    private void SetShowing(bool show)
    {
        // Set at the start of the slide, so a button on its way out no longer takes input.
        isPiggyShowing = Node.GetOrAttach<AlphaGroup>().Interactable = show;
        // An earlier hide clip may have left the node inactive, and the show clip doesn't activate
        // it.
        Node.Active = true;
        // An emotion still waiting from an earlier finish screen would otherwise surface during or
        // after this slide.
        emotionRoutine?.Stop();
        emotionAnimator.SetBool(HIDDEN, true);
        animationPosition.Play(show ? PIGGY_BUTTON_SHOW : PIGGY_BUTTON_HIDE);
    }

    private void ActivateEmotion()
    {
        var piggy = PiggyBankManager.Instance;
        // The manager is asked when the delay ends, not when the button was shown. HIDDEN takes
        // the opposite of its answer, and FACE is 1 for a full piggy and 0 otherwise.
        emotionAnimator.SetBool(HIDDEN, !piggy.ShouldShowEmotions());
        emotionAnimator.SetFloat(FACE, piggy.IsFull() ? 1 : 0);
    }
}
