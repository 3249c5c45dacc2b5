/*
 * Lays out the popup's card and hands its parts to the fields through which the rest of the class
 * fills, animates and locks them.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIPiggyBankPopup
{
    public static Node Template()
    {
        // Made first, because the calls below write its fields and take its methods as click
        // handlers. The empty texts are filled by UpdateValues at each showing.
        var popup = new UIPiggyBankPopup();
        var piggy = PiggyFigure.Template(480).As(out popup.piggyAnimation).As(out popup.emotionAnimator);
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.PIGGY_BANK, Theme.Alert.Lighter(0.1f)) { OnClose = popup.OnCloseClicked },
            Kit.Showcase(new Node("stand", piggy), height: 470)
                .Add(Kit.Stamp(LocalizationKeyEnum.FULL, Theme.Amber, tilt: -10).CenteredAt(Anchor.Center, 250, 150).As(out popup.fullTag))
                .As(out popup.coinsTransform),
            PiggyBankButton.Savings(size: 104, Theme.Sand).As(out popup.coinsText),
            Kit.Column(
                Kit.Text("", Theme.HeadingText, Theme.Ink).As(out popup.titleText),
                Kit.Paragraph("").As(out popup.descriptionText)).Spaced(12),
            Kit.Button("buy", "").With(popup.buyButtonText = new LabelTextAggregator())
                .OnClick(popup.OnBuyClicked).As(out popup.buyButton))
            .As("close", out popup.closeButton);
    }
}
