/*
 * Holds the game's sounds as note text, which the synthesizer turns into samples; nothing here is
 * a recording. The three constants are the lines of the music, kept apart so that the short ones
 * can be repeated under the long one. The table pairs each id with its tempo and tracks, and code
 * that plays a sound must use exactly that id.
 */
using static Brindlecast.Lexiweave.Instrument;

namespace Brindlecast.Lexiweave;

/// <summary>Every sound of the game by its id. All are in C major, so any effect agrees with the music under it.</summary>
internal static class Scores
{
    /// <summary>
    /// Sixteen bars of eight steps make 128 steps. The bar line that ends each piece also parts its
    /// last word from the first word of the next.
    /// </summary>
    private const string Melody =
        "E5 - - G5 - - D5 - | C5 - - - . . . . | . . E5 - G5 - A5 - | E5 - - - . . . . | "
        + "A5 - - G5 - - E5 - | C5 - - - D5 - E5 - | D5 - - - - - G4 - | D5 - - - . . . . | "
        + ". . G5 - C6 - B5 - | G5 - - - E5 - - - | . . A5 - G5 - E5 - | C5 - - - . . . . | "
        + ". . A4 - C5 - E5 - | G5 - - - E5 - - - | D5 - - - E5 - D5 - | G4 - - - . . . . | ";

    /// <summary>
    /// Eight bars, 64 steps, with the same change of harmony every two bars as the chords, so both
    /// must keep the same length.
    /// </summary>
    private const string Arpeggio =
        "C3 G3 E4 G3 D4 . G3 . | C3 G3 E4 G3 B3 . . . | A2 E3 C4 E3 B3 . E3 . | A2 E3 C4 E3 G3 . . . | "
        + "F2 C3 A3 C3 G3 . C3 . | F2 C3 A3 C3 E4 . . . | G2 D3 C4 D3 A3 . D3 . | G2 D3 B3 D3 G3 . . . | ";

    /// <summary>
    /// Holds run on across bar lines, so each chord sounds for 16 steps, or 6.72 seconds at the
    /// music's 0.42 seconds a step.
    /// </summary>
    private const string Chords =
        "C3+G3+E4 - - - - - - - | - - - - - - - - | A2+G3+C4 - - - - - - - | - - - - - - - - | "
        + "F3+A3+C4 - - - - - - - | - - - - - - - - | G2+G3+D4 - - - - - - - | - - - - - - - - | ";

    /// <summary>
    /// The music lasts 3 × 64 = 192 steps, about 80.6 seconds; its melody ends after 128 and leaves
    /// the last third to the other two tracks. In "level-complete" the final notes of all three
    /// tracks fall together on the eighth step.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Score> ById = new Dictionary<string, Score>
    {
        ["button-click"] = new(0.03f, new Track(Knock, 0.22f, "G5")),
        ["letter-selected"] = new(0.05f, new Track(Marimba, 0.3f, "E5")),
        ["word-correct"] = new(0.07f, new(Marimba, 0.26f, "C5 E5 G5 C6"), new(Bell, 0.13f, ". . . E5+C6 - -")),
        ["word-extra"] = new(0.06f, new Track(Bell, 0.17f, "G5 A5 D6 E6 -")),
        ["word-already-found"] = new(0.11f, new Track(Marimba, 0.26f, "A4 A4")),
        ["word-invalid"] = new(0.12f, new Track(Marimba, 0.3f, "E4 C4")),
        ["hint-used"] = new(0.045f, new Track(Bell, 0.12f, "E5 G5 A5 C6 D6 G6 - -")),
        ["coins-awarded"] = new(0.065f, new Track(Bell, 0.1f, "C6 G6 . E6 A6 . G6 C7 -")),
        ["level-complete"] = new(
            0.11f,
            new(Marimba, 0.2f, "G4 C5 E5 G5 . E5 G5 C6"),
            new(Bell, 0.065f, ". . . . . . . E5+G5+E6 - - - -"),
            new(Keys, 0.07f, "C3+G3 - - F3+A3 - G3+B3 - C3+G3+E4 - - -")),
        ["music"] = new(
            0.42f,
            new(Pad, 0.022f, Chords + Chords + Chords),
            new(Keys, 0.045f, Arpeggio + Arpeggio + Arpeggio, Shift: 12),
            new(Keys, 0.075f, Melody))
        {
            Loops = true,
        },
    };
}
