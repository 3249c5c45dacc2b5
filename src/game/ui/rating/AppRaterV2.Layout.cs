/*
 * Builds the heart rating panel with its rating and feedback pages in one dialog, each kept in a
 * field so that it can be reached later. The row of hearts is coloured through an Animator
 * parameter: setting RateParameter runs the callback in Hearts, which repaints each heart.
 */
namespace Ravelkit.AppRater;

public sealed partial class AppRaterV2
{
    private const float HeartSize = 144;

    private Node BuildPanel()
    {
        var header = new CardHeader(LocalizationKeyEnum.RATE_US, Theme.Orange) { OnClose = OnCloseButtonClicked };
        return Kit.Dialog(header,
                Kit.Column(
                    Kit.Text(LocalizationKeyEnum.APP_RATER_TITLE, Theme.HeadingText, Theme.Ink),
                    Kit.Paragraph(LocalizationKeyEnum.APP_RATER_DESC),
                    Hearts().As(out rateAnimator),
                    Kit.Button("send", LocalizationKeyEnum.SEND).OnClick(OnSendRate)).As(out ratingPage),
                Kit.Column(
                    Kit.Text(LocalizationKeyEnum.APP_RATER_SUGESTION, Theme.HeadingText, Theme.Ink),
                    Kit.Paragraph(LocalizationKeyEnum.APP_RATER_SUBTITLE),
                    Kit.TextArea("feedback", LocalizationKeyEnum.APP_RATER_WRITE_MESSAGE).As(out feedback),
                    Kit.Button("send-feedback", LocalizationKeyEnum.SEND_FEEDBACK).OnClick(OnSendFeedback)).As(out feedbackPage))
            .Named(nameof(AppRaterV2)).Concealable().As(out animator).With(new BackKeyCatcher(OnCloseButtonClicked));
    }

    private Node Hearts()
    {
        // ToList matters: a lazy query would build new hearts each time it was read, and the
        // callback would colour nodes that are not in the row.
        var hearts = Enumerable.Range(1, MostHearts).Select(Heart).ToList();
        return Kit.Row(hearts).Spaced(8).Padded((0, 16)).With(new Animator().Float(RateParameter, rate =>
        {
            // The index starts at 0 and the heart values at 1, so a rate of 3 lights indexes 0, 1
            // and 2, which are heart1 to heart3.
            foreach (var (index, heart) in hearts.Index())
                heart.GetInTree<Image>().First().Color = index < rate ? Theme.Alert : Theme.Sand.Darker(0.08f);
        }));
    }

    /// <summary>
    /// The delay grows by 0.05 per heart, 0.15 for the first and 0.25 for the third, so they pop in
    /// from left to right.
    /// </summary>
    private Node Heart(int value) =>
        Kit.Pressable($"heart{value}", Kit.Icon(MaterialIconKind.Heart, HeartSize)).Sized(HeartSize)
            .OnClick(() => OnHeartClicked(value)).PoppingIn(delay: 0.1f + value * 0.05f);
}
