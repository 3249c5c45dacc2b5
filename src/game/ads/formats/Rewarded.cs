namespace Ravelkit.Ads;

public enum RewardedState { None, Requesting, RequestFailed, Ready, Showing, ShowFailed, Rewarded, Canceled, Failed }

/// <summary>The format that the player asks for, in exchange for a reward.</summary>
public abstract class Rewarded : FullScreenUnit<Rewarded, RewardedState>
{
    /// <summary>The ad has been watched to its end, and its reward has not been claimed yet.</summary>
    public static bool HasRewarded => State == RewardedState.Rewarded;

    protected override string NetworkKey => "rewarded_network";

    /// <summary>False when nothing was put on the screen.</summary>
    public static bool Show() => Current?.ShowRewarded() ?? false;

    public static void Destroy() => State = RewardedState.None;

    public static void OnRewardClaimed() => Destroy();

    public static void OnCascadeFailed() => State = RewardedState.Failed;

    public override void Request() => BeginRequest(RewardedState.Requesting);

    protected abstract bool ShowRewarded();

    protected static void BeginShow()
    {
        State = RewardedState.Showing;
        MakeRequestDue();
    }

    protected static void OnRewarded() => State = RewardedState.Rewarded;

    protected override void OnLoaded() => State = RewardedState.Ready;

    protected override void OnFailedToLoad(AdError? error) => FailRequest(RewardedState.RequestFailed, error);

    protected override void OnClosed()
    {
        if (State == RewardedState.Showing)
            State = RewardedState.Canceled;
    }

    protected override void OnFailedToShow() => State = RewardedState.ShowFailed;
}

/// <summary>A rewarded unit of the ad network.</summary>
public sealed class AdMobReward : Rewarded
{
    public override void Request()
    {
        base.Request();
        Services.Ads.Load(AdFormat.Rewarded, Code, bid: null, OnLoadCompleted);
    }

    protected override bool ShowRewarded()
    {
        if (State != RewardedState.Ready || LoadedAd is not { CanShow: true } ad)
            return false;

        BeginShow();
        ad.Show(OnRewarded);
        return true;
    }
}
