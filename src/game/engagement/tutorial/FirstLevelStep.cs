/*
 * Runs the lesson of level 1 as an overlay over the live game. Begin subscribes to found words and
 * sets up the first lesson; each found word calls TeachNextWord, which picks the next word and its
 * path over the wheel, or completes the step. Between those calls OnFrame places the bubble and
 * has Trace move the hand and its trail, with elapsed as the clock. OnDisable undoes the
 * subscription and the highlighting.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Teaches the first two words of level 1: a hand traces each over the wheel, and fades while the player has a go.</summary>
public sealed class FirstLevelStep() : OnBoardingStep(OnBoardingManager.STEP.FIRST_LEVEL, ScreenManager.SCREENS.GAME)
{
    private const float StrokeSeconds = 0.55f, PauseSeconds = 0.45f, FadeShare = 0.2f;

    private static readonly LocalizationKeyEnum[] Lessons =
        [LocalizationKeyEnum.ONBOARDING_STEP_1_1, LocalizationKeyEnum.ONBOARDING_STEP_1_2];

    private readonly UILine trail = new() { Thickness = 26, Color = Theme.Orange.Faded(0.45f) };
    /// <summary>
    /// canvasToHide fades the whole lesson while the pointer is down; stroke fades only the hand
    /// and its trail within each round.
    /// </summary>
    private readonly AlphaGroup canvasToHide = new(), stroke = new();
    private Node handTransform = null!, bubble = null!;
    private Label text = null!;
    private List<LetterUI> path = [];
    private float elapsed;

    private static UIController View => UIController.Instance;

    public static Node Template()
    {
        var view = new FirstLevelStep();
        return view.Overlay(Theme.Glass, beneath: null, new Node("lesson",
            Bubble().As(out view.bubble).As(out view.text),
            new Node("stroke", Hand().As(out view.handTransform)).With(view.trail, view.stroke)).With(view.canvasToHide));
    }

    protected override void Begin()
    {
        Highlight(View.WordBoardGrid.Node, View.LetterWheel.Node, View.SelectedLetters.Node);
        // Subscribed before the first lesson is chosen, because TeachNextWord may complete the
        // step at once, and OnDisable must then have a subscription to remove.
        GameManager.Instance.OnWordFound += OnWordFound;
        TeachNextWord();
    }

    protected override void OnFrame()
    {
        // Each frame covers a fifth of the remaining way: 1, 0.8, 0.64 and so on towards 0.
        canvasToHide.Alpha = float.Lerp(canvasToHide.Alpha, Input.IsPointerDown ? 0 : 1, FadeShare);
        // Half the difference in height lines up the bottom edges: a bubble 200 high over letters
        // 80 high is raised by 60.
        var lift = (bubble.Height - SelectedLetters.Height) / 2;
        bubble.Position = Node.ToLocal(View.SelectedLetters.Node.WorldCenter) + new Vector2(0, lift);
        elapsed += Time.Delta;
        // Trace needs at least one stroke, hence two letters. The points are read anew each frame,
        // so the hand follows the wheel if the layout moves.
        if (path.Count > 1)
            Trace([.. path.Select(letter => Node.ToLocal(letter.Node.WorldCenter))]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (GameManager.Instantiated)
            GameManager.Instance.OnWordFound -= OnWordFound;
    }

    private void OnWordFound(string word) => TeachNextWord();

    // The stage comes from the saved board, so that a player who quit between the two words goes on with the second.
    private void TeachNextWord()
    {
        var level = GameManager.Instance.CurrentActiveLevel!;
        var words = level.levelData.GetWordsString();
        var missing = words.Except(level.levelSaveData.foundWords).ToList();
        var found = words.Count - missing.Count;
        // With none found the first lesson shows, with one found the second; at two, or when no
        // word is missing, the step is complete.
        if (found >= Lessons.Length || missing is not [var word, ..])
        {
            Complete();
            return;
        }

        text.Text = Lessons[found].Text(word);
        bubble.Get<ClipPlayer>()!.Play();
        // Without a path the hand stays invisible, since Trace is skipped and stroke.Alpha remains
        // 0; the text still names the word.
        path = View.LetterWheel.FindPath(word) ?? [];
        (elapsed, stroke.Alpha) = (0, 0);
    }

    /// <summary>One round: the hand appears on the first letter, draws to the last and fades there.</summary>
    private void Trace(List<Vector2> points)
    {
        var strokes = points.Count - 1;
        // The three pauses are the fade-in, the rest on the last letter and the fade-out. Three
        // letters make two strokes: 2 * 0.55 + 3 * 0.45 = 2.45 seconds.
        var round = strokes * StrokeSeconds + 3 * PauseSeconds;
        var time = elapsed % round;
        var travelled = Math.Clamp((time - PauseSeconds) / StrokeSeconds, 0, strokes);
        // At the end travelled equals strokes, so the cap keeps points[from + 1] in range: with
        // two strokes, from stays 1 and the hand rests on points[2].
        var from = Math.Min((int)travelled, strokes - 1);

        handTransform.Position = Vector2.Lerp(points[from], points[from + 1], Ease.InOut(travelled - from));
        var passed = points[..(from + 1)];
        // The hand's position is left out while it sits exactly on the last passed letter, which
        // would otherwise be in the line twice.
        trail.SetPoints(handTransform.Position == points[from] ? passed : [.. passed, handTransform.Position]);
        stroke.Alpha = Math.Min(time, round - time) / PauseSeconds;
    }
}
