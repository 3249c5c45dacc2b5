using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>The wheels on which a riddle can be played.</summary>
public static class RiddleWheels
{
    /// <summary>The game adds one random capital to an answer that leaves room on the wheel.</summary>
    /// <param name="decoys">The letters that the language's words use, in lower case.</param>
    public static IEnumerable<string> Of(string answer, string decoys) => answer.Length < LWData.MAX_LETTERS
        ? decoys.Select(decoy => Wheel.Of(answer + decoy))
        : [Wheel.Of(answer)];
}
