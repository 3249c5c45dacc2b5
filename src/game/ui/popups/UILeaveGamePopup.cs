/*
 * Confirms quitting and ties an ad banner to the time the popup is up. OnShowing tries to place
 * the banner and records the outcome in the ad area's active flag, which OnHiding reads to know
 * whether there is a banner to remove. Cancel ends in Hide, while OK logs the exit and quits
 * directly.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Asks before quitting, with room in its middle for the exit ad.</summary>
public sealed class UILeaveGamePopup : Popup
{
    private Button cancelButton = null!;
    private Button okButton = null!;
    private Node adArea = null!;

    public static Node Template()
    {
        var popup = new UILeaveGamePopup();
        return Kit.Card(popup, LocalizationKeyEnum.POPUP_LEAVE_APP_TITLE,
            Kit.Paragraph(LocalizationKeyEnum.POPUP_LEAVE_APP_DESC),
            Kit.Surface(Theme.Sand, Theme.Well).Sized(605, 505).As(out popup.adArea),
            Kit.ButtonRow(
                Kit.Button("cancel", LocalizationKeyEnum.CANCEL, Theme.Quiet).As(out popup.cancelButton),
                Kit.Button("ok", LocalizationKeyEnum.EXIT, Theme.Alert).As(out popup.okButton)));
    }

    public override void Initialize()
    {
        cancelButton.Clicked += OnCloseButtonPressed;
        okButton.Clicked += OnOkButtonPressed;
    }

    /// <summary>
    /// The setting is tested first, so no banner is requested while it is off. If the request
    /// returns false, the area is hidden as well.
    /// </summary>
    public override void OnShowing(object[]? inData) =>
        adArea.Active = Controller.ConfigData.ShowExitConfirmationAd && Controller.ShowExitBanner(adArea);

    // Here rather than on the buttons, because the back key closes the popup too.
    public override void OnHiding()
    {
        Controller.AnalyticsManager.LogLeaveApp(exited: false);
        if (adArea.Active)
            Controller.HideExitBanner();
        base.OnHiding();
    }

    private static void OnOkButtonPressed()
    {
        Controller.AnalyticsManager.LogLeaveApp(exited: true);
        Application.Quit();
    }

    private void OnCloseButtonPressed() => Hide(cancelled: true);
}
