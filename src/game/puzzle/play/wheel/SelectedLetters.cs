namespace Brindlecast.Lexiweave;

/// <summary>The plate above the wheel that shows the letters being spelled, and then the verdict on them.</summary>
public partial class SelectedLetters : Component
{
    private const float ShakeAmount = 10;
    private const float ShakeAnimDuration = 0.05f;
    private const float FadeAnimDuration = 0.65f;
    private const float LandingScale = 0.2f;

    public virtual void SetSelectedLetters(string selectedLetters, SKColor packColor)
    {
        ShowText(selectedLetters);
        backgroundImage.Color = packColor;
        container.GetOrAttach<AlphaGroup>().Alpha = 1;
    }

    public virtual void SetCorrect()
    {
        FadeOutBackground();
        FadeDownText();
    }

    public virtual void SetWrong() => StartRoutine(Shake());

    public virtual void SetAlreadyFound() => FadeOutContainer();

    public virtual void SetExtraWord(Node animateTo)
    {
        FadeOutBackground();
        FadeTextTo(animateTo);
    }

    public virtual void FadeOutBackground() => UIAnimation.Alpha(backgroundImage.Node, 0, FadeAnimDuration).Play();

    // Tweens only pause with their node, and would resume on the next screen that takes this view.
    protected override void OnDisable()
    {
        container.Active = false;
        foreach (var copy in Node.Children.Where(child => child != container))
            copy.Destroy();
    }

    /// <summary>Ends the last verdict and shows these letters.</summary>
    protected void ShowText(string letters)
    {
        StopAllRoutines();
        UIAnimation.DestroyAllAnimations(container);
        UIAnimation.DestroyAllAnimations(backgroundImage.Node);
        container.Active = true;
        container.Position = Vector2.Zero;
        backgroundImage.Node.GetOrAttach<AlphaGroup>().Alpha = 1;
        selectedLettersText.Enabled = true;
        selectedLettersText.Text = letters;
        pop.Play();
    }

    /// <summary>Sends the word, shrinking, into the target.</summary>
    protected void FadeTextTo(Node animateTo)
    {
        var copy = CopyTextComponent();
        var target = Node.ToLocal(animateTo.WorldCenter) - Node.Rect.Center;
        UIAnimation.PositionX(copy, target.X, FadeAnimDuration).Play(UIAnimation.Style.EaseOut);
        UIAnimation.PositionY(copy, target.Y, FadeAnimDuration).Play(UIAnimation.Style.EaseOut);
        UIAnimation.ScaleX(copy, LandingScale, FadeAnimDuration).Play(UIAnimation.Style.EaseIn);
        UIAnimation.ScaleY(copy, LandingScale, FadeAnimDuration).Play(UIAnimation.Style.EaseIn);
        FadeAway(copy, UIAnimation.Style.EaseIn);
    }

    private static void FadeAway(Node copy, UIAnimation.Style style)
    {
        var fade = UIAnimation.Alpha(copy, 0, FadeAnimDuration);
        fade.OnAnimationFinished += _ => copy.Destroy();
        fade.Play(style);
    }

    private void FadeDownText() => FadeAway(CopyTextComponent(), UIAnimation.Style.EaseOut);

    private void FadeOutContainer() => UIAnimation.Alpha(container, 0, FadeAnimDuration).Play();

    // The copy lives on by itself, so that the next word can be spelled while this one is still in the air.
    private Node CopyTextComponent()
    {
        var copy = Word(selectedLettersText.Text).Node;
        Node.Add(copy);
        selectedLettersText.Enabled = false;
        return copy;
    }

    private IEnumerator Shake()
    {
        foreach (var x in new[] { -ShakeAmount, ShakeAmount, -ShakeAmount, ShakeAmount, 0 })
        {
            UIAnimation.PositionX(container, x, ShakeAnimDuration).Play();
            yield return Wait.Seconds(ShakeAnimDuration);
        }
        FadeOutContainer();
    }
}
