/*
 * Times the nickname rules on a fixed list of names, each tried in five spellings, and times the
 * cost of starting from nothing. Read builds one rule set and uses it once in each language, so
 * JudgeTwoHundred measures judging with the rules already in use. FirstCheck makes a new rule set
 * on every call and therefore pays for the loading each time.
 */
using BenchmarkDotNet.Attributes;
using Brindlecast.Backend;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>What the server spends on judging nicknames, fair and crude ones in the forms people type them, and on its first check.</summary>
[MemoryDiagnoser]
public class NicknameBenchmarks
{
    /// <summary>
    /// Forty names, fair and crude mixed, which the five forms turn into the 200 that are judged. A
    /// change to either list changes that number, and with it what the benchmark's name promises.
    /// </summary>
    private static readonly (string Language, string Name)[] Typed =
    [
        ("en", "Happy Walrus"), ("en", "Brave Otter 42"), ("en", "Got Talent"), ("en", "Shuttlecock"), ("en", "Anna xx"),
        ("en", "F u c k"), ("en", "Sh1tHead"), ("en", "Twatwaffle"), ("en", "Fu ck Off"), ("en", "P0rn Star"),
        ("de", "Schneller Fuchs"), ("de", "Scheißegal"), ("de", "Arschgeige"), ("de", "Dick Und Doof"), ("fr", "Snake Bite"),
        ("fr", "Petit Chat"), ("fr", "Salopette"), ("es", "Gato Negro"), ("es", "Mona Lisa"), ("it", "Porcodio"),
        ("it", "Nonna Pina"), ("nl", "Kutwijf"), ("nl", "Blije Kat"), ("sv", "Fitthora"), ("sv", "Glad Älg"),
        ("pl", "kurwa"), ("pl", "Wesoły Pies"), ("pt-br", "P0RR4"), ("ro", "Lupul Alb"), ("hu", "faszkalap"),
        ("tr", "SIKI DOSTLAR"), ("tr", "AMIN OĞLU"), ("ru", "пи3дец"), ("ru", "Весёлый Кот"), ("uk", "Рудий Лис"),
        ("vi", "Lợn Con"), ("vi", "Đụ Má"), ("id", "Tahi Lalat"), ("ms", "Cibai"), ("cs", "Veselý Pes"),
    ];

    /// <summary>
    /// "Snake Bite" is tried as it stands, then as "SNAKE BITE", "Snake Bitee", "xXSnake BiteXx"
    /// and "Snake_Bite". The third form reads the last character, so a name must not be empty. For
    /// a name without a space the last form equals the first.
    /// </summary>
    private static readonly Func<string, string>[] Forms =
        [name => name, name => name.ToUpperInvariant(), name => name + name[^1], name => $"xX{name}Xx", name => name.Replace(' ', '_')];

    /// <summary>
    /// Built with the object, so that making the strings is not part of the timed call.
    /// </summary>
    private readonly (string Language, string Name)[] names = [.. Typed.SelectMany(typed => Forms.Select(form => (typed.Language, form(typed.Name))))];
    private readonly string content = Application.ContentFolder;
    private Nicknames rules = null!;

    [GlobalSetup]
    public void Read()
    {
        rules = new Nicknames(content);
        // A language that occurs several times in the list is simply asked again; the answer is
        // thrown away.
        foreach (var (language, _) in Typed)
            rules.Objection("Warm Up", language);
    }

    /// <summary>Each of 200 names in its language.</summary>
    [Benchmark]
    public int JudgeTwoHundred() => names.Count(name => rules.Objection(name.Name, name.Language) is not null);

    /// <summary>A server's first check, which reads the tables, and so one language's dictionary and English's.</summary>
    [Benchmark]
    public NicknameObjection? FirstCheck() => new Nicknames(content).Objection("Happy Walrus", "de");
}
