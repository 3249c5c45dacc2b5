namespace Lexiweave.Levels.Tests;

public sealed class SpellingRulesTests : ToolTest
{
    /// <summary>Accepted words, riddle answers and refused words, by what the rules then say; a case without a complaint passes.</summary>
    public static TheoryData<string[], string[], string[], string?> Cases => new()
    {
        { ["ház", "házak", "kert", "víz"], [], [], null },
        { ["ház", "házak", "kert", "víz", "gizites"], [], [], "refuses 1 of the 5 accepted words (20.0%), more than 0.5%: gizites" },
        { ["ház", "házak", "kert", "víz", "gizites"], ["gizites"], [], null },
        { ["ház", "házak", "kert"], [], [], "allWords lacks 1 of the 1000 commonest words that the spell checker accepts: víz" },
        { ["ház", "házak", "kert"], [], ["víz"], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Accepted_words_must_be_known_to_the_spell_checker_and_the_commonest_must_be_accepted(
        string[] accepted, string[] riddleAnswers, string[] refused, string? complaint)
    {
        // The spoken list's és is unknown to the dictionary, so that the rule does not ask for it.
        Write("hunspell/hu_HU.aff", "SET UTF-8\nSFX K Y 1\nSFX K 0 ak .\n");
        Write("hunspell/hu_HU.dic", "3\nház/K\nkert\nvíz\n");
        Write("common/hungarian.txt", "és\nház\nKert\nvíz\nx\n");

        var problems = new SpellingRules(Language.Of("hu"), new WordSources(Folder)).Problems(accepted, riddleAnswers, refused.ToHashSet());

        if (complaint is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, problem => problem.Contains(complaint, StringComparison.Ordinal));
    }
}
