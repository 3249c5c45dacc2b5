/*
 * Offers a sign-in and pays its first-time reward on the spot. OnShowing sets up the button from
 * the reward's amount and state, a click starts the login, and the callback lets LoginReward
 * decide whether coins are due. Only a payment closes the popup from here.
 */
using static Brindlecast.AuthManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Suggests signing in, with the coins that the first time pays.</summary>
public sealed class UILoginPopup : Popup
{
    private const PLATFORMS Platform = PLATFORMS.FACEBOOK;
    /// <summary>
    /// Keeps the popup up for a second after paying, since the coins fly from its button.
    /// </summary>
    private const float CloseDelay = 1;

    private UILoginButton loginButton = null!;

    private static AuthManager Auth => AuthManager.Instance;

    public static Node Template()
    {
        var popup = new UILoginPopup();
        return Kit.Card(popup, LocalizationKeyEnum.LOGIN,
            Kit.Medallion(MaterialIconKind.CloudUpload, Theme.Info, 220).PoppingIn(0.1f),
            Kit.Paragraph(LocalizationKeyEnum.LOGIN_DESCRIPTION),
            UILoginButton.Template().OnClick(popup.OnLoginClicked).As(out popup.loginButton));
    }

    public override void OnShowing(object[]? inData) =>
        loginButton.Setup(Auth.GetRewardForPlatform(Platform), Auth.WasRewardCollectForPlatform(Platform));

    private void OnLoginClicked() => Auth.Login(Platform, ORIGIN.POPUP, _ => OnLoginCallback());

    private void OnLoginCallback()
    {
        // TryPay returns false when nobody is signed in or the reward was paid before, and then
        // the popup stays open.
        if (LoginReward.TryPay(Platform, Macros.PLACEMENT.LOGIN, loginButton.CoinsPlaceholder))
            this.DelayedInvoke(() => Hide(false), CloseDelay);
    }
}

/// <summary>The button that signs in, which wears the reward until it has been paid.</summary>
public sealed class UILoginButton : Component
{
    private Node rewardContainer = null!;
    private Label rewardText = null!;

    /// <summary>Where the coins fly from.</summary>
    public Node CoinsPlaceholder => rewardContainer;

    public static Node Template()
    {
        var view = new UILoginButton();
        // The chip is kept twice, as the node that is hidden and that the coins leave from, and as
        // the label that shows the amount.
        return Kit.Button("login", Theme.Go,
            Kit.Word(LocalizationKeyEnum.LOGIN, Theme.ButtonText, maxWidth: 360),
            Kit.RewardChip(Art.Coin, "", Theme.White).As(out view.rewardContainer).As(out view.rewardText)).WithWidth(700).With(view);
    }

    public void Setup(int reward, bool wasCollected)
    {
        rewardText.Text = $"+{Counts.Write(reward)}";
        rewardContainer.Active = !wasCollected;
    }
}
