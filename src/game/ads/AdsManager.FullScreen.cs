namespace Ravelkit.Ads;

// Interstitial, rewarded and app-open ads.
public sealed partial class AdsManager
{
    private const int LeastRequestDelaySec = 30;
    private const float ButtonCheckSeconds = 0.5f;

    private Dictionary<string, Interstitial> interstitials = [];
    private Dictionary<string, Rewarded> rewardeds = [];
    private Dictionary<string, AppOpenAdvert> appOpenAds = [];
    private List<Interstitial> interstitialCascade = [];
    private List<Rewarded> rewardedCascade = [];
    private List<AppOpenAdvert> appOpenAdCascade = [];
    private (Action OnReward, Action? OnCancel)? rewardedShow;
    private Routine? rewardedWalk;

    public bool IsShowingFullScreenAd =>
        Interstitial.State == InterstitialState.Showing || Rewarded.State == RewardedState.Showing
        || AppOpenAdvert.State == AppOpenAdState.Showing;

    public bool HasInterstitial() => Interstitial.State == InterstitialState.Ready;

    public bool HasRewarded() => Rewarded.State == RewardedState.Ready;

    /// <summary>Whether a rewarded ad is being fetched, or will be at the next pass, so that a button can wait for it.</summary>
    public bool IsRewardedOnItsWay() =>
        rewardedWalk is { IsDone: false } || (canUpdateRewarded && updateLoop is { IsDone: false } && NeedsRewarded());

    public bool HasAppOpenAd() => AppOpenAdvert.State == AppOpenAdState.Ready;

    public InterstitialState GetInterstitialState() => Interstitial.State;

    public RewardedState GetRewardedState() => Rewarded.State;

    public AppOpenAdState GetAppOpenAdState() => AppOpenAdvert.State;

    /// <summary>False when there was no ad, or it was blocked. <paramref name="opened"/> runs once the ad has really shown.</summary>
    public bool ShowInterstitial(Action? opened = null) => Interstitial.Show(opened);

    /// <summary>False when there was no ad, or it had expired.</summary>
    public bool ShowAppOpenAd() => AppOpenAdvert.Show();

    /// <summary>
    /// Calls exactly one of the callbacks, once; an ad that is missing or fails to show counts as cancelled.
    /// Before <see cref="IsInitialized"/> it does nothing at all.
    /// </summary>
    public void ShowRewarded(Action onReward, Action? onCancel)
    {
        if (Rewarded.Show())
            rewardedShow = (onReward, onCancel);
        else if (IsInitialized)
            onCancel?.Invoke();
    }

    /// <summary>For the caller to run: makes the button interactable as soon as a rewarded ad is ready.</summary>
    public IEnumerator RewardedAdCheck(Button button)
    {
        do
        {
            yield return Wait.Seconds(ButtonCheckSeconds);
        }
        while (!HasRewarded());
        button.Interactable = true;
    }

    // The reward does not wait for the next pass: until then the player could claim the prize undoubled, move on or quit.
    protected override void OnFrame() => EndRewardedShow();

    protected override void OnQuit() => EndRewardedShow();

    private static bool IsDue(TimeSpan sinceLastRequest, int delaySec) =>
        sinceLastRequest.TotalSeconds >= Math.Max(delaySec, LeastRequestDelaySec);

    private static IEnumerator Walk<TUnit, TState>(List<TUnit> units, TState requesting, TState requestFailed, Action onExhausted)
        where TUnit : FullScreenUnit<TUnit, TState>
        where TState : struct, Enum
    {
        foreach (var unit in units)
        {
            unit.Request();
            yield return Wait.Until(() => !AdUnit<TUnit, TState>.State.Equals(requesting));
            if (!AdUnit<TUnit, TState>.State.Equals(requestFailed))
                yield break;
        }

        onExhausted();
    }

    private void UpdateInterstitial()
    {
        var needsAd = Interstitial.State switch
        {
            InterstitialState.Requesting or InterstitialState.Showing => false,
            InterstitialState.Ready => Interstitial.SinceLastRequest > StaleAfter,
            _ => IsDue(Interstitial.SinceLastRequest, cascade.InterstitialDelaySec),
        };
        if (!needsAd)
            return;

        StartRoutine(
            Walk(interstitialCascade, InterstitialState.Requesting, InterstitialState.RequestFailed, Interstitial.OnCascadeFailed));
    }

    private void UpdateRewarded()
    {
        EndRewardedShow();
        if (!NeedsRewarded())
            return;

        if (HasRewarded())
            EngineLog.Info("[AdsManager] Rewarded Expired");
        rewardedWalk = StartRoutine(
            Walk(rewardedCascade, RewardedState.Requesting, RewardedState.RequestFailed, Rewarded.OnCascadeFailed));
    }

    private bool NeedsRewarded() => Rewarded.State switch
    {
        RewardedState.Requesting or RewardedState.Showing or RewardedState.Rewarded => false,
        RewardedState.Ready => Rewarded.SinceLastRequest > StaleAfter,
        _ => IsDue(Rewarded.SinceLastRequest, cascade.RewardedRequestDelaySec),
    };

    private void EndRewardedShow()
    {
        if (rewardedShow is not var (onReward, onCancel) || Rewarded.State == RewardedState.Showing)
            return;

        rewardedShow = null;
        if (Rewarded.HasRewarded)
        {
            EngineLog.Guard(onReward);
            Rewarded.OnRewardClaimed();
        }
        else if (onCancel is not null)
        {
            EngineLog.Guard(onCancel);
        }
    }

    private void UpdateAppOpenAd()
    {
        switch (AppOpenAdvert.State)
        {
            case AppOpenAdState.None when IsDue(AppOpenAdvert.SinceLastRequest, cascade.AppOpenRequestDelaySec):
            case AppOpenAdState.Ready when AppOpenAdvert.HasExpired:
                StartRoutine(
                    Walk(appOpenAdCascade, AppOpenAdState.Requesting, AppOpenAdState.RequestFailed, AppOpenAdvert.OnCascadeFailed));
                break;
            case AppOpenAdState.ShowFailed or AppOpenAdState.Failed:
                canUpdateOpenAppAd = false;
                break;
        }
    }
}
