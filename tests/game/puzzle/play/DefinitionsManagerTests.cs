/*
 * Checks how word definitions are requested, tidied, cached and reported. A test scripts the
 * server's answer, calls the manager, lets the request finish with Run and then reads the cache
 * through GetWordDefinition, which finds a word whatever its case.
 */
namespace Brindlecast.Lexiweave.Tests;

public class DefinitionsManagerTests : ScriptedServerTest
{
    private const string One = "/game/lexiweave/get/def", Many = "/game/lexiweave/get/defs";

    public DefinitionsManagerTests() => Manager.OnLanguageChanged();

    private static DefinitionsManager Manager => DefinitionsManager.Instance;

    [Fact]
    public void Only_words_that_are_not_cached_are_requested()
    {
        // The blank definition is dropped without a gap in the numbering, the type is put in lower
        // case and the enclosing quotes are removed. A word without definitions stays null.
        Answers[Many] = (200, """
            {"data":[{"w":"act","def":[{"type":"Verb","def":"To do."},{"def":" "},{"type":"noun","def":"\"A deed.\""}]},{"w":"cat"}]}
            """);
        Manager.AddWords(["ACT", "cat"]);
        Run(1);
        Assert.Equal("""{"w":["act","cat"],"l":"en"}""", Received.Last().Body);
        Assert.Equal("<b>1.</b> (verb) To do.\n<b>2.</b> (noun) A deed.\n", Manager.GetWordDefinition("Act")!.GetDefinitionString());
        Assert.Null(Manager.GetWordDefinition("cat"));

        // Discards the paths of the first request, so that the empty list below speaks for the
        // second call alone.
        TakePaths();
        Manager.AddWords(["act"]);
        Run(1);
        Assert.Empty(TakePaths());
    }

    /// <summary>
    /// The last two answers are JSON that breaks off and well-formed JSON whose string is half a
    /// surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"data":[{"type":"noun","def":"A pet."}]}""", true)]
    [InlineData("""{"success":false,"data":[{"type":"noun","def":"A pet."}]}""", false)]
    [InlineData("""{"success":true,"data":[{"type":"noun","def":""}]}""", false)]
    [InlineData("""{"success":true,"data":[{"type":""", false)]
    [InlineData("""{"success":true,"data":[{"def":"\ud800"}]}""", false)]
    public void One_word_calls_back_only_when_it_was_cached(string answer, bool cached)
    {
        Answers[One] = (200, answer);
        var calledBack = false;

        Manager.GetDefinition("CAT", _ => calledBack = true);
        Run(1);

        Assert.Equal((cached, cached), (calledBack, Manager.GetWordDefinition("cat") is not null));
    }
}
