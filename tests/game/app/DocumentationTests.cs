/*
 * Compares the documents under docs with the JSON files under content, so that a value changed in
 * one place and not in the other fails a test. The theory walks a dotted path through
 * remote-config.json, formats the values it finds into a phrase and looks for that phrase in the
 * named document. The fact builds a table row for each developer code setting instead. Both read
 * from the repository itself, whose root is looked up once and shared.
 */
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>Where a doc repeats a value of the shipped configuration, the value it gives is the one that ships.</summary>
public sealed class DocumentationTests
{
    private static readonly string Root = FindRoot();

    // A path steps through objects by name and through lists by index, or through every item with *; the values found are joined.
    public static TheoryData<string, string, string, string> RemoteValues => new()
    {
        { "ads.md", "| banner | from {0} games on", "ads.availability.banners.availability_conditions.levels", "" },
        { "ads.md", "| interstitial | from {0} games on", "ads.availability.interstitials.availability_conditions.levels", "" },
        { "ads.md", "then after every {0}th game of the session", "ads.availability.interstitials.interval_v2.0.interval", "" },
        { "ads.md", "on a return after {0} minutes away", "ads.availability.app_open.background_time_to_show_min", "" },
        { "store.md", "| levels {0} |", "store.level_offers.*.conditions_level.level_start", ", " },
        { "store.md", "| the starter pack at {0} |", "iap_popups.popups.*.levels_to_show.0", " and " },
    };

    [Theory]
    [MemberData(nameof(RemoteValues))]
    public void A_doc_gives_the_shipped_remote_value(string doc, string phrase, string path, string separator)
    {
        var values = Select(JsonNode.Parse(File.ReadAllText(Path.Join(Root, "content", "remote-config.json"))), path.Split('.'));

        // The match is on literal text: if the path yields 24 and 34 and the separator is a comma
        // and a space, the phrase "| levels {0} |" must stand in the document as "| levels 24, 34
        // |".
        Assert.Contains(string.Format(null, phrase, string.Join(separator, values)), File.ReadAllText(Path.Join(Root, "docs", doc)));
    }

    [Fact]
    public void The_developer_tools_doc_gives_the_shipped_codes()
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Root, "content", "settings.json")))!.AsObject();
        var doc = File.ReadAllText(Path.Join(Root, "docs", "developer-tools.md"));
        var codes = settings.Where(setting => setting.Key.StartsWith("developer_code_", StringComparison.Ordinal)).ToList();

        // Without this check the loop would pass over an empty list and prove nothing.
        Assert.NotEmpty(codes);
        foreach (var (key, value) in codes)
        {
            var code = (string)value! is { Length: > 0 } text ? $"`{text}`" : "none";
            Assert.Contains($"| {code} | `{key}` |", doc);
        }
    }

    /// <summary>
    /// Each call uses up one step of the path, and an empty path ends the recursion with the node's
    /// JSON text, so a string value would keep its quotes. A member that does not exist gives null,
    /// which throws at the next step or at the end.
    /// </summary>
    private static IEnumerable<string> Select(JsonNode? node, IEnumerable<string> path) => path.FirstOrDefault() switch
    {
        null => [node!.ToJsonString()],
        "*" => node!.AsArray().SelectMany(item => Select(item, path.Skip(1))),
        var step when int.TryParse(step, out var index) => Select(node!.AsArray()[index], path.Skip(1)),
        var step => Select(node![step], path.Skip(1)),
    };

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output towards the drive's root until the solution file is found.
        while (!File.Exists(Path.Join(folder.FullName, "Lexiweave.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
