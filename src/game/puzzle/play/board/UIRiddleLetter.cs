namespace Brindlecast.Lexiweave;

/// <summary>One letter of a riddle's answer, above a bar. A full bar gives the letter away and loses its coin.</summary>
public sealed class UIRiddleLetter : WordBoardCellV2
{
    private Animator timeBarAnimator = null!;

    /// <summary>Fills its parent unless sized. The bar hangs below that square.</summary>
    public static new Node Template()
    {
        var letter = new UIRiddleLetter();
        var bar = Kit.Bar(Theme.Alert, height: 18).At(Anchor.Bottom, y: -34).As(out letter.timeBarAnimator);
        return ClipTemplate(letter).Add(bar);
    }

    public override void Setup(string text, SKColor color, bool hasCoin)
    {
        base.Setup(text, color, hasCoin);
        SetBarFill(0);
    }

    public void SetBarFill(float fill)
    {
        timeBarAnimator.SetFloat(Macros.ANIMATIONS.FILL, fill);
        if (fill >= 1 && CurrentState != State.Found)
            ShowLetter(keepsCoin: false);
    }

    public void RevealLetter()
    {
        EngineLog.Info($"RevealLetter {HasCoin} - {CurrentState}");
        ShowLetter(keepsCoin: true);
    }
}
