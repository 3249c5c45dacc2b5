/*
 * Builds the nodes for the presenter's dialogs and notification cards, without showing them or
 * keeping any state. A dialog reports the player's pick only through the choose callback, whether
 * it comes from a button or the back key, and closing it is left to the caller. Dialog texts pass
 * through Say for translation, whereas a notification's title and text are shown as given.
 */
namespace Brindlecast.Lexiweave.UI;

// The slate plates and dark cards tell the system's voice from the game's own.
public sealed partial class StandInPresenter
{
    private const float ChoiceWidth = 680;

    private static Node DialogTemplate(StandInDialog question, Action<DialogChoice> choose)
    {
        var header = new CardHeader(Say(question.Title), Theme.Ink.Mix(Theme.Muted, 0.6f)) { Closable = false };
        // The back key answers with the first dismissing choice; without one it chooses nothing,
        // and the player has to press a button.
        var dismissal = question.Choices.FirstOrDefault(choice => choice.Dismisses);
        return Kit.Dialog(header,
                question.Headline is { } headline ? Kit.Text(Say(headline), Theme.TitleText, Theme.Ink) : null,
                Kit.Paragraph(Say(question.Text)),
                Kit.Column(question.Choices.Select(choice => ChoiceButton(choice, () => choose(choice)))))
            .Concealable()
            .With(new BackKeyCatcher(() =>
            {
                if (dismissal is not null)
                    choose(dismissal);
            }));
    }

    private static Node ChoiceButton(DialogChoice choice, Action onClick) =>
        Kit.Button(choice.Name, Say(choice.Label), choice.Dismisses ? Theme.Quiet : Theme.Info, Theme.HeadingText)
            .WithWidth(ChoiceWidth).OnClick(onClick);

    private static Node CardTemplate(Notification notification)
    {
        // Parsing is case-sensitive; a name that fails to parse, or null, gives the bell.
        var icon = Enum.TryParse<MaterialIconKind>(notification.Icon, out var kind) ? kind : MaterialIconKind.Bell;
        return Kit.Row(
                Kit.Medallion(icon, Theme.Orange, 120),
                Kit.Column(
                    Kit.Text(notification.Title).Aligned(Anchor.Left),
                    Kit.Paragraph(notification.Text, Theme.SmallText + 2, Theme.Cream.Faded(0.8f)).Aligned(Anchor.Left)).Spaced(6))
            .Named($"notification-{notification.Payload.ToLowerInvariant()}")
            .Padded(32).On(Theme.Ink, Theme.Sheet with { Radius = 40 }).With(new Button()).PoppingIn();
    }

    /// <summary>
    /// Arguments that are themselves phrases are translated first, at any depth; others, such as a
    /// number, go to Format unchanged.
    /// </summary>
    private static string Say(Phrase phrase) => phrase.IsKey
        ? LocalizationManager.Format(phrase.Text, [.. phrase.Arguments.Select(value => value is Phrase inner ? Say(inner) : value)])
        : phrase.Text;
}
