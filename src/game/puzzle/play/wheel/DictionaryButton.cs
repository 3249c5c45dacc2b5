namespace Brindlecast.Lexiweave.UI;

/// <summary>The book beside the wheel, which collects the extra words and pays for them.</summary>
public sealed class DictionaryButton : Component
{
    private const string DICT_APPEAR_INSTANT_ANIMATION = "Pop_Up_Appear_Instant";

    private Button button = null!;
    private ClipPlayer dictionaryAnimation = null!;
    private Node counterParent = null!;
    private bool isDictionaryButtonShowing;

    public Button Button => button;

    /// <summary>Takes the extra-words counter; see <see cref="UIController.MoveViewsTo"/>.</summary>
    public Node CounterParent => counterParent;

    public static Node Template()
    {
        var view = new DictionaryButton();
        var icon = Kit.IconButton("dictionary", MaterialIconKind.BookOpenPageVariant, Theme.Teal, UIGameHelpButton.Size)
            .As(out view.button);
        icon.Scale = Vector2.Zero;
        view.dictionaryAnimation = new ClipPlayer(
            new Clip(Macros.ANIMATIONS.DICT_APPEAR_ANIMATION).Scale(icon, (0, 0), (Theme.PopSeconds, 1, Theme.Pop)),
            new Clip(DICT_APPEAR_INSTANT_ANIMATION).Scale(icon, (0, 1)),
            new Clip(Macros.ANIMATIONS.DICT_DISAPPEAR_ANIMATION).Scale(icon, (0, 1), (Theme.QuickSeconds, 0, Ease.In)));
        return new Node("book", icon, new Node("counter").As(out view.counterParent)).Sized(UIGameHelpButton.Size)
            .With(view, view.dictionaryAnimation);
    }

    /// <summary>Pops the book in, unless it shows already, or takes it away at once.</summary>
    public void SetShowing(bool showing)
    {
        if (!showing)
        {
            dictionaryAnimation.Stop();
            button.Node.Scale = Vector2.Zero;
        }
        else if (!isDictionaryButtonShowing)
        {
            dictionaryAnimation.Play(Macros.ANIMATIONS.DICT_APPEAR_ANIMATION);
        }
        isDictionaryButtonShowing = showing;
    }

    public void ShowAtOnce()
    {
        isDictionaryButtonShowing = true;
        dictionaryAnimation.Play(DICT_APPEAR_INSTANT_ANIMATION);
    }

    /// <summary>Shrinks the book away while its popup is open.</summary>
    public void Open()
    {
        isDictionaryButtonShowing = false;
        dictionaryAnimation.Play(Macros.ANIMATIONS.DICT_DISAPPEAR_ANIMATION);
    }

    /// <summary>Credits the coins of one extra word and sends a coin from the book to the counter.</summary>
    public void PayForExtraWord(string placement)
    {
        var wallet = WalletManager.Instance;
        var before = wallet.GetCoins();
        wallet.Add(WALLET_TYPE.COINS, Controller.ConfigData.CoinsPerExtraWord, placement, Macros.SOURCE.EXTRA_WORD);
        CoinAnimationController.Instance.AnimateCoins(before, wallet.GetCoins(), [Node], 0, 0);
        this.DelayedInvoke(() => UIController.Instance.ExtraWords.AnimateParticles(0.5f), 0.25f);
    }

    protected override void OnDisable() => SetShowing(false);
}
