using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>The wheels on which a riddle can be played.</summary>
public static class RiddleWheels
{
    /// <summary>The game adds one random capital to an answer that leaves room on the wheel.</summary>
    public static IEnumerable<string> Of(string answer, Language language) => answer.Length < LWData.MAX_LETTERS
        ? language.Lower(Riddle.DecoysFor(answer)).Select(decoy => Wheel.Of(answer + decoy))
        : [Wheel.Of(answer)];
}
