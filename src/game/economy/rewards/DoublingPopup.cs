namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// The base of the popups whose prize an ad can double. In one showing it is doubled at most once and paid at most once. The
/// doubled prize is paid the moment the ad pays out, so that no kill can take the doubling back; the claim button then only closes.
/// </summary>
public abstract class DoublingPopup : Popup
{
    private const float CountSeconds = 0.75f;

    private Button claimButton = null!;
    private Button adButton = null!;
    private ParticleEmitter confetti = null!;
    private bool isPaid;

    protected abstract string Placement { get; }

    /// <summary>How long the popup stays after the claim.</summary>
    protected abstract float LingerSeconds { get; }

    protected bool SawRewarded { get; private set; }

    private bool CanDouble => !SawRewarded && !isPaid && Node.IsLive;

    public override void Initialize()
    {
        claimButton.Clicked += Claim;
        adButton.Clicked += OnAdClicked;
    }

    /// <summary>Shows the amounts multiplied by a factor from 1 to 2.</summary>
    protected abstract void ShowAmounts(double factor);

    protected abstract void Pay();

    protected static int Scale(int amount, double factor) => int.CreateSaturating(amount * factor);

    protected int Payout(int amount) => Scale(amount, SawRewarded ? 2 : 1);

    protected void OfferPrize()
    {
        SawRewarded = isPaid = false;
        adButton.Node.Active = adButton.Interactable = claimButton.Interactable = true;
        ShowAmounts(1);
        AnalyticsManager.Instance.LogFirebaseRewardAvailable(Placement, GameManager.Instance.CurrentLevelNumber);
    }

    protected void PayOnce()
    {
        if (isPaid)
            return;
        isPaid = true;
        adButton.Interactable = claimButton.Interactable = false;
        Pay();
    }

    /// <summary>The ad button above the button that claims.</summary>
    protected Node Buttons(string claimName, Caption claimText) => Kit.Column(
        Kit.AdButton("ad", Kit.Word(LocalizationKeyEnum.DOUBLE_IT, Theme.ButtonText, maxWidth: 400)).WithWidth(600).As(out adButton),
        Kit.Button(claimName, claimText).WithWidth(600).As(out claimButton),
        Kit.Particles(Effects.Confetti).CenteredAt(Anchor.Top, y: 260).As(out confetti)).Spaced(32);

    private void Claim()
    {
        PayOnce();
        confetti.Play();
        StartRoutine(Linger());
    }

    private IEnumerator Linger()
    {
        yield return ExtensionMethod.Progress(LingerSeconds, _ => { });
        Hide(cancelled: false);
    }

    private void OnAdClicked()
    {
        if (CanDouble)
            this.Press(adButton, Placement, ShowAdToDouble);
    }

    // The ad that was waited for may come after the prize was claimed, and no ad must be watched for nothing.
    private void ShowAdToDouble()
    {
        if (CanDouble)
            RewardedManager.Instance.ShowRewarded(Placement, DoublePrize, null);
        else
            adButton.Interactable = false;
    }

    private void DoublePrize()
    {
        if (!CanDouble)
            return;
        SawRewarded = true;
        PayOnce();
        claimButton.Interactable = true;
        confetti.Play();
        StartRoutine(ExtensionMethod.Progress(CountSeconds, progress => ShowAmounts(1 + progress)));
        this.DelayedInvoke(() => adButton.Node.Active = false, 1);
    }
}
