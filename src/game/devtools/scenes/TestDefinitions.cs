/*
 * Lets a developer fetch definitions for a word and language and read the collected dictionary in
 * a live log. Both fields are read at the click.
 */
using static Brindlecast.Lexiweave.UI.DeveloperKit;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Asks the server for a word's definitions and logs all that it has gathered.</summary>
public sealed class TestDefinitions : Component
{
    private readonly WordDictionary dict = new();

    public static Node Template()
    {
        var test = new TestDefinitions();
        return Page("Definitions",
            LiveLog.Template(),
            Row(Field("Word", "cat", out var word), Field("Language", "en", out var language)),
            Row(Button("Get definition", () => test.GetDefinition(word.Text, language.Text)),
                Button("Print definitions", test.PrintDefinitions))).With(test);
    }

    /// <summary>
    /// The body is stored when the callback runs, under the word and language of that click.
    /// Printing before then shows the dictionary without it.
    /// </summary>
    public void GetDefinition(string word, string language) =>
        DefinitionsService.GetDefinition(language, word, body => dict.AddWord(word, body, language));

    public void PrintDefinitions() => EngineLog.Info(dict.ToString());

    protected override void OnStart() => Bootstrapper.StartGameServices();
}
