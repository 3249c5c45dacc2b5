namespace Brindlecast.Lexiweave.UI;

// TODO(store)
/// <summary>Offers the prize of a push message or of the daily gift.</summary>
public sealed class UIPushRewardPopup : Popup
{
    public enum ORIGIN { PUSH, DAILY_REWARD }
}
