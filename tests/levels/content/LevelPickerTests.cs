/*
 * Pins down how LevelPicker chooses wheels and word lists, and which levels Outliers reports. The
 * tests feed it small made-up word lists in which rank 500 is familiar and rank 9000 rare, against
 * a plan whose familiar rank is 1000. Its second argument decides whether a level has a layout,
 * and the fixed seed keeps the picks repeatable. A picker remembers what it has handed out, so the
 * order and number of PickFresh calls matter within a test.
 */
namespace Lexiweave.Levels.Tests;

public sealed class LevelPickerTests
{
    /// <summary>
    /// The fourth word is a wish and the third a must: the list on "stop" below has three words and
    /// is still taken.
    /// </summary>
    private static readonly LevelPlan FourLetters = new(Letters: 4, MinWords: 3, Words: 4, FamiliarRank: 1000);

    /// <summary>Three wheels with enough words; the last one's are rare.</summary>
    private static readonly BoardWord[] Words =
    [
        .. "team meat tea mat eat met stop top pot".Split(' ').Select(word => new BoardWord(word, 500, IsInflected: false)),
        new("pots", 500, IsInflected: true),
        .. "lyre rely rye ley".Split(' ').Select(word => new BoardWord(word, 9000, IsInflected: false)),
    ];

    [Fact]
    public void Fresh_levels_take_familiar_wheels_first_and_none_twice()
    {
        var picker = new LevelPicker(Words, _ => true, seed: 1);

        // There are three wheels for four picks, so the last is null. The rare "elry" comes after
        // both familiar wheels, and PickAny still finds a level once the fresh ones are used up.
        var wheels = Enumerable.Range(0, 4).Select(_ => picker.PickFresh(FourLetters)?.Wheel).ToList();

        Assert.Equal(["aemt", "opst", "elry", null], wheels);
        Assert.NotNull(picker.PickAny(FourLetters));
    }

    [Fact]
    public void A_level_leads_with_a_whole_wheel_word_and_never_pairs_a_word_with_its_plural()
    {
        var level = new LevelPicker(Words, _ => true, seed: 1).PickOn("stop", FourLetters)!;

        // "pots" uses the same four letters but is the plural of "pot", so it stays out and three
        // words remain.
        Assert.Equal("stop,pot,top", level.WordList);
    }

    [Fact]
    public void A_list_without_a_layout_gives_way_to_the_next_best()
    {
        // The layout check turns down both familiar wheels, so the picker has to go on to the rare
        // one.
        var picker = new LevelPicker(Words, level => level.Wheel == "elry", seed: 1);

        Assert.Equal("elry", picker.PickFresh(FourLetters)?.Wheel);
    }

    [Fact]
    public void A_letter_whose_wheels_spell_few_and_rare_words_still_comes_up_now_and_then()
    {
        var picker = new LevelPicker(WordsWithARareLetter("abê bcê acê"), _ => true, seed: 1);

        var picked = Enumerable.Range(0, 150).Select(_ => picker.PickFresh(FourLetters)!.Wheel).ToList();

        // The common letters alone make 210 wheels, so 150 picks cannot run out. FindIndex gives
        // -1 if Ê never comes, which falls outside the range and fails too.
        Assert.InRange(picked.FindIndex(wheel => wheel.Contains('ê')), 40, 100);
    }

    [Fact]
    public void A_pressed_letter_comes_on_the_first_level_after_the_rest_and_is_then_a_letter_like_the_others()
    {
        // The wheel with Ê spells only three rare words, short of a four-word plan, and loses until its rest has grown long.
        var words = WordsWithARareLetter("abê bcê");
        var pressed = new LevelPicker(words, _ => true, seed: 1, pressed: new HashSet<char> { 'ê' });
        var unpressed = new LevelPicker(words, _ => true, seed: 1);

        var withPress = Enumerable.Range(0, 80).Select(_ => pressed.PickFresh(FourLetters)!.Wheel).ToList();
        var without = Enumerable.Range(0, 80).Select(_ => unpressed.PickFresh(FourLetters)!.Wheel).ToList();

        // The list must equal [41], so Ê comes exactly once in 80 levels: the press brings it
        // forward to that level but does not repeat it.
        Assert.Equal([41], withPress.Index().Where(level => level.Item.Contains('ê')).Select(level => level.Index));
        Assert.True(without.FindIndex(wheel => wheel.Contains('ê')) is -1 or > 41);
    }

    /// <summary>Every four of ten common letters make a wheel of common words; the one wheel with Ê has only its own rare words.</summary>
    private static BoardWord[] WordsWithARareLetter(string shorterWordsWithIt)
    {
        // Each letter must come after the one before, so each set of four is made once, with its
        // letters in order: 10·9·8·7 / 24 = 210 wheels.
        var common = "abcdefghij";
        var wheels = from a in common
                     from b in common.Where(b => b > a)
                     from c in common.Where(c => c > b)
                     from d in common.Where(d => d > c)
                     select $"{a}{b}{c}{d}";
        // Wheels overlap, as "abcd" and "abce" do in "abc", so Distinct keeps a shared part from
        // being listed twice.
        return
        [
            .. wheels.SelectMany(wheel => Wheel.Parts(wheel).Where(part => part.Length >= 3))
                .Distinct()
                .Select(word => new BoardWord(word, 500, IsInflected: false)),
            .. $"abcê {shorterWordsWithIt}".Split(' ').Select(word => new BoardWord(word, 9000, IsInflected: false)),
        ];
    }

    [Fact]
    public void A_level_far_rarer_than_its_neighbours_is_an_outlier_unless_it_is_among_the_first()
    {
        // Levels 5 and 120 are equally rare, ten times the rank of the rest, so only their
        // position can tell them apart. Single fails if level 5 is reported as well.
        var levels = Enumerable.Range(1, 200).Select(number => new PickedLevel("", [new("", number is 5 or 120 ? 5000 : 500, false)]));

        var (level, outlier) = Assert.Single(Outliers.Of([.. levels]));

        Assert.Equal(120, level);
        Assert.True(outlier >= 2);
    }
}
