using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The piggy bank's visit after a level: it slides in, swallows the level's coins and leaves for the top bar.</summary>
public sealed class PiggyBankCounter : Component
{
    private const float SlideSeconds = 0.4f, SlideDistance = 260;

    private Label coinsText = null!;
    private Node fullTag = null!;
    private ClipPlayer slide = null!, piggy = null!;
    private Animator emotion = null!;
    private Routine? visit;

    public static Node Template()
    {
        var view = new PiggyBankCounter();
        var node = new Node("piggy bank",
            PiggyFigure.Template(230).As(out view.piggy).As(out view.emotion),
            PiggyBankButton.Savings(size: 60).CenteredAt(Anchor.Bottom, y: -24).As(out view.coinsText),
            Kit.Stamp(LocalizationKeyEnum.FULL, Theme.Amber, tilt: -8).CenteredAt(Anchor.TopRight, -20, -10).As(out view.fullTag)).Sized(230);
        view.slide = new ClipPlayer(
            new Clip(PIGGY_FINISH_IN).OffsetX(node, (0, SlideDistance), (SlideSeconds, 0, Theme.Pop)).Alpha(node, (0, 0), (0.2f, 1)),
            new Clip(PIGGY_FINISH_OUT).OffsetX(node, (0, 0), (SlideSeconds, SlideDistance, Ease.In))
                .Alpha(node, (0.2f, 1), (SlideSeconds, 0)));
        return node.Hidden().With(view, view.slide);
    }

    public void Play(int coinsFrom, int coinsTo)
    {
        // A popup that has just closed brings the button back, to the very place of this visit.
        UITopBarController.Instance.UpdatePiggyBankButton(show: false, finishScreen: true);
        Node.Active = true;
        visit = StartRoutine(Visit(coinsFrom, coinsTo));
    }

    /// <summary>Cuts a visit short; the top bar's button then stays away.</summary>
    public void Dismiss()
    {
        if (visit is not { IsDone: false })
            return;
        visit.Stop();
        SlideOut();
    }

    protected override void OnDisable() => Node.Active = false;

    private IEnumerator Visit(int from, int to)
    {
        fullTag.Active = PiggyBankManager.Instance.IsFull();
        coinsText.Text = $"{from}";
        emotion.SetBool(HIDDEN, true, immediate: true);
        slide.Play(PIGGY_FINISH_IN);
        if (PiggyBankManager.Instance.ShouldShowEmotions())
        {
            yield return Wait.Seconds(0.25);
            emotion.SetFloat(FACE, from == to ? 1 : 0);
            emotion.SetBool(HIDDEN, false);
        }
        yield return Wait.Seconds(0.75);

        coinsText.AnimateIntText(from, to, "", "", 0.5f);
        piggy.Play(from == to ? PIGGY_CHARGE_FULL : PIGGY_CHARGE);
        yield return Wait.Seconds(1);

        SlideOut();
        yield return Wait.Seconds(0.5);
        UIController.Instance.ShowPiggyBank(true);
    }

    private void SlideOut()
    {
        emotion.SetBool(HIDDEN, true);
        slide.Play(PIGGY_FINISH_OUT);
    }
}
