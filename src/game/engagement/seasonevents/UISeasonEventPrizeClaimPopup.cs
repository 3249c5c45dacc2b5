namespace Brindlecast.Lexiweave.UI;

/// <summary>Lists what a claim has paid. Its input is the prize, the event's title key, and the coins before and after.</summary>
public sealed class UISeasonEventPrizeClaimPopup : Popup
{
    private Node rewardsContainer = null!;

    public static Node Template()
    {
        var popup = new UISeasonEventPrizeClaimPopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.CONGRATULATIONS, Theme.Amber) { OnClose = popup.OnCloseButtonPressed },
            Kit.Showcase(Kit.Image(StoreArt.FullChest, 320), height: 320).Add(Kit.Particles(Effects.Confetti, playOnEnable: true)),
            Kit.Paragraph(LocalizationKeyEnum.SCREEN_EVENT_PRIZE_TEXT),
            Kit.Row().Spaced(40).As(out popup.rewardsContainer),
            Kit.Button("ok", LocalizationKeyEnum.OK).OnClick(popup.OnOkButtonPressed));
    }

    public override void OnShowing(object[]? inData)
    {
        if (inData is [StorePrize prize, ..])
            UpdatePrize(prize);
        else
            Hide(cancelled: true);
    }

    // The prize is in the wallet already, so the counter catches up however the popup is left.
    public override void OnHiding()
    {
        CoinAnimationController.Instance.SetCoinsTextAnimate(WalletManager.Instance.GetCoins());
        base.OnHiding();
    }

    private void OnOkButtonPressed() => Hide(cancelled: false);
    private void OnCloseButtonPressed() => Hide(cancelled: true);

    private void UpdatePrize(StorePrize prize)
    {
        var rewards = RewardElement.CountsOf(prize);
        var scale = rewards.Count switch { < 3 => 1.5f, 3 => 1.25f, _ => 1 };
        rewardsContainer.DestroyChildren();
        rewardsContainer.Add(rewards.Select((reward, i) =>
            RewardElement.Template(reward.Type, reward.Amount, scale).PoppingIn(0.2f + 0.1f * i)));
    }
}
