namespace Ravelkit.Engine;

/// <summary>
/// For a read of values from outside: which numbers a field may take, and who hears of one that was left out. A number that does
/// not fit its field is left out as well.
/// </summary>
/// <param name="Accepts">Whether a number that fits its field may be used.</param>
/// <param name="Refused">Hears the path of the field left out, such as "hints[0].cost", and the JSON that it held.</param>
public sealed record NumberRule(Func<decimal, bool> Accepts, Action<string, string> Refused);
