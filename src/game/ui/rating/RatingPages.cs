/*
 * Builds the parts a rating panel is assembled from: header, rating page, feedback page and the
 * row of marks. The callers own the behaviour and pass it in as callbacks, while the row is
 * repainted through its animator's "Rate" value rather than by the taps themselves.
 */
namespace Ravelkit.AppRater;

/// <summary>The two pages that every rating panel has.</summary>
internal static class RatingPages
{
    public const string RateParameter = "Rate";

    private const float MarkSize = 144;

    public static CardHeader Header(Action onClose) => new(LocalizationKeyEnum.RATE_US, Theme.Orange) { OnClose = onClose };

    public static Node Rating(Node marks, Action onSend) => Kit.Column(
        Kit.Text(LocalizationKeyEnum.APP_RATER_TITLE, Theme.HeadingText, Theme.Ink),
        Kit.Paragraph(LocalizationKeyEnum.APP_RATER_DESC),
        marks,
        Kit.Button("send", LocalizationKeyEnum.SEND).OnClick(onSend));

    /// <summary>
    /// Hands the field out because onSend takes no text; the caller reads it when the button is
    /// clicked.
    /// </summary>
    public static Node Feedback(out InputField field, Action onSend) => Kit.Column(
        Kit.Text(LocalizationKeyEnum.APP_RATER_SUGESTION, Theme.HeadingText, Theme.Ink),
        Kit.Paragraph(LocalizationKeyEnum.APP_RATER_SUBTITLE),
        Kit.TextArea("feedback", LocalizationKeyEnum.APP_RATER_WRITE_MESSAGE).As(out field),
        Kit.Button("send-feedback", LocalizationKeyEnum.SEND_FEEDBACK).OnClick(onSend));

    /// <summary>A row of hearts or stars, with an animator whose "Rate" says how many of them are lit.</summary>
    public static Node Marks(string name, MaterialIconKind icon, SKColor lit, Action<int> onClick)
    {
        // The list is made once, so the repainting below reaches the very nodes in the row; a lazy
        // query would build new ones at each pass.
        var marks = Enumerable.Range(1, RatingFlow.MostStars).Select(Mark).ToList();
        return Kit.Row(marks).Spaced(8).Padded((0, 16)).With(new Animator().Float(RateParameter, rate =>
        {
            // The index starts at 0 and the values at 1, so a rate of 3 lights indexes 0, 1 and 2,
            // which are marks 1 to 3.
            foreach (var (index, mark) in marks.Index())
                mark.GetInTree<Image>().First().Color = index < rate ? lit : Theme.Sand.Darker(0.08f);
        }));

        // The marks pop in from left to right: mark 1 after 0.15 s, mark 5 after 0.35 s.
        Node Mark(int value) => Kit.Pressable($"{name}{value}", Kit.Icon(icon, MarkSize)).Sized(MarkSize)
            .OnClick(() => onClick(value)).PoppingIn(delay: 0.1f + value * 0.05f);
    }
}
