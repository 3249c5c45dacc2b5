/*
 * Puts a yes or no question and reports nothing but the answer. Template fills the two button
 * fields, Initialize wires them, and both handlers end in Hide, whose cancelled flag is the
 * answer. Nothing here turns to the system for the permission, so code that acts on a "Yes" has to
 * read that flag.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Asks whether reminders are wanted before the system is asked to allow them. Only "Yes" closes it as confirmed.</summary>
public sealed class UIPushPermissionsPopup : Popup
{
    private Button cancelButton = null!;
    private Button okButton = null!;

    public static Node Template()
    {
        var popup = new UIPushPermissionsPopup();
        return Kit.Card(popup, LocalizationKeyEnum.PUSH_PERMISSION_PRE_TITLE,
            Kit.Medallion(MaterialIconKind.BellRing, Theme.Amber).PoppingIn(Theme.QuickSeconds),
            Kit.Paragraph(LocalizationKeyEnum.PUSH_PERMISSION_PRE_TEXT),
            Kit.ButtonRow(
                Kit.Button("cancel", LocalizationKeyEnum.NO_THANKS, Theme.Quiet).As(out popup.cancelButton),
                Kit.Button("ok", LocalizationKeyEnum.YES).As(out popup.okButton)));
    }

    public override void Initialize()
    {
        cancelButton.Clicked += OnCloseButtonPressed;
        okButton.Clicked += OnOkButtonPressed;
    }

    private void OnOkButtonPressed() => Hide(cancelled: false);

    private void OnCloseButtonPressed() => Hide(cancelled: true);
}
