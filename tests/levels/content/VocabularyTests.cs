/*
 * Checks how Vocabulary sorts words into those for boards, those that wheels accept and those too
 * crude for nicknames, and how Exclusions, RiddleWheels and Language feed into that. The
 * vocabulary tests go through German, which writes a tiny spell checker dictionary, frequency
 * lists and offensive lists into the test's folder and then builds the Vocabulary from them. Other
 * tests build Exclusions from lines given in place or from a language's own list.
 */
namespace Lexiweave.Levels.Tests;

public sealed class VocabularyTests : ToolTest
{
    [Fact]
    public void Boards_get_everyday_words_while_wheels_accept_every_valid_form()
    {
        // The dictionary marks Mist as a word never to suggest, and the second list of offensive words holds Hose.
        var vocabulary = German(
            roots: "Tisch/E\nSaal\nlesen/U\nFuß\nBerlin\nArsch\nZeug\nselten\nADAC\nPst\nMist/n\nHose",
            spoken: "Berlin\nTische\nTisch\nArsch\nZeug\nFuß\nthe\nlesen\nADAC\nPst\nMist\nHose",
            naughty: "Zeug",
            secondNaughty: "Hose");

        // "sal" is no word, so Saal is not accepted through it. selten is valid but has no wheel
        // here, so it cannot be in the result either.
        var wheels = new[] { "tische", "lesen", "unlesen", "berlin", "arsch", "zeug", "fuss", "adac", "pst", "sal", "mist", "hose" };
        var accepted = vocabulary.SpelledBy(wheels.Select(Wheel.Of));

        // A board word has to be both spoken and valid: "the" is unknown to the dictionary and
        // selten is missing from the spoken list. Tische is spoken before Tisch, yet the stem
        // leads.
        Assert.Equal(["tisch", "tische", "fuss", "lesen"], vocabulary.BoardWords.Select(word => word.Text));
        Assert.Equal([false, true, false, false], vocabulary.BoardWords.Select(word => word.IsInflected));
        // Berlin, Mist and unlesen are accepted on wheels though they are no board words; Hose and
        // Zeug are refused in both places.
        Assert.Equal(["berlin", "fuss", "lesen", "mist", "tisch", "tische", "unlesen"], accepted.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_crude_word_is_refused_with_every_form_of_its_stem_and_a_word_that_our_list_accepts_keeps_its_forms()
    {
        // The exclusion list refuses huren and accepts geil; an offensive list holds Bock, and the commonest word Tisch is one
        // that no wheel below spells.
        var vocabulary = German(
            roots: "Hure/N\nhuren/T\ngeil/E\nTisch/E\nBock/E\nRock/E",
            spoken: "Tisch\ngeil\nRock\nBock\nHure",
            naughty: "Bock",
            secondNaughty: "geil",
            affixes: "SFX N Y 1\nSFX N 0 n .\nSFX T Y 1\nSFX T en te en\n");

        // Rule T turns huren into hurte by swapping "en" for "te", so refusing huren must reach
        // hurte too. The wheels "geile" and "rocke" also spell their stems, which is why four
        // words come back.
        var accepted = vocabulary.SpelledBy(new[] { "hurte", "huren", "geile", "bocke", "rocke" }.Select(Wheel.Of));

        Assert.Equal(["geil", "geile", "rock", "rocke"], accepted.Order(StringComparer.Ordinal));
        // Subset takes the larger set first: CrudeForms must hold at least these words and may
        // hold more.
        Assert.Subset(vocabulary.CrudeForms.ToHashSet(), new HashSet<string> { "bock", "bocke", "hure", "huren", "hurte" });
        Assert.DoesNotContain("geile", vocabulary.CrudeForms);
        // None of the lists above holds this phrase; it comes from the language's exclusion list.
        Assert.Contains("fick dich", vocabulary.CrudeForms);
        // Tisch counts as common without a wheel, while the crude Bock and Hure drop out of the
        // list.
        Assert.Equal(["tisch", "geil", "rock"], vocabulary.Commonest);
    }

    [Fact]
    public void A_crude_stem_brings_every_form_that_a_nickname_can_hold_though_no_wheel_spells_it()
    {
        // Schweinehunden has more letters than a wheel, and the forms of Hund, which no list names, stay everyday.
        var vocabulary = German(
            roots: "Schweinehund/N\nHund/N\nTisch/E",
            spoken: "Tisch\nHund",
            naughty: "Schweinehund",
            secondNaughty: "Schweinehund",
            affixes: "SFX N Y 2\nSFX N 0 e .\nSFX N 0 en .\n");

        // The two N rules add "e" and "en" to the stem, so the crude stem gives three forms. Hund
        // takes the same rules, which shows that a word inside a crude compound is not itself
        // tainted.
        Assert.Subset(vocabulary.CrudeForms.ToHashSet(), new HashSet<string> { "schweinehund", "schweinehunde", "schweinehunden" });
        Assert.DoesNotContain("hunden", vocabulary.CrudeForms);
    }

    [Fact]
    public void Slang_that_the_spell_checker_does_not_know_is_crude_for_nicknames_and_never_reaches_a_board()
    {
        // The exclusion list keeps Frechdachs as an everyday word; the spell checker knows Tisch.
        Write("slang/de.txt", "Arschgesicht\nTisch\nFrechdachs\nk4cke");
        var vocabulary = German(roots: "Tisch/E", spoken: "Tisch", naughty: "Arsch", secondNaughty: "Arsch");

        // One of four entries remains: k4cke, with a digit in it, is left out along with the known
        // and the excused word.
        Assert.Equal(["arschgesicht"], vocabulary.Slang);
        Assert.Contains("arschgesicht", vocabulary.CrudeForms);
        Assert.Equal(["tisch"], vocabulary.BoardWords.Select(word => word.Text));
    }

    [Fact]
    public void A_riddle_wheel_is_its_answer_with_any_one_decoy()
    {
        Write("Riddles/tr.json", """{"riddles":[{"ID":1,"riddle":"?","answer":"IŞIK"},{"ID":2,"riddle":"?","answer":"KELEBEK"}]}""");
        var turkish = Language.Of("tr");

        var answers = new ContentFolder(Folder).ReadRiddleAnswers(turkish);

        Assert.Equal(["ışık", "kelebek"], answers);
        // IŞIK has four letters, so a decoy such as "l" fits beside them. KELEBEK already fills a
        // wheel's seven places, so its only wheel is the answer itself.
        Assert.Contains(Wheel.Of("ışıkl"), RiddleWheels.Of(answers[0], turkish.Alphabet));
        Assert.Equal([Wheel.Of("kelebek")], RiddleWheels.Of(answers[1], turkish.Alphabet));
    }

    /// <summary>
    /// Respell comes first and Upper second. Turkish keeps dotted and dotless i apart, Romanian
    /// cedillas become commas below, the single Dutch ĳ becomes two letters, and Vietnamese
    /// combining marks join their letter in one character.
    /// </summary>
    [Theory]
    [InlineData("tr", "ılık içki", "ILIK İÇKİ")]
    [InlineData("ro", "şanţ", "ȘANȚ")]
    [InlineData("nl", "ĳs", "IJS")]
    [InlineData("vi", "vie\u0323\u0302t", "VIỆT")]
    public void Words_are_spelled_and_capitalised_as_their_language_does(string code, string source, string expected) =>
        Assert.Equal(expected, Language.Of(code).Upper(Language.Of(code).Respell(source)));

    [Fact]
    public void An_exclusion_list_clears_for_boards_the_everyday_words_that_an_offensive_list_holds()
    {
        var exclusions = new Exclusions(["[refused]", "bok", "[strays]", "irak", "[fit]", "top durum"]);

        // The triples read kept off boards, refused, cleared. A refused word is off boards as
        // well, a stray is only off boards, and one [fit] line can clear several words.
        Assert.Equal(
            [(true, true, false), (true, false, false), (false, false, true)],
            new[] { "bok", "irak", "top" }.Select(word => (exclusions.KeepsOffBoard(word), exclusions.Refuses(word), exclusions.Clears(word))));
    }

    [Fact]
    public void A_crude_phrase_is_kept_whole_for_nicknames_and_keeps_none_of_its_everyday_words_off_boards()
    {
        var exclusions = new Exclusions(["[refused]", "bok", "[refused phrases]", "du  ma", "dit me", "[strays]", "irak"]);

        // The double space in "du  ma" shrinks to one, so a phrase is found however it was spaced
        // in the list.
        Assert.Equal(["dit me", "du ma"], exclusions.RefusedPhrases.Order(StringComparer.Ordinal));
        Assert.Equal(
            [(false, false), (false, false), (true, true), (true, false)],
            new[] { "du", "me", "bok", "irak" }.Select(word => (exclusions.KeepsOffBoard(word), exclusions.Refuses(word))));
    }

    [Fact]
    public void A_regional_variant_keeps_off_its_boards_the_other_variants_spellings_as_well_as_the_languages_list()
    {
        // These are the real lists of the two variants, not lines made up for the test. "facto" is
        // European spelling, so only Brazil keeps it off, while the refused word holds in both.
        var (portugal, brazil) = (Exclusions.Of(Language.Of("pt")), Exclusions.Of(Language.Of("pt-br")));

        Assert.Equal((false, true), (portugal.KeepsOffBoard("facto"), brazil.KeepsOffBoard("facto")));
        Assert.Equal((true, true), (portugal.Refuses("caralho"), brazil.Refuses("caralho")));
    }

    /// <summary>
    /// Writes all the sources and builds the Vocabulary from them. The E suffix and U prefix are
    /// there in each call, but a caller that passes its own affixes loses the default flag n for
    /// words never to suggest.
    /// </summary>
    private Vocabulary German(string roots, string spoken, string naughty, string secondNaughty, string affixes = "NOSUGGEST n\n")
    {
        Write("hunspell/de_DE.aff", $"SET UTF-8\n{affixes}SFX E Y 1\nSFX E 0 e .\nPFX U Y 1\nPFX U 0 un .\n");
        // The leading 10 is only a size hint for the spell checker, so the roots need not number
        // ten.
        Write("hunspell/de_DE.dic", $"10\n{roots}\n");
        Write("common/german.txt", spoken);
        // Weights fall from 100 by one a word, so this list ranks the words in the same order as
        // the spoken one.
        Write("onboard/de_DE.lm", string.Join('\n', spoken.Split('\n').Select((word, index) => $"{100 - index} {word}")));
        Write("naughty/de.json", $"[\"{naughty}\"]");
        Write("profanity/de.txt", secondNaughty);
        return new Vocabulary(Language.Of("de"), new WordSources(Folder));
    }
}
