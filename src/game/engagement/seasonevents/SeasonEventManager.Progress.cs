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
    /// Every run that ended since the ended runs last owed nothing is looked at, however long the player was away.
    /// </summary>
    public bool CollectEndedPrize([NotNullWhen(true)] out StorePrize? prize, out string titleKey)
    {
        (prize, titleKey) = (null, "");
        if (!IsAvailable())
            return false;
        var now = GetCurrentTime();
        var lookedUntil = SavedTime.TryParse(data._endedRunsPaidUntil, out var until) ? until : DateTime.MaxValue;
        var events = seasonEventsSO.Where(info => info.IsEnabled).ToList();
        foreach (var info in events)
        {
            foreach (var ended in EndedRuns(info, now, lookedUntil))
            {
                if (new SeasonEvent(info, ended).CollectPrize(out var reached, PayAll))
                {
                    (prize, titleKey) = (reached, info.TitleKey);
                    return true;
                }
            }
        }

        // Written when a run has ended since, and when the clock was put back behind the last look.
        if (lookedUntil == DateTime.MaxValue || lookedUntil > now || events.Exists(info => info.RunBefore(now)?.End > lookedUntil))
        {
            data._endedRunsPaidUntil = SavedTime.Format(now);
            data.Save();
        }
        return false;
    }

    // The player's runs of the event that ended by now, latest first: the one just before, and those before it that ended after
    // the last look. Without a last look, only the one just before.
    private static IEnumerable<SeasonEventData> EndedRuns(SeasonEventSO info, DateTime now, DateTime lookedUntil)
    {
        for (var run = info.RunBefore(now); run is var (start, end); run = (start.AddYears(-1), end.AddYears(-1)))
        {
            if (SeasonEventData.Find(info, start) is { } ended)
                yield return ended;
            if (end.AddYears(-1) <= lookedUntil)
                yield break;
        }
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
