namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// Asks before signing out. Signing out backs up first, as leaving the game does, closes every popup and tells the player when
/// the backup could not be made.
/// </summary>
public sealed class UILogoutConfirmationPopup : Popup
{
    private Button cancelButton = null!;
    private Button logoutButton = null!;

    public static Node Template()
    {
        var popup = new UILogoutConfirmationPopup();
        return Kit.Card(popup, LocalizationKeyEnum.LOGOUT,
            Kit.Medallion(MaterialIconKind.CloudOff, Theme.Quiet).PoppingIn(0.1f),
            Kit.Paragraph(LocalizationKeyEnum.LOGOUT_DESCRIPTION),
            Kit.ButtonRow(
                Kit.Button("cancel", LocalizationKeyEnum.CANCEL, Theme.Quiet).As(out popup.cancelButton),
                Kit.Button("logout", LocalizationKeyEnum.LOGOUT, Theme.Alert).As(out popup.logoutButton)));
    }

    public override void Initialize()
    {
        cancelButton.Clicked += () => Hide(true);
        logoutButton.Clicked += OnLogoutPressed;
    }

    private static void OnLogoutPressed()
    {
        var backedUp = Controller.BackupBeforeSigningOut();
        AuthManager.Instance.Logout();
        PopupManager.Instance.CloseAllPopups();
        if (!backedUp)
            UIMessagePopup.Show(LocalizationKeyEnum.LOGOUT, LocalizationKeyEnum.LOGOUT_BACKUP_PENDING, LocalizationKeyEnum.OK);
    }
}
