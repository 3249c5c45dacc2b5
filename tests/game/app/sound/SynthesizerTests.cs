/*
 * Renders scores to samples and checks their loudness, their ends and their pitch by arithmetic
 * alone.
 */
namespace Brindlecast.Lexiweave.Tests;

public class SynthesizerTests
{
    private const int SampleRate = 11025;

    [Fact]
    public void Every_sound_is_audible_leaves_room_for_others_and_ends_or_loops_without_a_click()
    {
        foreach (var (id, score) in Scores.ById)
        {
            var samples = Synthesizer.Render(score, SampleRate);

            Assert.True(samples.Max(Math.Abs) is > 0.1f and < 0.6f, $"{id} peaks at {samples.Max(Math.Abs)}");
            // The last sample must nearly meet the first, since a jump there would click when the
            // sound loops.
            Assert.True(Math.Abs(samples[^1] - samples[0]) < 0.02f, id);
        }
    }

    [Theory]
    [InlineData("A4", 0, 440)]
    [InlineData("C4", 0, 262)]
    [InlineData("B2", 12, 247)]
    public void A_note_sounds_at_its_pitch(string note, int shift, int hertz)
    {
        var sine = new Instrument(Attack: 0.01f, Release: 0.1f, new Overtone(1, 1, 0));
        var second = Synthesizer.Render(new Score(2, new Track(sine, 1, note, shift)), SampleRate)[(SampleRate / 2)..][..SampleRate];

        // A sine rises through zero once per cycle, so the count over one second is its frequency,
        // give or take a cycle cut at the edges. B2 shifted by 12 doubles to 247.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
    }
}
