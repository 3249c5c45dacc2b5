using static Ravelkit.Analytics.AnalyticsManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The level-complete screen's offer of coins for an ad. It pays the amount that it shows.</summary>
/// <param name="isPlain">Without the reward for a finished sub-category, and never a purchase in place of the ad.</param>
public sealed class RewardedOffer(bool isPlain) : Component
{
    private const string Origin = Macros.PLACEMENT.LEVEL_COMPLETED;

    private Button button = null!;
    private Label coinsText = null!, bonusStampText = null!;
    private Node coinImage = null!, bonusStamp = null!;
    private bool useBonus;
    private bool rewardsCategory;
    private bool lowValue;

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
                    Kit.Word("", Theme.ButtonText, maxWidth: 220).As(out offer.coinsText),
                    Kit.Image(Art.Coin, 64).As(out offer.coinImage))
                .Fill().As(out offer.button),
            Kit.Stamp("", Theme.Amber, tilt: -8).CenteredAt(Anchor.TopRight, -50, -2)
                .As(out offer.bonusStamp).As(out offer.bonusStampText));
        offer.button.Clicked += offer.OnClicked;
        return node.PoppingIn(0.2f).With(offer);
    }

    public void Setup(bool show)
    {
        ComesFirst = useBonus = rewardsCategory = false;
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
        coinsText.Text = $"+{Rewarded.GetLevelCompletedCoins(rewardsCategory, lowValue, useBonus)}";
        bonusStamp.Active = useBonus;
        button.Interactable = true;
        Log(BUTTON_MODE.SHOW);
    }

    private void OfferCategoryReward(int level)
    {
        EngineLog.Info($"Last Level from category! {level}");
        rewardsCategory = Rewarded.ShouldUseCategoryFinishedReward(level, out var switchButtons);
        ComesFirst = rewardsCategory && switchButtons;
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
        if (rewardsCategory)
            analytics.LogButtonStatus(ComesFirst ? BUTTON.END_CATEGORY_LOW_VALUE : BUTTON.END_CATEGORY_DEFAULT, mode);
    }

    private void OnClicked()
    {
        if (!Ads.HasRewarded())
            OnNoAdReady();
        else if (isPlain || useBonus || !TryOfferPurchase())
            ShowAd();
    }

    private void OnNoAdReady()
    {
        if (!Controller.HasConnection())
        {
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
            return;
        }

        button.Interactable = false;
        if (Ads.IsConsentRequiredForRewarded())
            ShowAd();
        else if (!isPlain)
            AdsManagerReporter.Instance.ReportRewardedNotReady(Origin);
        StartRoutine(Ads.RewardedAdCheck(button));
    }

    private bool TryOfferPurchase()
    {
        try
        {
            Node.Active = !(Rewarded.ShouldShowIAPPopup(Origin) && Rewarded.ShowIAPPopup(() => Node.Active = true, () => { }, () => { }));
        }
        catch (Exception error)
        {
            FirebaseManager.LogException(error);
        }
        return !Node.Active;
    }

    private void ShowAd()
    {
        button.Interactable = false;
        Log(BUTTON_MODE.CLICKED);
        Rewarded.ShowRewarded(Origin, OnRewarded, () => button.Interactable = true);
    }

    private void OnRewarded()
    {
        CoinAnimationController.Instance.AnimateGrant(
            () => Rewarded.LevelCompletedAdWatched(rewardsCategory, lowValue, useBonus), coinImage, delay: 0.1f);
        StopAllRoutines();
        button.Interactable = false;
        this.DelayedInvoke(() => Node.Active = false, 1);
    }
}
