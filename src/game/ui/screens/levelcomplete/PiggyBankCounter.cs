/*
 * Plays a short scene in which the piggy bank slides in, counts its coins from one amount to
 * another, and slides out. Play hides the top bar's button and starts the Visit routine, which
 * shows that button again as its last step. Dismiss stops the routine before that step, so it has
 * to run the slide out itself.
 */
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The piggy bank's visit after a level: it slides in, swallows the level's coins and leaves for the top bar.</summary>
public sealed class PiggyBankCounter : Component
{
    private const float SlideSeconds = 0.4f, SlideDistance = 260;

    private Label piggyBankCoinsText = null!;
    private Node piggyBankFullTag = null!;
    private ClipPlayer piggyBankPositionAnimation = null!, piggyBankAnimation = null!;
    private Animator piggyBankEmotionAnimator = null!;
    private Routine? visit;

    public static Node Template()
    {
        var view = new PiggyBankCounter();
        var node = new Node("piggy bank",
            PiggyFigure.Template(230).As(out view.piggyBankAnimation).As(out view.piggyBankEmotionAnimator),
            PiggyBankButton.Savings(size: 60).CenteredAt(Anchor.Bottom, y: -24).As(out view.piggyBankCoinsText),
            Kit.Stamp(LocalizationKeyEnum.FULL, Theme.Amber, tilt: -8).CenteredAt(Anchor.TopRight, -20, -10)
                .As(out view.piggyBankFullTag)).Sized(230);
        // Each pair gives a time and a value: in starts 260 to the side and reaches 0 after 0.4
        // seconds, while out stays opaque for 0.2 seconds and then fades.
        view.piggyBankPositionAnimation = new ClipPlayer(
            new Clip(PIGGY_FINISH_IN).OffsetX(node, (0, SlideDistance), (SlideSeconds, 0, Theme.Pop)).Alpha(node, (0, 0), (0.2f, 1)),
            new Clip(PIGGY_FINISH_OUT).OffsetX(node, (0, 0), (SlideSeconds, SlideDistance, Ease.In))
                .Alpha(node, (0.2f, 1), (SlideSeconds, 0)));
        return node.Hidden().With(view, view.piggyBankPositionAnimation);
    }

    public void Play(int coinsFrom, int coinsTo)
    {
        // A popup that has just closed brings the button back, to the very place of this visit.
        UIController.Instance.HidePiggyBank();
        Node.Active = true;
        visit = StartRoutine(Visit(coinsFrom, coinsTo));
    }

    /// <summary>Cuts a visit short; the top bar's button then stays away.</summary>
    public void Dismiss()
    {
        // Also true when no visit was ever started, so a bank that is gone does not slide out
        // again.
        if (visit is not { IsDone: false })
            return;
        visit.Stop();
        SlideOut();
    }

    /// <summary>
    /// Switches the node itself off, so that a visit cut off with its screen does not reappear with
    /// it; Play switches it on again.
    /// </summary>
    protected override void OnDisable() => Node.Active = false;

    private IEnumerator Visit(int from, int to)
    {
        piggyBankFullTag.Active = PiggyBankManager.Instance.IsFull();
        piggyBankCoinsText.Text = Counts.Write(from);
        piggyBankEmotionAnimator.SetBool(HIDDEN, true, immediate: true);
        piggyBankPositionAnimation.Play(PIGGY_FINISH_IN);
        // Showing a face adds 0.25 seconds, so the count starts after 1 second instead of 0.75.
        if (PiggyBankManager.Instance.ShouldShowEmotions())
        {
            yield return Wait.Seconds(0.25);
            piggyBankEmotionAnimator.SetFloat(FACE, from == to ? 1 : 0);
            piggyBankEmotionAnimator.SetBool(HIDDEN, false);
        }
        yield return Wait.Seconds(0.75);

        piggyBankCoinsText.AnimateIntText(from, to, "", "", 0.5f);
        // Equal amounts mean that no coins went in, which gets its own clip here and its own face
        // above.
        piggyBankAnimation.Play(from == to ? PIGGY_CHARGE_FULL : PIGGY_CHARGE);
        yield return Wait.Seconds(1);

        SlideOut();
        // Outlasts the 0.4 second slide, so the top bar's button returns only once the bank has
        // left.
        yield return Wait.Seconds(0.5);
        UIController.Instance.ShowPiggyBank(true);
    }

    private void SlideOut()
    {
        piggyBankEmotionAnimator.SetBool(HIDDEN, true);
        piggyBankPositionAnimation.Play(PIGGY_FINISH_OUT);
    }
}
