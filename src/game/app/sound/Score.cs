namespace Brindlecast.Lexiweave;

/// <summary>A sound written as notes. A looping score is as long as its longest track, and its last notes ring on into its start.</summary>
internal sealed record Score(float StepSeconds, params Track[] Tracks)
{
    public bool Loops { get; init; }
}

/// <summary>
/// One instrument's line, a step per word: a note ("C5"), a chord ("C4+E4"), "-" to hold the step before or "." to rest.
/// Bar lines ("|") are for the reader. <paramref name="Shift"/> transposes by semitones.
/// </summary>
internal sealed record Track(Instrument Instrument, float Volume, string Notes, int Shift = 0);

/// <summary>A timbre: seconds to swell and to die away once let go, and the sine partials it is made of.</summary>
internal sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(0.003f, 0.3f, new(1, 1, 13), new(4, 0.16f, 45), new(2, 0.08f, 22));
    public static readonly Instrument Bell = new(0.003f, 0.8f, new(1, 1, 4.5f), new(2, 0.22f, 8), new(3, 0.08f, 14));
    public static readonly Instrument Knock = new(0.002f, 0.08f, new(1, 1, 42), new(2.4f, 0.25f, 80));
    public static readonly Instrument Keys = new(0.008f, 1.6f, new(1, 1, 1.5f), new(2, 0.25f, 2.6f), new(3, 0.07f, 4.5f));
    public static readonly Instrument Pad = new(1.1f, 1.4f, new(1, 1, 0.1f), new(1.003f, 0.45f, 0.1f), new(2, 0.14f, 0.2f));
}

/// <summary>A sine at a multiple of the note's frequency, with its level and its exponential decay per second.</summary>
internal sealed record Overtone(float Ratio, float Level, float Decay);
