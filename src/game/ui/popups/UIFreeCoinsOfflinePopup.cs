namespace Brindlecast.Lexiweave.UI;

/// <summary>Explains that a rewarded ad needs a connection.</summary>
public sealed class UIFreeCoinsOfflinePopup : Popup
{
    private Button okButton = null!;

    public static Node Template()
    {
        var popup = new UIFreeCoinsOfflinePopup();
        return Kit.Card(popup, LocalizationKeyEnum.OFFLINE_TITLE,
            Kit.Medallion(MaterialIconKind.WifiOff, Theme.Quiet).PoppingIn(Theme.QuickSeconds),
            Kit.Paragraph(LocalizationKeyEnum.REWARDED_OFFLINE, color: Theme.Ink),
            Kit.Paragraph(LocalizationKeyEnum.REWARDED_OFFLINE_2, Theme.BodyText - 6),
            Kit.Button("ok", LocalizationKeyEnum.OK).As(out popup.okButton));
    }

    public override void Initialize() => okButton.Clicked += OnCloseClicked;

    private void OnCloseClicked() => Hide(cancelled: true);
}
