/*
 * Serves two cases with one card and chooses between them at each showing. Template builds the
 * card and keeps the parts that differ: two marks, of which one is active at a time, and the
 * updaters of the title and the advice. OnShowing then sets all four from the connection, and the
 * OK button closes the popup as cancelled.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// Explains why a rewarded ad did not come: without a connection, that one is needed; with one, that no video could be shown now.
/// </summary>
public sealed class UIFreeCoinsOfflinePopup : Popup
{
    private Button okButton = null!;
    private Node offlineMark = null!, noVideoMark = null!;
    private LocalizationAutoUpdater title = null!, advice = null!;

    public static Node Template()
    {
        var popup = new UIFreeCoinsOfflinePopup();
        var card = Kit.Card(popup, LocalizationKeyEnum.OFFLINE_TITLE,
            Kit.Medallion(MaterialIconKind.WifiOff, Theme.Quiet).PoppingIn(Theme.QuickSeconds).As(out popup.offlineMark),
            Kit.Medallion(MaterialIconKind.VideocamOff, Theme.Quiet).PoppingIn(Theme.QuickSeconds).As(out popup.noVideoMark),
            Kit.Paragraph(LocalizationKeyEnum.REWARDED_OFFLINE, color: Theme.Ink),
            Kit.Paragraph(LocalizationKeyEnum.REWARDED_OFFLINE_2, Theme.BodyText - 6).As(out Node advice),
            Kit.Button("ok", LocalizationKeyEnum.OK).As(out popup.okButton));
        // The card makes the title itself, so it is found by name. The updater is kept, not the
        // label, because OnShowing swaps keys.
        popup.title = card.Find("title")!.Get<LocalizationAutoUpdater>()!;
        popup.advice = advice.Get<LocalizationAutoUpdater>()!;
        return card;
    }

    public override void Initialize() => okButton.Clicked += OnCloseClicked;

    public override void OnShowing(object[]? inData)
    {
        // Asked once, so that marks, title and advice agree.
        var offline = !Controller.HasConnection();
        (offlineMark.Active, noVideoMark.Active) = (offline, !offline);
        title.Key = offline ? LocalizationKeyEnum.OFFLINE_TITLE : LocalizationKeyEnum.NO_VIDEO_TITLE;
        advice.Key = offline ? LocalizationKeyEnum.REWARDED_OFFLINE_2 : LocalizationKeyEnum.REWARDED_NO_VIDEO_2;
    }

    private void OnCloseClicked() => Hide(cancelled: true);
}
