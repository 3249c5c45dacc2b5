/*
 * Checks how Nicknames treats crude words that are also people's names, and words joined from two
 * others. Rules writes the tables to a temporary folder and builds Nicknames on it, the tests read
 * the code of the objection, and Dispose removes the folder.
 */
namespace Brindlecast.Backend.Tests;

/// <summary>The rules on names and compounds, on a small table of crude words, first names and surnames of their own.</summary>
public sealed class NicknameNameTests : IDisposable
{
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["crude.txt"] = "[hu]\npina\n[it]\ncazzo\n[it everyday]\nnonna\n[sv]\npitt\nfitta\nhora\n[sv everyday]\nhuvud\npunkt\nslut\n"
            + "[en]\ncock\nfuck\nslut\n[en everyday]\nbrad\nshuttlecock\nyou\n[en commonest]\ncock\nfuck\nslut\n",
        ["first-names.txt"] = "# First names.\npina\n",
        ["surnames.txt"] = "# Surnames.\npitt\nhancock\n",
        ["lookalikes.tsv"] = "# None.\n",
        ["adjectives.txt"] = "Brave",
        ["animals.txt"] = "Otter",
    };

    private readonly string folder = Directory.CreateTempSubdirectory("lexiweave-nicknames-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Pina is crude in the Hungarian section only, so as a first name it passes in Italian and is
    /// refused in Hungarian. Slut is everyday in Swedish, so Slutpunkt passes there, while Slutcock
    /// is refused. In Fittshora the word fitta has lost its a, and an s joins the halves.
    /// </summary>
    [Theory]
    [InlineData("it", "Nonna Pina", false)]
    [InlineData("en", "Brad Pitt", false)]
    [InlineData("hu", "Nonna Pina", true)]
    [InlineData("sv", "Brad Pitt", true)]
    [InlineData("en", "Hancock", false)]
    [InlineData("en", "Shuttlecock", false)]
    [InlineData("en", "Fuckyou", true)]
    [InlineData("sv", "Fuckyou", true)]
    [InlineData("sv", "Fitthuvud", true)]
    [InlineData("sv", "Fittshora", true)]
    [InlineData("sv", "Huvudhuvud", false)]
    [InlineData("sv", "Slutpunkt", false)]
    [InlineData("sv", "Slutcock", true)]
    [InlineData("en", "Slutyou", true)]
    [InlineData("en", "Cockatoo", false)]
    public void A_word_that_only_others_count_crude_passes_as_a_first_name_or_surname_and_a_compound_of_crude_ones_is_refused(
        string language, string nickname, bool refused)
    {
        // Objection returns null for a name that passes, and the null-conditional access carries
        // that through to match the expected null.
        Assert.Equal(refused ? "crude" : null, Rules(withSurnames: true).Objection(nickname, language)?.Code);
    }

    [Fact]
    public void Without_a_list_of_surnames_only_first_names_pass()
    {
        var rules = Rules(withSurnames: false);

        Assert.Null(rules.Objection("Nonna Pina", "it"));
        Assert.Equal("crude", rules.Objection("Brad Pitt", "en")?.Code);
    }

    private Nicknames Rules(bool withSurnames)
    {
        Directory.CreateDirectory(Path.Combine(folder, "nicknames"));
        // The surnames file is left unwritten, not empty, so Nicknames must load without it; Brad
        // Pitt is then refused, as pitt is crude in Swedish.
        foreach (var (name, text) in Tables.Where(table => withSurnames || table.Key != "surnames.txt"))
            File.WriteAllText(Path.Combine(folder, "nicknames", name), text);
        return new Nicknames(folder);
    }
}
