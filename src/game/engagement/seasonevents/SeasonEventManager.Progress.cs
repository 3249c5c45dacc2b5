using System.Diagnostics.CodeAnalysis;

namespace Brindlecast.Lexiweave.SeasonEvents;

// Collecting and claiming in the running event.
public sealed partial class SeasonEventManager
{
    /// <summary>The same level and step always give the same number; a finished event gives none.</summary>
    public int GetNumberOfCollectiblesPerLevel(int level)
    {
        if (GetCurrentEvent() is not { } running)
            return 0;
        if (running.GetCurrentStep() is not { } step)
        {
            EngineLog.Info("Step == null");
            return 0;
        }
        EngineLog.Info($"GetNumberOfCollectiblesPerLevel({level}) {step}");
        return new Random(level).Next(step.MinElementsPerLevel, Math.Max(step.MinElementsPerLevel, step.MaxElementsPerLevel + 1));
    }

    public Picture? GetCollectibleSprite() => GetCurrentEvent()?.Collectible?.Image;
    public (Picture? Image, Picture? Shadow) GetCollectibleSprites() => (GetCollectibleSprite(), GetCurrentEvent()?.Collectible?.Shadow);

    public void CollectCollectible(int ammount) => Change(running => running.data._nCollected += ammount);
    public void SetCollected(int ammount) => CollectCollectible(ammount);

    public int GetNCollected() => GetCurrentEvent()?.data._nCollected ?? 0;
    public int GetAmmountCollectiblesForNextPrize() => GetCurrentEvent()?.GetCurrentStep()?.NumberOfElementToCollect - GetNCollected() ?? 0;
    public float GetStepProgress() => GetStepProgress(GetNCollected());
    public float GetStepProgress(int nCollected) => GetCurrentEvent()?.GetStepProgress(nCollected) ?? 1;
    public float GetOverallProgress() => GetCurrentEvent()?.GetOverallProgress() ?? 1;
    public bool IsCompleted() => GetCurrentEvent()?.IsCompleted() ?? false;
    public bool HasPrize() => GetCurrentEvent()?.HasAvailablePrize() ?? false;

    /// <summary>Claims every reached step, pays each once, and returns their prizes as one.</summary>
    public bool CollectPrize([NotNullWhen(true)] out StorePrize? prize)
    {
        prize = null;
        return GetCurrentEvent() is { } running && running.CollectPrize(out prize, PayAll);
    }

    /// <summary>
    /// Claims for the player the steps that were reached but left unclaimed in a run that has ended, one run at a time, and pays them.
    /// </summary>
    public bool CollectEndedPrize([NotNullWhen(true)] out StorePrize? prize, out string titleKey)
    {
        (prize, titleKey) = (null, "");
        if (!IsAvailable())
            return false;
        var now = GetCurrentTime();
        foreach (var info in seasonEventsSO.Where(info => info.IsEnabled))
        {
            if (info.RunBefore(now) is not var (start, _) || SeasonEventData.Find(info, start) is not { } data)
                continue;
            if (new SeasonEvent(info, data).CollectPrize(out var reached, PayAll))
            {
                (prize, titleKey) = (reached, info.TitleKey);
                return true;
            }
        }
        return false;
    }

    public bool FirstTimeShow() => GetCurrentEvent()?.data._firstTimeShow ?? false;
    public void SetFirstTimeShown() => Change(running => running.data._firstTimeShow = false);

    public bool HasShownPrizeCollectPopup() => GetCurrentEvent()?.GetCurrentStep()?.ShowedPrizeCollectPopup ?? true;
    public void SetShownPrizeCollectPopup() => Change(running => running.GetCurrentStep()?.ShowedPrizeCollectPopup = true);

    private static void PayAll(StorePrize prize)
    {
        Pay(WALLET_TYPE.COINS, prize.coins);
        Pay(WALLET_TYPE.HINT, prize.hints);
        Pay(WALLET_TYPE.TARGET, prize.target);
        Pay(WALLET_TYPE.MULTI, prize.multi);
    }

    private static void Pay(WALLET_TYPE type, int ammount) =>
        WalletManager.Instance.Add(type, ammount, Macros.PLACEMENT.SEASON_EVENT, Macros.SOURCE.SEASON_EVENT);

    private void Change(Action<SeasonEvent> change)
    {
        if (GetCurrentEvent() is not { } running)
            return;
        change(running);
        running.data.Save();
    }
}
