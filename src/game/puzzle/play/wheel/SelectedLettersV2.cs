/*
 * Replaces the base plate's separate verdicts with two animator parameters. HIDDEN fades the whole
 * node through an AlphaGroup, and WORD plays a short swell. Showing letters clears HIDDEN at once,
 * and each verdict ends by setting it, a correct or extra word only after the swell.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A plainer preview, posed by an animator: it keeps its own colour and simply goes after every verdict.</summary>
public sealed class SelectedLettersV2 : SelectedLetters
{
    private const float CheerSeconds = 0.2f;

    private readonly Animator animator = new();

    public static Node Template()
    {
        var preview = new SelectedLettersV2();
        var node = Template(preview);
        var group = node.Attach(new AlphaGroup());
        // Swells to 1.2 at 0.1 seconds and is back at 1 by CheerSeconds, the moment at which
        // SetCorrect starts the fade.
        var cheer = node.Attach(new ClipPlayer(new Clip(Macros.ANIMATIONS.WORD).Scale(node, (0, 1), (0.1f, 1.2f), (CheerSeconds, 1))));
        return node.With(preview.animator
            .Bool(Macros.ANIMATIONS.HIDDEN, Theme.PopSeconds, hidden => group.Alpha = 1 - hidden, initial: true)
            .Trigger(Macros.ANIMATIONS.WORD, () => cheer.Play()));
    }

    public override void SetSelectedLetters(string selectedLetters, SKColor packColor)
    {
        ShowText(selectedLetters);
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, false, immediate: true);
    }

    public override void SetCorrect()
    {
        animator.SetTrigger(Macros.ANIMATIONS.WORD);
        // The wait is a routine of this component, so ShowText, which stops them all, keeps an old
        // verdict from hiding newly spelled letters.
        this.DelayedInvoke(FadeOutBackground, CheerSeconds);
    }

    public override void SetExtraWord(Node? animateTo)
    {
        SetCorrect();
        if (animateTo is not null)
            FadeTextTo(animateTo);
    }

    public override void SetWrong() => FadeOutBackground();
    public override void SetAlreadyFound() => FadeOutBackground();
    public override void FadeOutBackground() => animator.SetBool(Macros.ANIMATIONS.HIDDEN, true);
}
