/*
 * Builds the card on which a backup's contents are shown. The labels start empty and are stored in
 * the popup's fields, which UpdateValues fills once OnShowing has received a backup. The two
 * buttons are wired later, in Initialize.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIBackupPopup
{
    public static Node Template()
    {
        var popup = new UIBackupPopup();
        var card = Kit.Card(popup, new CardHeader(LocalizationKeyEnum.BACKUP_FOUND, Theme.Teal),
            Kit.Paragraph(LocalizationKeyEnum.RESTORE_DESCRIPTION),
            Kit.Column(Kit.Paragraph("", color: Theme.Ink).As(out popup.levelText)).Padded(32).On(Theme.Mint, Theme.Well),
            Kit.Grid(5, 200,
                Balance(Art.Points, out popup.pointsText),
                Balance(Art.Coin, out popup.coinsText),
                Balance(Art.Hint, out popup.hintText),
                Balance(Art.Target, out popup.targetText),
                Balance(Art.Multi, out popup.multiText)),
            Kit.ButtonRow(
                Kit.Button("cancel", LocalizationKeyEnum.NO_THANKS, Theme.Quiet).As(out popup.cancelButton),
                Kit.Button("restore", LocalizationKeyEnum.RECOVER).As(out popup.confirmButton)));

        // Declining lets this device overwrite the backup, which a stray click beside the card must not decide.
        card.Find("background")!.Get<Button>()!.ClearListeners();
        // With the background's listeners gone, a click there does not answer the question.
        return card;
    }

    /// <summary>
    /// Makes one cell, a picture with its amount, and hands the label out so that the caller can
    /// store it for UpdateValues.
    /// </summary>
    private static Node Balance(Picture picture, out Label amount) =>
        Kit.Column(Kit.Image(picture, 96), Kit.Text("", color: Theme.Ink).As(out amount))
            .Hugging(Axes.None).Spaced(10).Padded((8, 0)).On(Theme.Sand, Theme.Well);
}
