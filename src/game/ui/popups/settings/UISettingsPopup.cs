/*
 * Connects the settings controls to the managers that own the sound, login, invitation and version
 * data. UpdateButtons is the one place that brings the rows into line with those managers; it runs
 * on opening, after the logout dialog closes, and a moment after a login or an invitation. Those
 * last two go through Retire, which locks the row until that refresh. Taps on the version text
 * switch its view and are counted to open the hidden screens.
 */
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Sound, language, the account, invitations, rating, support and privacy. The version label hides the developer tools.</summary>
public sealed partial class UISettingsPopup : Popup
{
    private const AuthManager.PLATFORMS Platform = AuthManager.PLATFORMS.FACEBOOK;
    private const InviteFriendsManager.SOURCE InviteSource = InviteFriendsManager.SOURCE.SETTINGS;
    private const int DeveloperTaps = 7;
    private const int EasterEggTaps = 12;

    // Long enough for the coins to leave a row before it disappears.
    private const float RefreshDelay = 1;

    private ToggleButton musicToggleV2 = null!;
    private ToggleButton soundToggleV2 = null!;
    private UISettingsRewardButton facebookV2Button = null!;
    private UISettingsRewardButton inviteFriendsButton = null!;
    private Node logoutContainer = null!;
    private Label versionText = null!;
    private bool showVersion = true;
    /// <summary>
    /// Taps on the version text since the last use of the close button.
    /// </summary>
    private int versionAc;

    public override void Initialize()
    {
        musicToggleV2.OnValueChanged += OnMusicValueChanged;
        soundToggleV2.OnValueChanged += OnSoundEffectsValueChanged;
        LocalizationManager.Instance.RegisterCallback(UpdateVersionText);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may already be gone when the popup is destroyed, and then there is nothing
        // to unregister from.
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(UpdateVersionText);
    }

    public override void OnShowing(object[]? inData) => UpdateButtons();

    private static void OnMusicValueChanged(bool isOn) => Switch(SoundManager.SoundType.Music, AnalyticsManager.SETTINGS.MUSIC, isOn);

    private static void OnSoundEffectsValueChanged(bool isOn) =>
        Switch(SoundManager.SoundType.SoundEffect, AnalyticsManager.SETTINGS.SOUND, isOn);

    private static void Switch(SoundManager.SoundType type, AnalyticsManager.SETTINGS setting, bool isOn)
    {
        SoundManager.Instance.SetSoundTypeOnOff(type, isOn);
        AnalyticsManager.Instance.LogSettingChanged(setting, isOn);
    }

    private static void OnChangeLanguageClicked() => PopupManager.Instance.Show(POPUP.LANGUAGE);

    private static void OnSupportClicked() => Controller.ContactUs();

    private static void OnRateUsClicked() => Controller.ShowAppRater(() => EngineLog.Info("After App Rater"));

    private static void OnMoreGamesClicked()
    {
        PopupManager.Instance.Show(POPUP.MORE_GAMES);
        SocialManager.Instance.ReportSawMoreGames();
    }

    private static void OnPrivacyPolicyClicked()
    {
        // The consent form is asked about only when CMP_Enabled is set; if either test fails, the
        // plain policy opens.
        if (Controller.ConfigData.CMP_Enabled && AdsManager.Instance.IsConsentFormRequired())
            Controller.OpenPrivacySettings();
        else
            Controller.PrivacyPolicy();
    }

    private void UpdateButtons()
    {
        musicToggleV2.SetToggle(SoundManager.Instance.IsMusicOn, animate: false);
        soundToggleV2.SetToggle(SoundManager.Instance.IsSoundEffectsOn, animate: false);

        var auth = AuthManager.Instance;
        Offer(facebookV2Button, auth.IsPlatformAvailable(Platform) && !auth.IsUserLogged());
        // A reward already collected is passed as 0, which makes SetInfo hide the badge while the
        // row can still offer the login.
        facebookV2Button.SetInfo(auth.WasRewardCollectForPlatform(Platform) ? 0 : auth.GetRewardForPlatform(Platform));
        logoutContainer.Active = auth.IsUserLogged();

        Offer(inviteFriendsButton, InviteFriendsManager.Instance.ShouldInviteButtonBeAvailable(InviteSource));
        inviteFriendsButton.SetInfo(InviteFriendsManager.Instance.GetInviteReward(InviteSource));
        UpdateVersionText();

        static void Offer(UISettingsRewardButton row, bool isOffered)
        {
            row.Node.Active = isOffered;
            // Undoes the lock set by Retire; without this a row that is offered again would ignore
            // taps.
            row.Node.Get<Button>()!.Interactable = true;
        }
    }

    private void UpdateVersionText()
    {
        // The whole of the long device id is a tap away, under the build number.
        var device = NativeTools.GetUDIDCode();
        // Take accepts an id shorter than eight characters, where a substring of fixed length
        // would throw.
        var shortened = string.Concat(device.Take(8));
        var identity = AuthManager.Instance.GetUserID() is { } userId
            ? LocalizationKeyEnum.SETTINGS_USER_ID.Text(userId)
            : LocalizationKeyEnum.SETTINGS_DEVICE_ID.Text($"{shortened}…");
        versionText.Text = showVersion
            ? $"{LocalizationKeyEnum.SETTINGS_VERSION.Text(Application.Version)}\n{identity}"
            : $"{LocalizationKeyEnum.SETTINGS_BUILD.Text(AppInfo.BuildNumber)}\n{LocalizationKeyEnum.SETTINGS_DEVICE_ID.Text(device)}";
    }

    private void OnVersionClicked()
    {
        // Counted before the tests, so zero never triggers them. The egg comes at 12, 24 and so
        // on, the debug popup at 7, 14 and so on, and tap 84 brings both.
        versionAc++;
        showVersion = !showVersion;
        UpdateVersionText();
        if (versionAc % EasterEggTaps == 0)
            Stage.Root.Add(EasterEgg.Template());
        if (versionAc % DeveloperTaps == 0)
            PopupManager.Instance.Show(POPUP.DEBUG);
    }

    private void OnCloseClicked()
    {
        // Clears the count alone; showVersion keeps its value, so the text stays in the view it
        // last had.
        versionAc = 0;
        Hide(true);
    }

    private void OnFacebookClicked() => AuthManager.Instance.Login(Platform, AuthManager.ORIGIN.SETTINGS, _ => OnLoginCallback());

    /// <summary>
    /// Runs whatever the login's result, which the caller drops. If the player is still logged out
    /// when Retire's refresh comes, the row is offered again.
    /// </summary>
    private void OnLoginCallback()
    {
        LoginReward.TryPay(Platform, Macros.PLACEMENT.SETTINGS, facebookV2Button.CoinsPlaceholder, coinsPerFlyingCoin: 20);
        Retire(facebookV2Button);
    }

    private void OnLogoutClicked() => PopupManager.Instance.Show(POPUP.LOGOUT_CONFIRMATION, null, (_, _) => UpdateButtons());

    private void OnInviteFriendsClicked()
    {
        // The event is static and outlives a single tap. Removing the handler first keeps it
        // subscribed once, so two taps before an answer still lead to one grant.
        InviteFriendsManager.InviteFriend_Event -= InviteFriendCallback;
        InviteFriendsManager.InviteFriend_Event += InviteFriendCallback;
        InviteFriendsManager.Instance.InviteFriend(InviteSource);
    }

    private void InviteFriendCallback(bool shared)
    {
        InviteFriendsManager.InviteFriend_Event -= InviteFriendCallback;
        if (!shared)
            return;

        var reward = InviteFriendsManager.Instance.GetInviteReward(InviteSource);
        CoinAnimationController.Instance.AnimateGrant(
            () => WalletManager.Instance.Add(WALLET_TYPE.COINS, reward, Macros.PLACEMENT.SETTINGS, Macros.SOURCE.INVITE_FRIEND),
            inviteFriendsButton.CoinsPlaceholder,
            delay: 0.1f);
        Retire(inviteFriendsButton);
    }

    /// <summary>Keeps a row that has just paid from being used again while it is still on show.</summary>
    private void Retire(UISettingsRewardButton row)
    {
        // Locked at once but hidden only by the later refresh, since the coins start from a node
        // inside this row.
        row.Node.Get<Button>()!.Interactable = false;
        this.DelayedInvoke(UpdateButtons, RefreshDelay);
    }
}
