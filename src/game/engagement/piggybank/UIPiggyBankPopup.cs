using static Brindlecast.Lexiweave.PopupManager;
using static Macros.ANIMATIONS;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Introduces a new piggy, shows how full it is, and breaks it: the first for free, the others by purchase.</summary>
public sealed partial class UIPiggyBankPopup : Popup
{
    private const int FlyingCoins = 10;

    private ClipPlayer piggyAnimation = null!;
    private Animator emotionAnimator = null!;
    private Label coinsText = null!, titleText = null!, descriptionText = null!;
    private Node fullTag = null!, coinsTransform = null!;
    private Button buyButton = null!, closeButton = null!;
    private LabelTextAggregator buyButtonText = null!;
    private Routine? sequence;

    // The wallet has the piggy's coins, but they have not set out for the counter yet.
    private bool counterIsBehind;

    private static PiggyBankManager Piggy => PiggyBankManager.Instance;
    private static int Balance => WalletManager.Instance.GetCoins();

    // The close button pales meanwhile, so that the popup does not seem to ignore it.
    private bool CloseLock
    {
        get => !closeButton.Interactable;
        set => closeButton.Interactable = !value;
    }

    public override void OnShowing(object[]? inData) => UpdateValues();

    // The back key closes the popup even while it is locked.
    public override void OnHiding()
    {
        sequence?.Stop();
        if (counterIsBehind)
            CoinAnimationController.Instance.SetCoinsTextAnimate(Balance);
        counterIsBehind = false;
        base.OnHiding();
    }

    private void UpdateValues()
    {
        var (isNew, isFree) = (Piggy.FirstTimeAvailable(), Piggy.ShouldUseFirstPiggyBank());
        var isFull = !isNew && Piggy.IsFull();
        CloseLock = false;
        coinsText.Text = Counts.Write(Piggy.CurrentCoins);
        fullTag.Active = isFull;

        buyButton.Interactable = true;
        buyButton.Node.Active = !(isFree && isNew);
        buyButtonText.SetText(isFree ? CLAIM.Text() : $"{BUY.Text()} {StoreManager.Instance.GetPiggyBank().FormatedPrice}");

        // Only the first piggy, the free one, is introduced; a later one carries on the savings story.
        var (title, description) =
            isNew && isFree ? (PIGGY_BANK_INIT_TITLE, PIGGY_BANK_INIT_DESC)
            : isFull ? (PIGGY_BANK_END_TITLE, PIGGY_BANK_END_DESC)
            : (PIGGY_BANK_MIDDLE_TITLE, PIGGY_BANK_MIDDLE_DESC);
        (titleText.Text, descriptionText.Text) = (title.Text(), description.Text());

        emotionAnimator.SetBool(HIDDEN, false);
        emotionAnimator.SetFloat(FACE, isFull ? 1 : 0);
        piggyAnimation.Play(PiggyFigure.IdleClip(isFull));
        if (isNew)
            Introduce(holdsTheCloseMark: isFree);
    }

    // The starting coins are in at once, so that neither buying nor leaving early loses them; only their arrival is shown later.
    // A paid piggy's arrival does not keep the player from closing.
    private void Introduce(bool holdsTheCloseMark)
    {
        Piggy.SetFirstTimeShow();
        Piggy.AddInitialCoins();
        Play(Introduction(), holdsTheCloseMark);
    }

    private IEnumerator Introduction()
    {
        yield return Wait.Seconds(1);
        piggyAnimation.Play(PIGGY_CHARGE);
        yield return Wait.Seconds(0.5);
        coinsText.AnimateIntText(0, Piggy.CurrentCoins, "", "", 0.5f);
        yield return Wait.Seconds(1);
        CloseLock = false;
        piggyAnimation.Play(PIGGY_LOOP);
    }

    private void OnCloseClicked()
    {
        if (!CloseLock)
            Hide(cancelled: true);
    }

    private void OnBuyClicked()
    {
        buyButton.Interactable = false;
        if (Piggy.ShouldUseFirstPiggyBank())
            ClaimForFree();
        else
            Purchase();
    }

    private void ClaimForFree()
    {
        var (before, wasted) = (Balance, Piggy.GetWastedCoins());
        var wallet = WalletManager.Instance;
        var coins = Piggy.ConsumeCoins(savings => wallet.GrantOnce(Piggy.FreeGrant, () =>
            wallet.Add(WALLET_TYPE.COINS, savings, Macros.PLACEMENT.PIGGY_BANK, Macros.SOURCE.FREE_GIFT)));
        PlayCollectAnimation(before, Balance);
        AnalyticsManager.Instance.LogPiggyBankFree(
            coins, GameManager.Instance.CurrentLevelNumber, $"{ScreenManager.Instance.CurrentScreenId}", wasted);
    }

    private void Purchase()
    {
        var before = Balance;
        LoadingScreen.Activate();
        StoreManager.Instance.BuyProduct(StoreManager.PIGGY_BANK, StoreManager.ORIGIN.POPUP, () => OnPurchased(before), _ =>
        {
            LoadingScreen.Disactivate();
            buyButton.Interactable = true;
        });
    }

    private void OnPurchased(int balanceBefore)
    {
        LoadingScreen.Disactivate();
        if (PopupManager.Instance.GetActivePopup() == this)
        {
            PlayCollectAnimation(balanceBefore, Balance);
            return;
        }
        CoinAnimationController.Instance.SetCoinsTextAnimateDelayed(balanceBefore, Balance, 1.5f);
        PopupManager.Instance.Show(POPUP.PRODUCT_PURCHASED, [StoreManager.Instance.GetPiggyBank()]);
    }

    private void PlayCollectAnimation(int coinsFrom, int currentCoins)
    {
        counterIsBehind = true;
        coinsText.Text = Counts.Write(currentCoins - coinsFrom);
        Play(Collection(coinsFrom, currentCoins));
    }

    private IEnumerator Collection(int coinsFrom, int currentCoins)
    {
        piggyAnimation.Play(PIGGY_BREAK);
        yield return Wait.Seconds(PiggyFigure.BreakSeconds);
        fullTag.Active = false;
        emotionAnimator.SetBool(HIDDEN, true);
        yield return Wait.Seconds(0.5);

        CoinAnimationController.Instance.AnimateCoins(coinsFrom, currentCoins, [.. Enumerable.Repeat(coinsTransform, FlyingCoins)], 0, 0);
        CloseLock = counterIsBehind = false;
        yield return Wait.Seconds(1.5);
        OnCloseClicked();
    }

    private void Play(IEnumerator lockedSequence, bool locksClosing = true)
    {
        CloseLock = locksClosing;
        sequence?.Stop();
        sequence = StartRoutine(lockedSequence);
    }
}
