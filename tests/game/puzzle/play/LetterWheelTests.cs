/*
 * Checks the letter wheel and the preview of the selected letters without opening a level. The
 * constructor puts a wheel on the stage and collects the words it reports in spelled, which starts
 * empty because xUnit builds the class anew for each case. Drag sends pointer events at the pixels
 * that At finds for the letters, so the tests go through the same input as a player.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class LetterWheelTests : GameTest
{
    private readonly List<string> spelled = [];
    private readonly LetterWheel wheel = new() { LineFollowsFinger = true };

    public LetterWheelTests()
    {
        Stage.Root.Add(new Node("holder", LetterWheel.Template(wheel)));
        wheel.Initialize();
        wheel.Setup("ABCDEFG", Theme.Orange);
        wheel.OnWordSelected += spelled.Add;
    }

    /// <summary>
    /// Returning to the letter before the last one removes the last: ABCBAD shrinks from ABC to AB
    /// to A and then takes D. In ABCA the A is already used and is not the letter before C, so it
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("ABC", "ABC")]
    [InlineData("ABCB", "AB")]
    [InlineData("ABCBAD", "AD")]
    [InlineData("ABCA", "ABC")]
    public void A_word_is_a_path_of_distinct_letters_that_going_back_shortens(string path, string word)
    {
        Drag([.. path.Select(At)]);

        Assert.Equal([word], spelled);
    }

    [Theory]
    [InlineData("ABC")]
    [InlineData("ABCDE")]
    [InlineData("ABCDEF")]
    [InlineData("ABCDEFG")]
    public void A_straight_stroke_between_any_two_letters_touches_no_third(string letters)
    {
        wheel.Setup(letters, Theme.Orange);
        // Both directions are tried, which makes 42 strokes for seven letters. A third letter
        // touched on the way would lengthen the reported word.
        var pairs = letters.SelectMany(first => letters.Where(second => second != first).Select(second => $"{first}{second}")).ToList();

        pairs.ForEach(pair => Drag(At(pair[0]), At(pair[1])));

        Assert.Equal(pairs, spelled);
    }

    [Fact]
    public void A_quick_stroke_takes_the_letter_it_crossed_between_two_events()
    {
        // A factor of 2 goes as far beyond B as B is from A: with A at 0 and B at 10 the stroke
        // ends at 20. No event falls on B between the two points.
        Drag(At('A'), Vector2.Lerp(At('A'), At('B'), 2));

        Assert.Equal(["AB"], spelled);
    }

    [Fact]
    public void The_line_reaches_the_pointer_in_the_frame_it_moves_and_goes_on_release()
    {
        var line = wheel.Node.GetInTree<UILine>().Single();
        var middle = Stage.WorldToPixel(wheel.Node.WorldCenter);
        Input.PointerDown(At('A'));
        Input.PointerMove(middle);
        Frames();
        Assert.Equal(2, line.LinePoints.Count);
        // Line points are relative to the wheel's centre, so a pointer held at the centre gives a
        // length close to zero.
        Assert.True(line.LinePoints[1].Length() < 0.1f);

        Input.PointerUp(middle);
        Frames();
        Assert.Empty(line.LinePoints);
    }

    [Fact]
    public void A_shuffle_always_moves_the_first_letter_and_never_overlaps_with_spelling()
    {
        // The shuffle is random, so one round could pass by luck. The drag falls within the
        // animation and must spell nothing, and Run lets the letters settle before they are
        // measured and shuffled again.
        for (var i = 0; i < 30; i++)
        {
            var before = At('A');
            wheel.Scramble();
            Drag(At('B'), At('C'));
            Run(0.4);
            Assert.True(Vector2.Distance(before, At('A')) > 1);
        }
        Assert.Empty(spelled);

        Input.PointerDown(At('A'));
        Frames();
        // With a letter held down, the shuffle is refused.
        wheel.Scramble();
        Assert.False(wheel.IsAnimatingLetters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_preview_shows_the_word_and_after_any_verdict_ends_unseen_with_no_copy_left(bool animatorDriven)
    {
        var node = animatorDriven ? SelectedLettersV2.Template() : SelectedLetters.Template();
        Stage.Root.Add(node);
        var preview = node.Get<SelectedLetters>()!;
        Action[] verdicts = [preview.SetCorrect, preview.SetWrong, preview.SetAlreadyFound, () => preview.SetExtraWord(wheel.Node)];

        // All verdicts run on the same preview, so one that left it hidden or added a node behind
        // would also spoil the next round. One child must remain, the one it had before.
        foreach (var verdict in verdicts)
        {
            preview.SetSelectedLetters("CAB", Theme.Orange);
            Frames();
            Assert.Equal(2, VisibleGraphics());

            verdict();
            Run(1.1);
            Assert.Equal((0, 1), (VisibleGraphics(), node.Children.Count));
        }

        int VisibleGraphics() =>
            Stage.VisibleNodes().Count(seen => seen.Node.IsWithin(node) && seen.Node.Get<Graphic>() is { Enabled: true });
    }

    /// <summary>
    /// Looks up the letter's place at the moment of the call, so it stays right after a shuffle.
    /// </summary>
    private Vector2 At(char letter) => Stage.WorldToPixel(wheel.FindPath($"{letter}")![0].Node.WorldCenter);

    /// <summary>
    /// All events are sent before a frame runs, so the wheel has to work from the events and not
    /// from a position sampled once a frame.
    /// </summary>
    private void Drag(params Vector2[] pixels)
    {
        Input.PointerDown(pixels[0]);
        Array.ForEach(pixels, Input.PointerMove);
        Input.PointerUp(pixels[^1]);
        Frames();
    }
}
