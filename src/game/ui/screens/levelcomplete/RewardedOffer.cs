using static Ravelkit.Analytics.AnalyticsManager;
using CompletionData = Brindlecast.Lexiweave.PopupManager.LevelCompletedPopupData;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The level-complete screen's offer of coins for an ad. It pays the amount that it shows.</summary>
/// <param name="isPlain">Without the reward for a finished sub-category, and never a purchase in place of the ad.</param>
public sealed class RewardedOffer(bool isPlain) : Component
{
    private const string Origin = Macros.PLACEMENT.LEVEL_COMPLETED;

    private Button rewardedButton = null!;
    private Label rewardedCoinsText = null!, bonusStampText = null!;
    private Node rewardedAdCoinsImage = null!, bonusStampContainer = null!;
    private bool useBonus;
    private bool rewardLastCategoryLevel;
    private bool lowValue;
    private CompletionData? offeredFor;
    private bool isPaid;

    /// <summary>The offer asks for the place of the next button, to catch a player who has never watched an ad.</summary>
    public bool ComesFirst { get; private set; }

    private static RewardedManager Rewarded => RewardedManager.Instance;
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>Fills the slot it is put in.</summary>
    public static Node Template(bool isPlain)
    {
        var offer = new RewardedOffer(isPlain);
        var node = new Node("ad offer",
            Kit.AdButton("ad",
                    Kit.Word("", Theme.ButtonText, maxWidth: 220).As(out offer.rewardedCoinsText),
                    Kit.Image(Art.Coin, 64).As(out offer.rewardedAdCoinsImage))
                .Fill().As(out offer.rewardedButton),
            Kit.Stamp("", Theme.Amber, tilt: -8).CenteredAt(Anchor.TopRight, -50, -2)
                .As(out offer.bonusStampContainer).As(out offer.bonusStampText));
        offer.rewardedButton.Clicked += offer.OnClicked;
        return node.PoppingIn(0.2f).With(offer);
    }

    /// <summary>
    /// Offers the reward of one completion at most once: shown again for the same <paramref name="completion"/>, as on a return
    /// from the store, the offer stands as it was, or is gone once it has paid.
    /// </summary>
    public void Setup(bool show, CompletionData completion)
    {
        if (completion == offeredFor)
        {
            // A wait for an ad ended when the screen was left.
            Node.Active = rewardedButton.Interactable = show && !isPaid;
            return;
        }
        offeredFor = completion;
        isPaid = ComesFirst = useBonus = rewardLastCategoryLevel = false;
        StopAllRoutines();
        Node.Active = show;
        if (!show)
            return;

        var game = GameManager.Instance;
        AnalyticsManager.Instance.LogFirebaseRewardAvailable(Origin, game.CurrentLevelNumber);
        if (!isPlain && game.IsLastLevelFromCategory(game.LastCompletedLevelNumber))
            OfferCategoryReward(game.LastCompletedLevelNumber);
        else if (Rewarded.ShouldShowLevelEndedRewardBonus())
            OfferBonus();

        lowValue = Rewarded.IsLowValuePlayer;
        rewardedCoinsText.Text = $"+{Counts.Write(Rewarded.GetLevelCompletedCoins(rewardLastCategoryLevel, lowValue, useBonus))}";
        bonusStampContainer.Active = useBonus;
        rewardedButton.Interactable = true;
        Log(BUTTON_MODE.SHOW);
    }

    private void OfferCategoryReward(int level)
    {
        EngineLog.Info($"Last Level from category! {level}");
        rewardLastCategoryLevel = Rewarded.ShouldUseCategoryFinishedReward(level, out var switchButtons);
        ComesFirst = rewardLastCategoryLevel && switchButtons;
    }

    private void OfferBonus()
    {
        var config = Controller.ConfigData;
        var multiplier = config.RewardedLevelCompleted_BonusStamp_Multiplier;
        var share = config.RewardedLevelCompleted_BonusStamp_Percentage;
        var multiplies = Rewarded.ShouldUseBonusMultiplier();
        useBonus = true;
        bonusStampText.Text = multiplies ? $"x{multiplier}" : $"+{(int)(share * 100)}%";
        Rewarded.MarkLevelEndedRewardBonusAsUsed();
    }

    private void Log(BUTTON_MODE mode)
    {
        var analytics = AnalyticsManager.Instance;
        analytics.LogButtonStatus(BUTTON.END_REWARD, mode);
        if (useBonus)
            analytics.LogButtonStatus(BUTTON.END_BONUS_STAMP, mode);
        if (rewardLastCategoryLevel)
            analytics.LogButtonStatus(ComesFirst ? BUTTON.END_CATEGORY_LOW_VALUE : BUTTON.END_CATEGORY_DEFAULT, mode);
    }

    private void OnClicked()
    {
        if (!Ads.HasRewarded())
        {
            this.Press(rewardedButton, isPlain ? null : Origin, ShowAd);
        }
        else if (!isPlain && !useBonus && RewardedAdButton.TryOfferPurchase(Origin, onCancel: () => Node.Active = true, onTaken: () => { }))
        {
            Node.Active = false;
        }
        else
        {
            ShowAd();
        }
    }

    private void ShowAd()
    {
        rewardedButton.Interactable = false;
        Log(BUTTON_MODE.CLICKED);
        Rewarded.ShowRewarded(Origin, OnRewarded, () => rewardedButton.Interactable = true);
    }

    private void OnRewarded()
    {
        isPaid = true;
        CoinAnimationController.Instance.AnimateGrant(
            () => Rewarded.LevelCompletedAdWatched(rewardLastCategoryLevel, lowValue, useBonus), rewardedAdCoinsImage, delay: 0.1f);
        StopAllRoutines();
        rewardedButton.Interactable = false;
        this.DelayedInvoke(() => Node.Active = false, 1);
    }
}
