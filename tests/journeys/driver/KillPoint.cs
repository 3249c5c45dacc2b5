using Xunit;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>Where a kill timed by the data folder landed: after so many changes, the last of them to this file.</summary>
/// <param name="Change">How many changes the game had made when it was killed; fewer than asked when the command made no more.</param>
/// <param name="File">The file of that change, relative to the data folder; null when there was none.</param>
public readonly record struct KillPoint(int Change, string? File)
{
    /// <summary>A change that no command reaches: the kill comes once the command has made all of its changes.</summary>
    public const int AfterAll = 99;

    /// <summary>
    /// Fails unless the kill landed at the change asked for, or, for <see cref="AfterAll"/>, after the command changed something.
    /// A command that makes fewer writes than it did would otherwise turn every kill into one after them all, and pass.
    /// </summary>
    public static void AssertAt(int fatalChange, KillPoint kill)
    {
        if (fatalChange >= AfterAll)
            Assert.True(kill.Change is > 0 and < AfterAll, $"The kill meant to come after everything landed {kill}.");
        else
            Assert.True(kill.Change == fatalChange, $"The kill meant for change {fatalChange} landed {kill}.");
    }

    public override string ToString() => File is null ? "before any change" : $"after change {Change}, to {File}";
}
