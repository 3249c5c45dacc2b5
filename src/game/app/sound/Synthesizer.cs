/*
 * Renders a score by adding up decaying sine waves, then mixes in a few echoes. Render sizes the
 * buffer by the longest track, splits each track into steps, and has AddNote add every note of a
 * chord to that shared buffer. A looping score gets no extra room at its end: note tails and
 * echoes wrap round to the start, so the seam is not heard as a cut.
 */
using System.Runtime.CompilerServices;

namespace Brindlecast.Lexiweave;

/// <summary>Turns a <see cref="Score"/> into mono samples between -1 and 1.</summary>
internal static class Synthesizer
{
    /// <summary>
    /// A letter's position is its distance in semitones above C, with blanks for the notes between:
    /// E is 4, F is 5, A is 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    /// <summary>
    /// The longest delay must stay last, because WithEchoes takes the length of the tail from it.
    /// </summary>
    private static readonly (float Delay, float Level)[] Echoes = [(0.083f, 0.16f), (0.149f, 0.11f), (0.271f, 0.06f)];

    public static float[] Render(Score score, int sampleRate)
    {
        var seconds = score.Tracks.Max(track => Steps(track).Length * score.StepSeconds + (score.Loops ? 0 : track.Instrument.Release));
        var dry = new float[(int)(seconds * sampleRate)];
        foreach (var track in score.Tracks)
        {
            var steps = Steps(track);
            foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
            {
                // Counts the step itself and the "-" steps right after it: "E5+C6 - -" at 0.07
                // seconds a step is held for 0.21.
                var held = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * score.StepSeconds;
                foreach (var note in step.Split('+'))
                    AddNote(dry, sampleRate, track, Frequency(note, track.Shift), index * score.StepSeconds, held);
            }
        }

        return WithEchoes(dry, sampleRate, score.Loops);
    }

    private static string[] Steps(Track track) => track.Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static double Frequency(string note, int shift)
    {
        // Expects one letter and one octave digit. "C5" gives 0 + 12 - 9 = 3 semitones above A4,
        // about 523 Hz.
        var semitonesFromA4 = Semitones.IndexOf(note[0]) + (note[1] - '4') * 12 - 9;
        return 440 * Math.Pow(2, (semitonesFromA4 + shift) / 12.0);
    }

    // It runs only at start-up, and is done before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNote(float[] samples, int sampleRate, Track track, double frequency, float start, float held)
    {
        var attack = track.Instrument.Attack * sampleRate;
        var release = track.Instrument.Release * sampleRate;
        var length = (int)(held * sampleRate + release);
        foreach (var overtone in track.Instrument.Overtones)
        {
            // A phasor that turns and shrinks a little with each sample is a decaying sine without a call to Sin or Exp.
            var turn = Complex.Exp(new Complex(-overtone.Decay, Math.Tau * frequency * overtone.Ratio) / sampleRate);
            // Starts on the real axis, so the imaginary part that is heard begins at zero, like a
            // sine.
            var phasor = new Complex(overtone.Level * track.Volume, 0);
            var position = (int)(start * sampleRate);
            for (var i = 0; i < length; i++, position++, phasor *= turn)
            {
                // Carries the tail of a looping score's last notes over into its beginning.
                if (position >= samples.Length)
                    position = 0;
                // The smaller of the two ramps wins: the level climbs from 0 during the attack and
                // falls back towards 0 during the release.
                samples[position] += (float)phasor.Imaginary * Math.Min(1, Math.Min(i / attack, (length - i) / release));
            }
        }
    }

    private static float[] WithEchoes(float[] dry, int sampleRate, bool loops)
    {
        // The added tail is as long as the last echo's delay, so the modulo below wraps only in a
        // looping score.
        var wet = new float[dry.Length + (loops ? 0 : (int)(Echoes[^1].Delay * sampleRate))];
        dry.CopyTo(wet, 0);
        foreach (var (delay, level) in Echoes)
        {
            var offset = (int)(delay * sampleRate);
            for (var i = 0; i < dry.Length; i++)
                wet[(i + offset) % wet.Length] += dry[i] * level;
        }

        return wet;
    }
}
