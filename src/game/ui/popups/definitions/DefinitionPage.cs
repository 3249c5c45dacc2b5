/*
 * Pages through the found words and shows each one's definition, fetching it when it is not at
 * hand. Show resets the page and calls TurnTo, as do the paging buttons; TurnTo writes the
 * definition at once or starts a Fetch. Answers can arrive late, so the current word and the
 * timeout decide what may still change the page.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The definition of one found word at a time, with the buttons that page through the words and report an error.</summary>
public sealed partial class DefinitionPage : Component
{
    private const float FadeSeconds = 0.5f, PatienceSeconds = 2;

    private List<string> words = [];
    private List<UIDefinitionDot> dots = [];
    private int currentIndex;
    /// <summary>
    /// The pending GiveUp of the last fetch, stopped when the page turns or a definition is
    /// written.
    /// </summary>
    private Routine? timeout;

    /// <summary>A word came into view; the flag tells whether its definition did too.</summary>
    public event Action<string, bool>? WordShown;

    /// <summary>
    /// Null when there are no words, because the index is then -1.
    /// </summary>
    private string? CurrentWord => words.ElementAtOrDefault(currentIndex);

    /// <summary>Starts on the word found last.</summary>
    public void Show(IEnumerable<string> found)
    {
        words = [.. found];
        dotContainer.DestroyChildren();
        dots = words.ConvertAll(_ => UIDefinitionDot.Create(words.Count));
        dotContainer.Add(dots.Select(dot => dot.Node));
        previousButton.Interactable = nextButton.Interactable = words.Count > 1;
        emptyNote.Active = words.Count == 0;
        ShowEmptyText();
        // An empty list gives -1, which leaves the title blank and fetches nothing.
        TurnTo(words.Count - 1);
    }

    protected override void OnCreate()
    {
        previousButton.Clicked += OnPreviousClicked;
        nextButton.Clicked += OnNextClicked;
        reportErrorButton.Clicked += OnReportError;
    }

    protected override void OnFixedStep()
    {
        if (loadingElement.Active)
            loadingElement.Rotation -= 1;
    }

    /// <summary>
    /// Adding the count keeps the result from going negative: from index 0 of 5 words, (0 + 5 - 1)
    /// % 5 = 4.
    /// </summary>
    private void OnPreviousClicked() => TurnTo((currentIndex + words.Count - 1) % words.Count);

    private void OnNextClicked() => TurnTo((currentIndex + 1) % words.Count);

    /// <summary>
    /// The button is hidden until a word's loading has ended, so there is a current word here.
    /// </summary>
    private void OnReportError() => PopupManager.Instance.Show(PopupManager.POPUP.DEFINITION_ERROR_REPORT, [CurrentWord!]);

    private void TurnTo(int index)
    {
        currentIndex = index;
        // Otherwise the previous word's GiveUp could write over the new word's page.
        timeout?.Stop();
        UpdateDots();
        SpellTitle(CurrentWord ?? "");
        contentScroll.Distance = 0;
        loadingElement.Active = reportErrorButton.Node.Active = false;
        if (CurrentWord is { } word && !TryWriteDefinition(word))
            Fetch(word);
    }

    private void UpdateDots()
    {
        foreach (var (index, dot) in dots.Index())
            dot.SetStatus(index == currentIndex);
    }

    private bool TryWriteDefinition(string word)
    {
        if (DefinitionsManager.Instance.GetWordDefinition(word) is not { } definition)
            return false;

        timeout?.Stop();
        SetLoading(false);
        contentText.FadeAnimateText(contentText.Text, definition.GetDefinitionString(), FadeSeconds);
        // A fetched word is reported twice, first with false by Fetch and then with true here.
        WordShown?.Invoke(word, true);
        return true;
    }

    private void Fetch(string word)
    {
        SetLoading(true);
        // Clears the previous word's definition while waiting.
        ShowEmptyText();
        WordShown?.Invoke(word, false);
        timeout = this.DelayedInvoke(GiveUp, PatienceSeconds);
        DefinitionsManager.Instance.GetDefinition(word, _ =>
        {
            // An answer counts only while the page runs and still shows that word. It may come
            // after GiveUp and then replaces the notice that nothing was found.
            if (IsRunning && word == CurrentWord)
                TryWriteDefinition(word);
        });

        // The word may have come with another request in the meantime.
        void GiveUp()
        {
            if (!TryWriteDefinition(word))
                ShowNoDefinitionText();
        }
    }

    private void ShowEmptyText() => SetContent("");

    private void ShowNoDefinitionText()
    {
        SetLoading(false);
        SetContent(LocalizationKeyEnum.NO_DEFINITION_FOUND.Text());
    }

    private void SetLoading(bool loading) => (loadingElement.Active, reportErrorButton.Node.Active) = (loading, !loading);

    // A fade of no length also ends the one that may be running.
    private void SetContent(string text) => contentText.FadeAnimateText("", text, 0);
}
