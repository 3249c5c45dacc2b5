/*
 * Extends the inherited ladder screen with a scrolling list. Each Show runs the base class's
 * showing first, then starts a routine that waits briefly and glides the list to one of its two
 * ends.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The ladder as the game shows it: larger cells in a list that scrolls to the current step.</summary>
public sealed class UIDailyChallengeScreenV2 : UIDailyChallengeScreen
{
    private const float ScrollDelay = 0.35f, ScrollSeconds = 0.5f;
    private const int FirstStepAtBottom = 4;

    private ScrollView scroll = null!;

    public static new Node Template()
    {
        var screen = new UIDailyChallengeScreenV2();
        var steps = Kit.Column().Spaced(18).Padded((22, 8)).As(out screen.daysContainer);
        return screen.Frame(UIDailyChallengeItemV2.Template, ScrollView.Around(steps).Fill((10, 24)).As(out screen.scroll));
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        StartRoutine(ScrollToCurrentStep());
    }

    private IEnumerator ScrollToCurrentStep()
    {
        // Steps 0 to 3 of an unfinished challenge give 1; step 4 onwards, or a completed
        // challenge, gives 0.
        var target = Challenge.GetDailyChallengeStepUI() < FirstStepAtBottom && !Challenge.IsDailyChallengeCompleted() ? 1 : 0;
        yield return Wait.Seconds(ScrollDelay);
        // Read after the wait, so the glide starts from wherever the list then stands.
        var start = scroll.NormalizedPosition;
        yield return ExtensionMethod.Progress(ScrollSeconds, progress => scroll.NormalizedPosition = float.Lerp(start, target, progress));
    }
}
