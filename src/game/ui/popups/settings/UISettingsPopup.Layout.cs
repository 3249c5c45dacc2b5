/*
 * Builds the settings card: a column of rows, a row of three tiles, and the privacy link above the
 * version text. Template creates the popup first and stores the controls that change later in its
 * fields. Handlers that need the popup's state are bound to that instance, the others are static.
 * Each row is created here whatever the login state, and UpdateButtons decides which of the login,
 * logout and invite rows are visible.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UISettingsPopup
{
    private const float RowGap = 16;

    public static Node Template()
    {
        var popup = new UISettingsPopup();
        // The close button goes through OnCloseClicked so that the count of version taps is
        // cleared before the popup hides.
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.SETTINGS) { OnClose = popup.OnCloseClicked },
            Kit.Column(
                Kit.ListRow(MaterialIconKind.Music, Theme.Alert, LocalizationKeyEnum.MUSIC,
                    Kit.Toggle("music").As(out popup.musicToggleV2)),
                Kit.ListRow(MaterialIconKind.VolumeHigh, Theme.Orange, LocalizationKeyEnum.SOUNDS,
                    Kit.Toggle("sounds").As(out popup.soundToggleV2)),
                Kit.ListButton("language", MaterialIconKind.Translate, Theme.Teal, LocalizationKeyEnum.LANGUAGE)
                    .OnClick(OnChangeLanguageClicked),
                UISettingsRewardButton.Template("login", MaterialIconKind.CloudUpload, Theme.Info, LocalizationKeyEnum.LOGIN)
                    .OnClick(popup.OnFacebookClicked).As(out popup.facebookV2Button),
                Kit.ListButton("logout", MaterialIconKind.Logout, Theme.Info, LocalizationKeyEnum.LOGOUT)
                    .OnClick(popup.OnLogoutClicked).As(out popup.logoutContainer),
                UISettingsRewardButton.Template("invite", MaterialIconKind.AccountPlus, Theme.Go, LocalizationKeyEnum.INVITE_FRIENDS)
                    .OnClick(popup.OnInviteFriendsClicked).As(out popup.inviteFriendsButton))
                .Spaced(RowGap),
            Kit.Row(
                Tile("more-games", MaterialIconKind.GamepadVariant, Theme.Ad, LocalizationKeyEnum.MORE_GAMES).OnClick(OnMoreGamesClicked),
                Tile("rate", MaterialIconKind.Heart, Theme.Alert, LocalizationKeyEnum.RATE_US).OnClick(OnRateUsClicked),
                Tile("support", MaterialIconKind.Email, Theme.Amber, LocalizationKeyEnum.SUPPORT).OnClick(OnSupportClicked))
                .Spaced(RowGap),
            Kit.Column(
                Kit.LinkButton("privacy", LocalizationKeyEnum.PRIVACY_POLICY, Theme.Info).OnClick(OnPrivacyPolicyClicked),
                Kit.Paragraph("", Theme.SmallText - 2, Theme.Quiet).Hugging(Axes.None).WithHeight(80).As(out popup.versionText)
                    .Named("version").With(new Button()).OnClick(popup.OnVersionClicked))
                .Spaced(0));
    }

    /// <summary>
    /// Of the 204 in height the icon block takes 132 at the top and the caption 48 at the bottom,
    /// which leaves 24 between them.
    /// </summary>
    private static Node Tile(string name, MaterialIconKind icon, SKColor color, Caption caption) =>
        Kit.Pressable(name,
            Kit.Surface(color, Theme.Block, Kit.Icon(icon, 76)).Sized(132).At(Anchor.Top),
            Kit.BoxedText(caption, Theme.SmallText, Theme.Ink).Aligned(Anchor.Top).WithHeight(48).At(Anchor.Bottom)).WithHeight(204);
}
