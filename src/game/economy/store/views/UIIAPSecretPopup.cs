/*
 * Shows a secret offer as a banner with a second, larger buy button below it. Present writes the
 * message, builds the banner and keeps its view in productUI, and the card's button forwards to
 * that view. Both buttons therefore take the same path through the connection check, the logging
 * and the purchase.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>An offer presented as a secret one, with a word about its discount.</summary>
public sealed class UIIAPSecretPopup() : OfferPopup(StoreManager.ORIGIN.POPUP_SECRET)
{
    private Label messageText = null!;
    private Button buyButton = null!;
    private UIStoreItemV2 productUI = null!;

    public static Node Template()
    {
        var popup = new UIIAPSecretPopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.TITLE_UPSELLING_SCREEN, Theme.Ad) { Width = OfferCardWidth },
            Kit.Paragraph("", Theme.BodyText + 6, Theme.Ink).WithMarkup().As(out popup.messageText),
            Kit.Spacer(8),
            popup.Container,
            Kit.Spacer(0),
            Kit.Button("buy_offer", LocalizationKeyEnum.BUY).As(out popup.buyButton));
    }

    public override void Initialize() => buyButton.Clicked += OnBuyAdButton;

    protected override Node Present(StoreBaseProduct product, bool fromPromo)
    {
        messageText.Text = product.stampValue > 0
            ? LocalizationKeyEnum.TEXT_UPSELLING_SCREEN.Text(product.stampValue, product.Title)
            : LocalizationKeyEnum.REWARD_IAP_DESCRIPTION.Text();
        return UIStoreItemV2.Banner(product, Origin).As(out productUI);
    }

    /// <summary>
    /// The view is read at the press, so the button buys what the latest Present showed. Present
    /// must have run first, as productUI is null until then.
    /// </summary>
    private void OnBuyAdButton() => productUI.OnIAPClicked();
}
