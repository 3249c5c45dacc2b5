namespace Brindlecast.Lexiweave.UI;

// From the screen's showing to the start of the clock.
public sealed partial class UIGameScreenV2
{
    private const float SettleSeconds = 0.2f;

    private Routine? entry;
    private Routine? openingOffer;

    /// <summary>The level start whose opening offer has been made. A return from the store or a popup shows the same start.</summary>
    private LWActiveLevel? offeredAt;

    /// <summary>The board and the wheel are in place.</summary>
    public static event Action? OnAnimationFinished;

    // The entry has pauses in which nothing moves, and the screen must not count as settled during them.
    protected override void OnFrame()
    {
        if (entry is { IsDone: false })
            Stage.NoteMotion();
    }

    // The piggy bank may open with the level, and the offer waits for it rather than lie over it.
    private void MakeOpeningOffer(LWActiveLevel level)
    {
        if (level == offeredAt)
            return;
        if (PopupManager.Instance.IsPopupShowing())
            openingOffer = StartRoutine(OfferWhenFree(level));
        else
            Offer(level);
    }

    private IEnumerator OfferWhenFree(LWActiveLevel level)
    {
        yield return Wait.Until(() => !PopupManager.Instance.IsPopupShowing());
        Offer(level);
    }

    /// <summary>At most one of the free coins, a store offer and the invitation to log in, once per level start.</summary>
    private void Offer(LWActiveLevel level)
    {
        offeredAt = level;
        var levelNumber = level.levelData.GameLevelNumber;
        if (Controller.ShouldShowFreeCoinsPopup(levelNumber, out var coins))
        {
            EngineLog.Info("Show Free Coins popup");
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS, [levelNumber, coins]);
        }
        else if (StoreManager.Instance.ShouldShowIAPLevelPopup(out var product, out var useSecretOffer))
        {
            StoreManager.Instance.ShowPopup(product, useSecretOffer, fromPromo: false);
        }
        else if (AuthManager.Instance.ShouldShowPopup(levelNumber))
        {
            EngineLog.Info("Show Login popup");
            PopupManager.Instance.Show(PopupManager.POPUP.LOGIN);
        }
    }

    private IEnumerator Enter()
    {
        ClearStage();
        while (Game.CurrentActiveLevel is null)
            yield return null;

        var level = Game.CurrentActiveLevel;
        UpdateTitle(level);
        var opensSubCategory = Game.ShouldShowCategoryAnimation();
        gameUIContainer.Active = !opensSubCategory;
        yield return opensSubCategory ? TravelTo(level.subCategoryInfo) : Wait.Seconds(SettleSeconds);
        gameUIContainer.Active = true;

        MakeOpeningOffer(level);
        IntroduceSeasonEvent();
        View.SetupStartGame();
        UpdateButtons();
        bottomAnimation.Play(BottomAppearAnimation);
        yield return Wait.Until(() => !bottomAnimation.IsPlaying);

        OnAnimationFinished?.Invoke();
        Game.StartTimer();
    }

    private void ClearStage()
    {
        bottomAnimation.Stop();
        bottomAnimation.Node.GetOrAttach<AlphaGroup>().Alpha = 0;
        View.WordBoardGrid.Clear();
        dictionary.SetShowing(false);
        encouragementAnimation.Active = hintSelectOverlay.Active = false;
        gameUIContainer.Active = previousBackground.Node.Active = levelTransitionContainer.Node.Active = false;
    }

    private IEnumerator TravelTo(LWSubCategoryInfo current)
    {
        var lastCompleted = Game.LastCompletedLevelNumber;
        if (Controller.Data.GetSubCategory(lastCompleted - 1) is not { } previous)
        {
            EngineLog.Error($"previous sub null: {lastCompleted - 2}");
            yield break;
        }
        levelTransitionContainer.Setup(previous, current);
        previousBackground.Picture = BackgroundManager.LoadBackground(previous.imageName);
        previousBackground.Node.GetOrAttach<AlphaGroup>().Alpha = 1;
        previousBackground.Node.Active = true;
        yield return Wait.Seconds(SettleSeconds + 0.5);

        levelTransitionContainer.Node.Active = true;
        UIAnimation.Alpha(previousBackground.Node, 0, CategoryTransition.Duration / 2).Play(UIAnimation.Style.EaseIn);
        yield return Wait.Seconds(CategoryTransition.Duration);
        previousBackground.Node.Active = levelTransitionContainer.Node.Active = false;
    }

    private void IntroduceSeasonEvent()
    {
        var events = SeasonEventManager.Instance;
        if (!events.IsEventRunning() || !events.FirstTimeShow())
            return;
        AnalyticsManager.Instance.LogSeasonEvent_Screen(
            $"{events.GetCurrentEvent()?.eventType}", nameof(AnalyticsManager.SEASON_EVENT_FROM.FIRST_TIME), events.GetOverallProgress());
        events.SetFirstTimeShown();

        // Queued, because a new piggy bank or an offer may open this level too.
        this.DelayedInvoke(() => PopupManager.Instance.QueuePopup(PopupManager.POPUP.SEASON_EVENT), 0.5f);
    }
}
