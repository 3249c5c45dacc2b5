using System.Globalization;

namespace Brindlecast.Lexiweave;

public sealed partial class PushManager
{
    // Far below the point at which doubling a prize or adding it to the wallet could overflow.
    private const int LargestPrize = 1_000_000;
    private const float RiddleDelay = 0.5f;

    private readonly Queue<IReadOnlyDictionary<string, string>> payloads = [];
    private readonly Queue<(string Kind, int Amount)> prizes = [];

    /// <summary>Acts on the payload's prizes and screen link, as soon as the main scene is ready.</summary>
    public void ProcessPushData(IReadOnlyDictionary<string, string>? payload)
    {
        if (payload is null)
            EngineLog.Info("[PushManager] ProcessPushData NULL");
        else
            payloads.Enqueue(payload);
    }

    protected override void OnFrame()
    {
        if (!isInitialized || !Controller.LeftBootstrapper)
            return;

        while (payloads.TryDequeue(out var payload))
            ActOn(payload);

        if (prizes.Count > 0 && CanShowPrize(PopupManager.Instance))
        {
            var (kind, amount) = prizes.Dequeue();
            PopupManager.Instance.Show(PopupManager.POPUP.PUSH_REWARD, [UIPushRewardPopup.ORIGIN.PUSH, kind, amount]);
        }
    }

    // A message is delivered only once, so the prizes that still wait for their popup are paid without it.
    protected override void OnQuit()
    {
        while (prizes.TryDequeue(out var prize))
        {
            var type = UIPushRewardPopup.ParseType(prize.Kind);
            GameManager.Instance.GiveHints(type, prize.Amount, Macros.PLACEMENT.PUSH_NOTIFICATION, Macros.SOURCE.PUSH);
        }
    }

    // The reward popup leaves the stack when it starts closing, but ignores a new prize until it has finished.
    private static bool CanShowPrize(PopupManager popups) =>
        !popups.IsPopupShowing() && popups.GetPopupById(PopupManager.POPUP.PUSH_REWARD) is { AnimationState: Popup.State.Hidden };

    private void ActOn(IReadOnlyDictionary<string, string> payload)
    {
        EngineLog.Info($"[PushManager] data:{payload.Count}");
        foreach (var (key, value) in payload)
        {
            EngineLog.Info($"[PushManager]   {key}: {value}");
            if (key is Macros.PUSH_COINS or Macros.PUSH_HINT or Macros.PUSH_MULTI or Macros.PUSH_TARGET)
                ProcessPrize(key, value);
            else if (key is Macros.PUSH_SCREEN)
                ProcessScreen(value);
            else
                FirebaseManager.LogMessage($"WRONG PUSH VALUES [{key}][{value}]");
        }
    }

    private void ProcessPrize(string kind, string value)
    {
        EngineLog.Info($"Process Prize {kind} : {value}");
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
            return;

        var isUnknownToPlayer = (kind == Macros.PUSH_TARGET && !Controller.ShouldShowTarget())
            || (kind == Macros.PUSH_MULTI && !Controller.ShouldShowMultiHint());
        prizes.Enqueue((isUnknownToPlayer ? Macros.PUSH_HINT : kind, Math.Min(amount, LargestPrize)));
    }

    private void ProcessScreen(string link)
    {
        var screens = ScreenManager.Instance;
        if (screens.CurrentScreenId != ScreenManager.SCREENS.MAIN)
            return;

        EngineLog.Info($"ProcessScreen: {link}");
        switch (link.ToLowerInvariant())
        {
            case Macros.SCREEN_DAILY_REWARD:
                if (DailyRewardManager.Instance.IsAvailable())
                    screens.Show(ScreenManager.SCREENS.DAILY_REWARD);
                break;
            case Macros.SCREEN_DAILY_CHALLENGE:
                screens.GoToDailyChallenge();
                break;
            case Macros.SCREEN_RIDDLE:
                this.DelayedInvoke(() => RiddlesManager.Instance.RiddleClicked(RiddlesManager.ORIGIN.LOCAL_PUSH), RiddleDelay);
                break;
            default:
                FirebaseManager.LogMessage($"WRONG SCREEN DEEPLINK: {link}");
                break;
        }
    }
}
