using System.Globalization;

namespace Brindlecast.Lexiweave;

public sealed partial class PushManager
{
    // Far below the point at which doubling a prize or adding it to the wallet could overflow.
    private const int LargestPrize = 1_000_000;
    private const float RiddleDelay = 0.5f;
    private const int MessagesKept = 100;

    private readonly Queue<IReadOnlyDictionary<string, string>> payloads = [];

    // The pending prize whose popup is up.
    private PushPrize? showing;

    /// <summary>Acts on the payload's prizes and screen link, as soon as the main scene is ready.</summary>
    public void ProcessPushData(IReadOnlyDictionary<string, string>? payload) => Take(null, payload);

    /// <summary>
    /// A pushed message. Its prizes are saved before this returns, and wait on disk until the wallet has granted them,
    /// so neither a kill nor the same message delivered again can lose one or pay one twice.
    /// </summary>
    public void ReceiveMessage(string id, IReadOnlyDictionary<string, string> payload)
    {
        if (data.receivedMessages.Contains(id))
            EngineLog.Info($"[PushManager] The message {id} was taken already.");
        else
            Take(id, payload);
    }

    /// <summary>
    /// Pays the prize whose popup is up, through <paramref name="credit"/>, in one write with its id; then it stops waiting.
    /// Any other push prize popup is paid as it is.
    /// </summary>
    internal void Collect(Action credit)
    {
        if (showing is not { } prize)
        {
            credit();
            return;
        }

        showing = null;
        WalletManager.Instance.GrantOnce(prize.id, credit);
        data.pendingPrizes.Remove(prize);
        data.Save();
    }

    protected override void OnFrame()
    {
        if (!isInitialized || !Controller.LeftBootstrapper)
            return;

        while (payloads.TryDequeue(out var payload))
            ActOn(payload);

        // The popup pays however it closes, and that ends the showing.
        if (showing is null && data.pendingPrizes is [var next, ..] && CanShowPrize(PopupManager.Instance))
        {
            showing = next;
            PopupManager.Instance.Show(PopupManager.POPUP.PUSH_REWARD, [UIPushRewardPopup.ORIGIN.PUSH, KindToShow(next.kind), next.amount]);
        }
    }

    // A prize that still waits for its popup is paid without it, since the player has been told of it by the message.
    protected override void OnQuit()
    {
        foreach (var prize in data.pendingPrizes.Where(prize => prize != showing).ToList())
        {
            var type = UIPushRewardPopup.ParseType(KindToShow(prize.kind));
            WalletManager.Instance.GrantOnce(prize.id, () =>
                GameManager.Instance.GiveHints(type, prize.amount, Macros.PLACEMENT.PUSH_NOTIFICATION, Macros.SOURCE.PUSH));
            data.pendingPrizes.Remove(prize);
        }

        data.Save();
    }

    /// <summary>Forgets the prizes that a kill caught between the wallet's save and this record's.</summary>
    private void DropGrantedPrizes()
    {
        if (data.pendingPrizes.RemoveAll(prize => WalletManager.Instance.WasGranted(prize.id)) > 0)
            data.Save();
    }

    /// <param name="id">The message's, or none for a payload that cannot come again.</param>
    private void Take(string? id, IReadOnlyDictionary<string, string>? payload)
    {
        if (payload is null)
        {
            EngineLog.Info("[PushManager] ProcessPushData NULL");
            return;
        }

        var prizes = payload.Where(pair => IsPrize(pair.Key)).Select(pair => (Kind: pair.Key, Amount: Amount(pair.Value)))
            .Where(prize => prize.Amount > 0).ToList();
        var prizesId = id ?? $"{Guid.NewGuid():N}";
        data.pendingPrizes.AddRange(prizes.Select((prize, place) =>
            new PushPrize { id = $"{prizesId}/{place}", kind = prize.Kind, amount = prize.Amount }));
        if (id is not null)
        {
            data.receivedMessages.Add(id);
            data.receivedMessages.RemoveRange(0, Math.Max(0, data.receivedMessages.Count - MessagesKept));
        }
        if (id is not null || prizes.Count > 0)
            data.Save();
        payloads.Enqueue(payload);
    }

    private static bool IsPrize(string key) => key is Macros.PUSH_COINS or Macros.PUSH_HINT or Macros.PUSH_MULTI or Macros.PUSH_TARGET;

    /// <summary>0 for a value that is not a positive number.</summary>
    private static int Amount(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var amount) && amount > 0 ? Math.Min(amount, LargestPrize) : 0;

    // Hints the player has not met yet are given as plain hints.
    private static string KindToShow(string kind) =>
        (kind == Macros.PUSH_TARGET && !Controller.ShouldShowTarget()) || (kind == Macros.PUSH_MULTI && !Controller.ShouldShowMultiHint())
            ? Macros.PUSH_HINT
            : kind;

    // The reward popup leaves the stack when it starts closing, but ignores a new prize until it has finished.
    private static bool CanShowPrize(PopupManager popups) =>
        !popups.IsPopupShowing() && popups.GetPopupById(PopupManager.POPUP.PUSH_REWARD) is { AnimationState: Popup.State.Hidden };

    private void ActOn(IReadOnlyDictionary<string, string> payload)
    {
        EngineLog.Info($"[PushManager] data:{payload.Count}");
        foreach (var (key, value) in payload)
        {
            EngineLog.Info($"[PushManager]   {key}: {value}");
            if (IsPrize(key))
                EngineLog.Info($"Process Prize {key} : {value}");
            else if (key is Macros.PUSH_SCREEN)
                ProcessScreen(value);
            else
                FirebaseManager.LogMessage($"WRONG PUSH VALUES [{key}][{value}]");
        }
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
