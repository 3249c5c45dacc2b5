/*
 * Shows a finished level's result and leads the player on. Fill resets the shared parts and then
 * hands over to FillRiddle, FillDaily or FillCampaign, each of which places the splendor, sets up
 * the ad offer and may start a routine that plays the rest over time. These routines and the
 * collect button work on the same UncollectedCoins, and ShowReward turns that amount into the card
 * being open or closed. Hide and PlayNext stop the timer and dismiss the piggy bank, so neither
 * outlives the result it was started for.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The end of a campaign level, a daily challenge or a riddle: what it brought, an ad for more coins, and the way on.</summary>
public sealed partial class UILevelCompleteScreenV2 : LevelCompleteScreenBase
{
    private const float CoinFlightSeconds = 1;
    private const float PrizeShownSeconds = 1.5f;

    public override void Initialize()
    {
        base.Initialize();
        rewardCoinsButton.Clicked += CollectReward;
        shareButton.Clicked += ShareRiddle;
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        nextLevelSkipContainer.Stop();
        piggyBankContainer.Dismiss();
        feedback.Close();
        if (!immediate)
            ToastManager.Instance.HideToast();
    }

    protected override void Fill()
    {
        EngineLog.Info($"Collectibles: ({Result.useCollectibles}) {Result.collectibleFrom} -> {Result.collectibleTo}");
        // The screen can be filled again for another kind of result, so parts that only a riddle
        // uses are switched off here and FillRiddle switches on those it needs.
        riddleFailedMessageContainer.Active = riddleNextMessageText.Node.Active = shareButton.Node.Active = false;
        progressAnimator.SetBool(Macros.ANIMATIONS.HIDDEN, true, immediate: true);
        // The amount is written once, before any payout, so the card keeps its figure while the
        // coins fly.
        rewardText.Text = $"+{Counts.Write(UncollectedCoins)}";
        rewardCoinsButton.Interactable = rewardCoinsButton.Node.Active = true;
        FitReward(toCoins: false);
        levelInfoContainer.Node.Active = !IsRiddle;
        // A daily result has no next button. Its whole first slot is switched off, not just the
        // button in it.
        button1Container.Active = nextLevelButtonContainer.Active = Result.gameMode != GameManager.GAME_MODE.DAILY;

        // A result without a level is a riddle. This comes first because both other branches deal
        // with a level.
        if (Result.level is not { } level)
            FillRiddle();
        else if (Result.gameMode == GameManager.GAME_MODE.DAILY)
            FillDaily();
        else
            FillCampaign(level);
    }

    protected override void PlayNext()
    {
        nextLevelSkipContainer.Stop();
        piggyBankContainer.Dismiss();
        base.PlayNext();
    }

    /// <summary>
    /// Returns how long the caller must wait for the coins: 1 second if any flew, otherwise 0.
    /// </summary>
    protected override float PayOut() => FlyUncollectedCoins(rewardCoinsPlaceholder) ? CoinFlightSeconds : 0;

    protected override void ShowDefinitions(Popup.PopupClosed closed) => PopupManager.Instance.Show(
        PopupManager.POPUP.DEFINITIONS_AND_EXTRA_WORDS, [Game.GetWordsFound(), UIController.Instance.ExtraWords.Words], closed);

    private static string DescribeProgress(string title, int done, int count) => $"{title}: {done}/{count}";

    private void FillCampaign(LWActiveLevel level)
    {
        var (done, count) = (level.levelData.SubCategoryLevelNumber, level.subCategoryInfo.LevelDatas.Count);
        PlaceSplendor(height: 0.48f, scale: 1);
        DescribeLevel(level);
        levelInfoContainer.Caption = DescribeProgress(level.subCategoryInfo.title, done, count);
        // The gift stays while coins are waiting or the sub-category still has levels to complete.
        // It goes once the sub-category is completed and there is nothing to collect.
        levelInfoContainer.ShowsGift = UncollectedCoins > 0 || !Game.IsCategoryCompleted(level.subCategoryInfo);
        OfferAd(RewardedManager.Instance.ShouldShowLevelCompleteRewardedAdButton());
        // The timer calls the same PlayNext as the way on by hand, and PlayNext stops the timer
        // first.
        if (Controller.ShouldUseNextLevelTimer())
            nextLevelSkipContainer.Run(Controller.NextLevelTimerTime(), PlayNext);
        StartRoutine(AnimateCampaign(done, count));
        this.DelayedInvoke(MotivationManager.Instance.TryToShowFinishGameMotivation, 1);
    }

    private void FillDaily()
    {
        PlaceSplendor(height: 0.4f, scale: 1);
        OfferAd(false);
        levelInfoContainer.ShowsGift = true;
        // The button has to be hidden as well as the card narrowed, since the daily coins are paid
        // without a press.
        rewardCoinsButton.Node.Active = false;
        FitReward(toCoins: true);
        PlayDaily(levelInfoContainer, (done, count) => DescribeProgress(LocalizationKeyEnum.DAILY_CHALLENGE.Text(), done, count));
        StartRoutine(PayDailyPrize());
    }

    // The step's coins are shown, and counted into the top bar before the screen leaves by itself.
    private IEnumerator PayDailyPrize()
    {
        // Waits for the count to end, then opens the card before the coins fly, because ShowReward
        // opens it only while UncollectedCoins is not 0.
        yield return Wait.Seconds(CountDelay + CountSeconds);
        ShowReward();
        FlyUncollectedCoins(rewardCoinsPlaceholder);
    }

    /// <summary>
    /// Decides which of the two slots holds the ad and which the next button. Setup runs first,
    /// since the lines after it read the offer's ComesFirst and Active.
    /// </summary>
    private void OfferAd(bool show)
    {
        rewardedButtonContainer.Setup(show, Result);
        nextLevelButtonContainer.SetParent(rewardedButtonContainer.ComesFirst ? button3Container : button1Container);
        rewardedButtonContainer.Node.SetParent(rewardedButtonContainer.ComesFirst ? button1Container : button3Container);
        // The last slot holds either the ad or the next button that the ad has displaced, so it is
        // shown only along with an ad.
        button3Container.Active = rewardedButtonContainer.Node.Active;
    }

    // The landscape's prize is in the wallet already: it is shown, then flies into the top bar unless the player collects it first.
    private IEnumerator AnimateCampaign(int done, int count)
    {
        // Each step is yielded, so they run one after another: progress, season items, piggy bank,
        // and the reward last.
        yield return Advance(levelInfoContainer, done, count);
        if (Result.useCollectibles)
            yield return CollectSeasonItems();
        if (Result.usePiggyBank)
            yield return FeedPiggyBank();
        ShowReward();
        if (UncollectedCoins == 0)
            yield break;
        yield return Wait.Seconds(PrizeShownSeconds);
        // Checked again because the player may have pressed collect during the 1.5 seconds, in
        // which case there is nothing left to pay.
        if (UncollectedCoins > 0)
            CollectReward();
    }

    private IEnumerator CollectSeasonItems()
    {
        var events = SeasonEventManager.Instance;
        // Both totals come from the result. Going from 3 to 5, for example, collects 2 items and
        // moves the step's progress from that of 3 to that of 5.
        var (from, to) = (Result.collectibleFrom, Result.collectibleTo);
        UIController.Instance.ShowSeasonEventButton(true, events.GetStepProgress(from));
        yield return Wait.Seconds(0.5);
        UIController.Instance.CollectSeasonEvent(to - from, events.GetStepProgress(from), events.GetStepProgress(to));
        // The prize popup opens only if there is a prize and it has not been shown yet. It is
        // marked as shown before it opens, so a later result skips it.
        if (!events.HasPrize() || events.HasShownPrizeCollectPopup())
            yield break;

        yield return Wait.Seconds(0.75);
        events.SetShownPrizeCollectPopup();
        AnalyticsManager.Instance.LogSeasonEvent_Screen(
            $"{events.GetCurrentEvent()?.eventType}",
            nameof(AnalyticsManager.SEASON_EVENT_FROM.END_SCREEN_PRIZE_AVAILABLE),
            events.GetOverallProgress());
        PopupManager.Instance.Show(PopupManager.POPUP.SEASON_EVENT, [false]);
    }

    private IEnumerator FeedPiggyBank()
    {
        PiggyBankManager.Instance.PiggyEndScreenShow();
        // Gives the season items just collected a second before the piggy bank takes over.
        if (Result.useCollectibles)
            yield return Wait.Seconds(1);
        // A season popup may have been opened just before. Waiting for it also holds back the
        // reward card, as AnimateCampaign waits for this routine. The piggy bank's own play is not
        // waited for.
        yield return Wait.Until(() => !PopupManager.Instance.IsPopupShowing());
        if (PiggyBankManager.Instance.ShouldShowAnimation())
            piggyBankContainer.Play(Result.piggyBankCoinsFrom, Result.piggyBankCoinsTo);
    }

    // The daily step has paid already, so its card holds only the coins, as wide as they are. Fitting pins the card's and the
    // amount's sizes, so any other result puts back the shapes they were built with.
    private void FitReward(bool toCoins)
    {
        // Fitting is switched off before the built shapes are put back, so that it does not size
        // the nodes again.
        rewardContainer.Hugging(toCoins ? Axes.X : Axes.None);
        rewardText.Fit = toCoins ? Axes.Both : Axes.None;
        if (toCoins)
            return;
        Reshape(rewardContainer, rewardContainerShape);
        Reshape(rewardText.Node, rewardTextShape);
    }

    private static (Vector2, Vector2, Vector2) ShapeOf(Node node) => (node.AnchorMin, node.AnchorMax, node.Size);

    private static void Reshape(Node node, (Vector2 Min, Vector2 Max, Vector2 Size) shape) =>
        (node.AnchorMin, node.AnchorMax, node.Size) = shape;

    /// <summary>
    /// Opens the card if there are coins to collect and closes it if there are none. The same call
    /// therefore serves before and after a payout.
    /// </summary>
    private void ShowReward() => progressAnimator.SetBool(Macros.ANIMATIONS.HIDDEN, UncollectedCoins == 0);

    private void CollectReward()
    {
        rewardCoinsButton.Interactable = levelInfoContainer.ShowsGift = false;
        // PayOut runs at once, as an argument, and the seconds it returns delay ShowReward. The
        // card thus stays up while the coins fly, and is then set by what is left.
        this.DelayedInvoke(ShowReward, PayOut());
        if (IsRiddle)
            LeaveAfter(2);
    }
}
