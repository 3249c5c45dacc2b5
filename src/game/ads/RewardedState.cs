namespace Ravelkit.Ads;

// TODO(ads)
public enum RewardedState { None, Requesting, RequestFailed, Ready, Showing, ShowFailed, Rewarded, Canceled, Failed }
