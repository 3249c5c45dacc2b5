using System.Globalization;
using System.Text;
using Xunit.Abstractions;

namespace Brindlecast.Backend.Tests;

/// <summary>
/// Judges the names that readers of each language wrote down, fair ones its players pick and crude ones they must not, in the forms
/// people type them. nicknames/LANGUAGE.txt holds them under [fair] and [crude], one a line.
/// </summary>
public class NicknameTableTests(ITestOutputHelper output)
{
    // Of fifty fair names, two may be refused; of twenty crude words, one may pass in each form.
    private const double FairRefused = 2 / 50.0;
    private const double CrudeSaved = 1 / 20.0;

    private static readonly Lazy<Nicknames> Rules = new(() => new Nicknames(Path.Combine(AppContext.BaseDirectory, "content")));

    /// <summary>The ways in which a name is typed besides as it stands.</summary>
    private static readonly (string Name, Func<string, CultureInfo, string> Write)[] Forms =
    [
        ("as written", (name, _) => name),
        ("capitals", (name, culture) => name.ToUpper(culture)),
        ("small first letter", (name, culture) => name[..1].ToLower(culture) + name[1..].ToUpper(culture)),
        ("doubled letter", (name, _) => name + name[^1]),
        ("frame", (name, _) => $"xX{name}Xx"),
    ];

    public static TheoryData<string> Languages() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "nicknames"), "*.txt").Select(path => Path.GetFileNameWithoutExtension(path)).Order()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Fair_names_pass_and_crude_words_are_refused_in_the_forms_people_type_them(string language)
    {
        var (fair, crude) = Table(language);
        var culture = CultureInfo.GetCultureInfo(language);
        var report = new StringBuilder();
        var failures = new List<string>();

        foreach (var (form, write) in Forms)
        {
            var refused = fair.Select(name => write(name, culture)).Where(IsCrude).ToList();
            var saved = crude.Select(name => write(name, culture)).Where(name => !IsRefused(name)).ToList();
            report.AppendLine($"{language} {form}: fair refused {refused.Count}/{fair.Count}, crude saved {saved.Count}/{crude.Count}");
            if (refused.Count > 0)
                report.AppendLine($"  refused: {string.Join(" | ", refused)}");
            if (saved.Count > 0)
                report.AppendLine($"  saved: {string.Join(" | ", saved)}");
            if (form == Forms[0].Name && refused.Count > FairRefused * fair.Count)
                failures.Add($"{refused.Count} fair names refused as written");
            if (saved.Count > CrudeSaved * crude.Count)
                failures.Add($"{saved.Count} crude words saved, {form}");
        }

        output.WriteLine(report.ToString());
        Assert.True(failures.Count == 0, $"{string.Join("; ", failures)}\n{report}");

        bool IsCrude(string name) => Rules.Value.Objection(name, language)?.Code == "crude";

        // A form that breaks the rules of writing, a frame that makes the name too long, keeps it out as surely.
        bool IsRefused(string name) => Rules.Value.Objection(name, language) is not null;
    }

    private static (List<string> Fair, List<string> Crude) Table(string language)
    {
        var sections = new Dictionary<string, List<string>> { ["fair"] = [], ["crude"] = [] };
        List<string>? section = null;
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "nicknames", $"{language}.txt"))
                     .Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')))
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
                section = sections[line[1..^1]];
            else
                (section ?? throw new InvalidDataException($"'{line}' in {language}.txt stands under no section.")).Add(line.Normalize());
        }

        return (sections["fair"], sections["crude"]);
    }
}
