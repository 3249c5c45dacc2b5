/*
 * Checks the checker: the shipped dictionaries must pass without a problem, and a copy spoiled in
 * one known way must be reported. For each kind of damage a fresh English dictionary is read,
 * changed in memory and written to the scratch folder, where the command then finds it. Further
 * tests cover unreadable input, missing sources and the picture names of the packs.
 */
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.UI;

namespace Lexiweave.Levels.Tests;

public sealed class CheckCommandTests : ToolTest
{
    /// <summary>
    /// This folder lies beside the test program and is only read; spoiled copies go to the scratch
    /// folder.
    /// </summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Ways to spoil the English dictionary, by what the check must then say.</summary>
    private static readonly Dictionary<string, Action<LWDictionary>> Damages = new()
    {
        ["level 1 must be two words"] = d => Level(d, 1).j = "ATE,EAT,TEA",
        ["level 7 has no word that uses the whole wheel"] = d => Level(d, 7).j = "CAT,TEA",
        ["level 7 needs two or more words"] = d => Level(d, 7).j = "TEA,TEA",
        ["level 7 has Cat, which is not"] = d => Level(d, 7).j = "Cat,ACT",
        ["level 7 has the excluded word DAMN"] = d => Level(d, 7).j = "DAMN,MAN",
        ["level 1 has no quick layout"] = d => Level(d, 1).j = "CAT,DOG",
        ["has CAT, which allWords lacks"] = d => d.allWords.Remove("cat"),
        ["allWords must not hold shit"] = d => d.allWords.Add("shit"),
        ["level 101 has the wheel of level 1"] = d => Level(d, 101).j = "CAT,ACT",
        ["level 900 repeats an earlier word list"] = d => Level(d, 900).j = "CAT,ACT",
        ["level 4 has CAT again too soon"] = d => Level(d, 4).j = "CART,CAT",
        ["the first 7-letter wheel must come"] = d => Level(d, 100).j = "PICTURE,TRIP",
        ["the packs must cover the campaign"] = d => d.packInfos[3].subCategoryInfos[1].endLevel--,
        ["its own id, name, colour and landscape"] = d => d.packInfos[3].subCategoryInfos[1].imageName = "peaks-day-1",
        ["4-letter daily 1 must have 4 to 6 words"] = d => d.allDailyLevels[4].levels[0].j = "TEAM,TEA",
        ["the 5-letter dailies need their pack"] = d => d.dailyPacks[5].ID = "FIVE",
        ["no board shows the letter Z, which the alphabet has"] = d => WithoutLetter(d, 'Z'),
    };

    /// <summary>
    /// The theory receives only the text and looks up the damage by it. Each key must therefore be
    /// unique and appear word for word in the output of the check.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Damages.Keys];

    private static void WithoutLetter(LWDictionary dictionary, char letter)
    {
        // Both the campaign and the dailies have to lose the letter, since one board that shows it
        // would satisfy the rule. Another letter takes its place, so word lengths stay the same.
        foreach (var level in dictionary.allDailyLevels.Values.Prepend(dictionary.allLevels).SelectMany(levels => levels.levels))
            level.j = level.j.Replace(letter, 'S');
    }

    [Fact]
    public void The_shipped_dictionaries_keep_every_rule()
    {
        var (exitCode, output, _) = Run("check", "--content", Shipped, "--sample", "100");

        // The expected count comes from the list of supported languages, so a language added there
        // without being checked makes this fail.
        Assert.Equal($"Dictionaries checked: {new LWData().supportedLanguages.Count}. Problems: 0.", output.TrimEnd());
        Assert.Equal(0, exitCode);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_broken_rule_is_named_and_fails_the_check(string complaint)
    {
        var dictionary = new ContentFolder(Shipped).ReadDictionary(Language.Of("en"));
        Damages[complaint](dictionary);
        new ContentFolder(Folder).Write(dictionary);

        var (exitCode, output, _) = Run("check", "en", "--content", Folder, "--sample", "10000");

        // One damage may break several rules at once, so the output only has to contain the
        // expected complaint, not consist of it.
        Assert.Contains(complaint, output);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void A_damaged_dictionary_and_missing_sources_are_errors_that_say_what_is_wrong()
    {
        // The JSON stops in the middle of an array, so it can't be parsed.
        Write("Dictionaries/LWDictionary_EN.json", "{\"allWords\": [");

        var check = Run("check", "en", "--content", Folder);
        // The scratch folder holds no word sources, and the message must name the script that
        // installs them.
        var build = Run("build", "en", "--content", Folder, "--sources", Folder);

        Assert.Equal((1, 1), (check.ExitCode, build.ExitCode));
        Assert.Contains("LWDictionary_EN.json is damaged", check.Error);
        Assert.Contains("install-sources.sh", build.Error);
    }

    [Fact]
    public void Every_sub_category_names_a_landscape_that_can_be_painted()
    {
        var packs = PackTable.Campaign("en").Concat(LWData.DAILY_N_LETTERS.Select(letters => PackTable.Daily("en", letters)));

        // An image name such as peaks-day-1 is split at the hyphens: peaks must be a known terrain
        // and day a known palette.
        Assert.All(packs.SelectMany(pack => pack.subCategoryInfos).Select(sub => sub.imageName.Split('-')), name =>
        {
            Assert.Contains(name[0], Landscape.Terrains);
            Assert.Contains(name[1], Landscape.Palettes);
        });
    }

    /// <summary>
    /// Levels are numbered from 1 but stored from 0, so level 101 is at index 100.
    /// </summary>
    private static LWLevelJson Level(LWDictionary dictionary, int number) => dictionary.allLevels.levels[number - 1];
}
