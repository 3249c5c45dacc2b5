/*
 * Lays out the prize popup and rebuilds its prize row for each showing. ShowPrizes turns the
 * prizes into views, and PrizeView records a label and an echo player for each one. ShowAmounts
 * later writes to those labels, and Pay plays the echoes.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIPushRewardPopup
{
    private readonly List<Label> amountTexts = [];
    private readonly List<ClipPlayer> echoes = [];
    private Node prizeRow = null!;
    private Label messageText = null!;

    public static Node Template()
    {
        var popup = new UIPushRewardPopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.CONGRATULATIONS, Theme.Amber) { Closable = false },
            Kit.Showcase(Kit.Row().Spaced(70).As(out popup.prizeRow), height: 400),
            Kit.Paragraph("", Theme.HeadingText, Theme.Ink).As(out popup.messageText),
            popup.Buttons("collect", LocalizationKeyEnum.COLLECT));
    }

    private void ShowPrizes()
    {
        // The views and both lists are emptied together, since a leftover label would shift the
        // pairing with prizes in ShowAmounts.
        prizeRow.DestroyChildren();
        amountTexts.Clear();
        echoes.Clear();
        prizeRow.Add(prizes.Select(PrizeView));
        messageText.Node.Active = prizes.Count == 1;
    }

    /// <summary>A lone prize is larger, and its amount is in the message.</summary>
    private Node PrizeView(Prize prize)
    {
        var size = prizes.Count == 1 ? 280 : 220;
        // Starts invisible, so the copy on top of the picture is seen only while its clip plays.
        var echo = Kit.Image(Art.Prize(prize.Type), size).With(new AlphaGroup { Alpha = 0 });
        var swell = new Clip("Echo").Scale(echo, (0, 1), (0.5f, 1.75f, Ease.Out)).Alpha(echo, (0, 1), (0.75f, 0));
        echoes.Add(echo.Attach(new ClipPlayer(swell)));

        var amount = Kit.Text("", Theme.TitleText + 8, Theme.Ink).As(out Label label);
        // A lone prize's label is listed too, although the column leaves it out, so that labels
        // and prizes match in number.
        amountTexts.Add(label);
        return Kit.Column(Kit.Image(Art.Prize(prize.Type), size).Add(echo), prizes.Count == 1 ? null : amount).WithWidth(280).Spaced(8);
    }
}
