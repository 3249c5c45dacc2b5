using static Brindlecast.AuthManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Suggests signing in, with the coins that the first time pays.</summary>
public sealed class UILoginPopup : Popup
{
    private const PLATFORMS Platform = PLATFORMS.FACEBOOK;
    private const float CloseDelay = 1;

    private Button loginButton = null!;
    private Node rewardContainer = null!;
    private Label rewardText = null!;

    public static Node Template()
    {
        var popup = new UILoginPopup();
        return Kit.Card(popup, LocalizationKeyEnum.LOGIN,
            Kit.Medallion(MaterialIconKind.CloudUpload, Theme.Info, 220).PoppingIn(0.1f),
            Kit.Paragraph(LocalizationKeyEnum.LOGIN_DESCRIPTION),
            Kit.Button("login", Theme.Go,
                Kit.Word(LocalizationKeyEnum.LOGIN, Theme.ButtonText, maxWidth: 360),
                Kit.RewardChip(Art.Coin, "", Theme.White).As(out popup.rewardContainer).As(out popup.rewardText))
                .WithWidth(700).As(out popup.loginButton));
    }

    public override void Initialize() =>
        loginButton.Clicked += () => AuthManager.Instance.Login(Platform, ORIGIN.POPUP, _ => OnLoginCallback());

    public override void OnShowing(object[]? inData)
    {
        rewardText.Text = $"+{AuthManager.Instance.GetRewardForPlatform(Platform)}";
        rewardContainer.Active = !AuthManager.Instance.WasRewardCollectForPlatform(Platform);
    }

    private void OnLoginCallback()
    {
        if (LoginReward.TryPay(Platform, Macros.PLACEMENT.LOGIN, rewardContainer))
            this.DelayedInvoke(() => Hide(false), CloseDelay);
    }
}
