/*
 * Keeps the state of one square, what it carries, and whether it can be tapped. Setup resets the
 * cell for new content, and SetState switches the parts on or off at once. AnimateCell is called
 * after that and only plays the change, so the final look does not depend on it. Clicks are passed
 * on with the row and column, and the owner decides what they mean.
 */
namespace Brindlecast.Lexiweave;

/// <summary>One square of the board. It takes its size from its parent.</summary>
public partial class WordBoardCell : UIWidgetBase
{
    public enum State { Blank, Hint, Found, Surprise }

    private const float AnimationDuration = 0.36f;

    /// <summary>
    /// Null unless a box lies over the cell and has not been told to hide.
    /// </summary>
    private SurpriseHelp? surpriseInstance;

    public int Row { get; set; }
    public int Col { get; set; }
    public Action<int, int>? OnCellClicked { get; set; }
    public bool HasCoin { get; protected set; }
    public bool HasCollectable { get; private set; }
    public State CurrentState { get; protected set; }

    /// <summary>The target hint is armed, so the cell offers itself while it is blank.</summary>
    public bool IsTarget
    {
        get;
        set
        {
            field = value;
            UpdateButton();
        }
    }

    public Node GetCoinPosition() => coinObject;

    public void OnClick() => OnCellClicked?.Invoke(Row, Col);

    public virtual void Setup(string text, SKColor color, bool hasCoin)
    {
        // Cells can be set up again, so tweens still running from earlier content must end before
        // the new content shows.
        ClearAnimations();
        letterText.Text = text;
        letterBackground.Color = color;
        coinObject.Active = HasCoin = hasCoin;
        collectibleIcon.Node.Active = HasCollectable = false;
        // Removed at once, not with Hide, which would leave the old box bursting over the new
        // content for a second.
        surpriseInstance?.Node.DestroyNow();
        surpriseInstance = null;
        IsTarget = false;
        ShowState(State.Blank);
    }

    public virtual void SetState(State state)
    {
        if (state == State.Surprise)
        {
            // A repeated surprise keeps the box that is there. It hangs on the body, so it moves
            // and scales with it.
            surpriseInstance ??= SurpriseHelp.CreateOn(body);
        }
        else
        {
            surpriseInstance?.Hide();
            // The box removes itself later. Letting go of it now means that a new surprise gets a
            // new box.
            surpriseInstance = null;
        }
        // Only the picture goes. HasCoin stays as it was, so callers must look at the state as
        // well.
        if (state is State.Hint or State.Found)
            coinObject.Active = false;
        ShowState(state);
    }

    /// <summary>Plays the change from that state to the current one.</summary>
    public void AnimateCell(State from, float startDelay)
    {
        // A hinted letter is already visible, so it only changes colour, in half the usual time
        // (0.18 s). From blank or surprise it pops in instead.
        if (from == State.Hint && CurrentState == State.Found)
            SetupAndPlay(UIAnimation.Color(letterText, NormalTextColor, FoundTextColor, AnimationDuration / 2));
        else if (from != State.Hint)
            PopIn(letterText.Node);
        if (CurrentState == State.Found)
            PopIn(letterBackground.Node);

        void PopIn(Node part)
        {
            SetupAndPlay(UIAnimation.ScaleX(part, 0, 1, AnimationDuration));
            SetupAndPlay(UIAnimation.ScaleY(part, 0, 1, AnimationDuration));
        }

        void SetupAndPlay(UIAnimation tween)
        {
            tween.startDelay = startDelay;
            tween.startOnFirstFrame = true;
            tween.Play(Theme.Pop);
        }
    }

    /// <summary>Hides the cell and lets it spring up after the delay.</summary>
    public void Appear(float delay)
    {
        // Set at once, so that the cell is not seen during the delay.
        body.Scale = Vector2.Zero;
        this.DelayedInvoke(() => appearance.Play(), delay);
    }

    public void Hop(float delay) => this.DelayedInvoke(() => hop.Play(), delay);

    public void SetAsCollectible(Picture? img, Picture? shadow)
    {
        // Without a picture the cell carries no collectible.
        if (img is null)
            return;
        collectibleIcon.Node.Active = HasCollectable = true;
        collectibleIcon.SetupImage(img, shadow);
        collectibleIcon.PlayIntro();
    }

    public void SetAsCollected(bool animate)
    {
        // Cleared before the animation, so the same collectible cannot be counted again while it
        // flies off.
        HasCollectable = false;
        if (!animate)
        {
            collectibleIcon.Node.Active = false;
            return;
        }
        collectibleIcon.PlayOut();
        // Comes back without animation to switch the icon off, once the outro of 0.9 s is over.
        this.DelayedInvoke(() => SetAsCollected(animate: false), 1);
    }

    private void ClearAnimations()
    {
        // The shake moves the node and the hop moves the body, so both return to zero. A tween
        // stopped halfway would otherwise leave its part displaced or shrunken.
        Node.Position = body.Offset = Vector2.Zero;
        foreach (var part in new[] { Node, body, letterText.Node, letterBackground.Node })
        {
            UIAnimation.DestroyAllAnimations(part);
            part.Scale = Vector2.One;
        }
    }

    private void ShowState(State state)
    {
        CurrentState = state;
        // Each part is set from the new state alone, so the look is the same whichever state came
        // before.
        letterBackground.Node.Active = state == State.Found;
        letterText.Node.Active = state is State.Hint or State.Found;
        letterText.Color = state == State.Found ? FoundTextColor : NormalTextColor;
        UpdateButton();
    }

    /// <summary>
    /// A box can always be tapped and a blank cell only while it is a target. Hinted and found
    /// cells cannot.
    /// </summary>
    private void UpdateButton() => button.Interactable = CurrentState == State.Surprise || (IsTarget && CurrentState == State.Blank);
}
