/*
 * Collects one reason for a faulty definition, then swaps the choices for a thank-you and closes
 * by itself. OnShowing stores the word and resets the panels and the sent flag; an issue button
 * leads through SendIssue and, after a delay, ShowFeedback. The feedback button takes another way,
 * to the contact function, and sends no report from here.
 */
using static Brindlecast.Lexiweave.ReportDefinitionErrorService;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Asks what is wrong with the definition of the word that is its input, reports it and says thank you.</summary>
public sealed class UIDefinitionReportIssuePopup : Popup
{
    private const float ThanksDelay = 0.35f, ThanksSeconds = 2;

    /// <summary>
    /// One row per button. The name is given to the button in Template and used by Initialize to
    /// find it again, so it must be unique. The last two rows report the same reason and differ
    /// only in what the player reads.
    /// </summary>
    private static readonly (string Name, MaterialIconKind Icon, LocalizationKeyEnum Text, REASON Reason)[] Issues =
    [
        ("misspelled", MaterialIconKind.Spellcheck, LocalizationKeyEnum.REPORT_ISSUE_1, REASON.orthography),
        ("wrong", MaterialIconKind.BookAlert, LocalizationKeyEnum.REPORT_ISSUE_2, REASON.definition),
        ("missing", MaterialIconKind.BookSearch, LocalizationKeyEnum.NO_DEFINITION, REASON.other),
        ("other", MaterialIconKind.DotsHorizontal, LocalizationKeyEnum.OTHER, REASON.other),
    ];

    private Node buttonsPanel = null!, feedbackSentPanel = null!;
    private Button sendFeedbackButton = null!;
    private string currentWord = "";
    private bool isSent;

    public static Node Template()
    {
        var popup = new UIDefinitionReportIssuePopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.REPORT_ISSUE, Theme.Amber),
            Kit.Column(
                Kit.Column(Issues.Select(issue => Kit.ListButton(issue.Name, issue.Icon, Theme.Amber, issue.Text))).Spaced(16),
                Kit.Button("feedback", LocalizationKeyEnum.SEND_FEEDBACK, Theme.Info, textSize: 48).As(out popup.sendFeedbackButton))
                .Spaced(40).As(out popup.buttonsPanel),
            Kit.Column(
                Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go).PoppingIn(),
                Kit.Paragraph(LocalizationKeyEnum.THANKS_FEEDBACK, Theme.HeadingText)).Padded((0, 48)).As(out popup.feedbackSentPanel));
    }

    public override void Initialize()
    {
        // Each handler captures its own row, and with it the reason to send.
        foreach (var issue in Issues)
            buttonsPanel.Find(issue.Name)!.Get<Button>()!.Clicked += () => SendIssue(issue.Reason);
        sendFeedbackButton.Clicked += SendFeedback;
    }

    public override void OnShowing(object[]? inData)
    {
        if (inData is not [string word])
        {
            // Without exactly one word there is nothing to report on, so the popup closes before
            // touching its state.
            Hide(cancelled: true);
            return;
        }

        (currentWord, isSent) = (word, false);
        (buttonsPanel.Active, feedbackSentPanel.Active) = (true, false);
    }

    private void SendIssue(REASON reason)
    {
        // The choices stay visible for 0.35 seconds after a click, so a second click in that time
        // must not send another report.
        if (isSent)
            return;

        isSent = true;
        DefinitionsManager.Instance.ReportDefinitionError(currentWord, reason);
        this.DelayedInvoke(ShowFeedback, ThanksDelay);
    }

    private void ShowFeedback()
    {
        (buttonsPanel.Active, feedbackSentPanel.Active) = (false, true);
        // Together with the first delay the popup closes about 2.35 seconds after the click. It
        // counts as cancelled even though a report was sent, so the flag does not tell a caller
        // whether there was one.
        this.DelayedInvoke(() => Hide(cancelled: true), ThanksSeconds);
    }

    private void SendFeedback()
    {
        Controller.ContactUs_Issue();
        Hide(cancelled: true);
    }
}
