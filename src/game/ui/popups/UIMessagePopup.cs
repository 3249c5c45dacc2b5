/*
 * Carries a title, a description and a button text to a popup that the manager opens. The static
 * Show packs each caption into a key and a plain text and hands them over as one info object;
 * OnShowing unpacks it and turns each pair back into one string. Template leaves the labels empty
 * for that reason.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Tells the player what its one <see cref="PopupManager.MessagePopupInfo"/> says. Only OK closes it as confirmed.</summary>
public sealed class UIMessagePopup : Popup
{
    private Label titleText = null!;
    private Label descriptionText = null!;
    private Button okButton = null!;
    private LabelTextAggregator okButtonText = null!;

    public static Node Template()
    {
        var popup = new UIMessagePopup();
        return Kit.Card(popup, "",
                Kit.Paragraph("", Theme.BodyText + 4).As(out popup.descriptionText),
                Kit.Button("ok", "").With(popup.okButtonText = new LabelTextAggregator()).As(out popup.okButton))
            .As("title", out popup.titleText);
    }

    public static void Show(Caption title, Caption description, Caption button, PopupClosed? popupClosed = null)
    {
        var info = new PopupManager.MessagePopupInfo();
        (info.titleKey, info.title) = Split(title);
        (info.descriptionKey, info.description) = Split(description);
        (info.buttonTextKey, info.buttonText) = Split(button);
        PopupManager.Instance.Show(PopupManager.POPUP.MESSAGE, [info], popupClosed);

        // Whichever half a caption lacks becomes an empty string, not null; Choose relies on this
        // to tell the two kinds apart.
        static (string Key, string Plain) Split(Caption text) => (text.Key?.ToString() ?? "", text.Literal ?? "");
    }

    public override void Initialize() => okButton.Clicked += OnOkButtonPressed;

    public override void OnShowing(object[]? inData)
    {
        // The info has to be the first element, as Show passes it.
        var info = (PopupManager.MessagePopupInfo)inData![0];
        titleText.Text = Choose(info.titleKey, info.title);
        descriptionText.Text = Choose(info.descriptionKey, info.description);
        okButtonText.SetText(Choose(info.buttonTextKey, info.buttonText));
    }

    /// <summary>
    /// A key wins over the plain text, which is used only when the key is empty.
    /// </summary>
    private static string Choose(string key, string plain) =>
        string.IsNullOrEmpty(key) ? plain : LocalizationManager.Instance.GetTextValue(key);

    private void OnOkButtonPressed() => Hide(cancelled: false);
}
