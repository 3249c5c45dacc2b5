using System.Globalization;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>A command that cannot be done; the message is the answer's "why".</summary>
internal sealed class CommandException(string why) : Exception(why);

/// <summary>What follows a command's name. Asking for something that is missing or malformed fails the command with its usage.</summary>
internal sealed class Arguments(string text, string usage)
{
    private readonly string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>All of it, spaces included.</summary>
    public string Text => text.Length > 0 ? text : throw Misuse();

    public string Word(int index) => index < words.Length ? words[index] : throw Misuse();

    public string[] WordsFrom(int index) => [.. words.Skip(index)];

    public double Number(int index, double least = -1e9, double most = 1e9)
    {
        var isNumber = double.TryParse(Word(index), CultureInfo.InvariantCulture, out var number);
        return isNumber && number >= least && number <= most ? number : throw Misuse();
    }

    public bool IsOn(int index) => Word(index) switch
    {
        "on" => true,
        "off" => false,
        _ => throw Misuse(),
    };

    private CommandException Misuse() => new($"Usage: {usage}");
}
