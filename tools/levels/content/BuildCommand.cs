/*
 * Builds a dictionary for each chosen language from the word sources and its riddle answers, and
 * writes it along with the crude forms that the same vocabulary yields.
 */
using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>Writes the shipped dictionaries and the game-data asset.</summary>
public sealed class BuildCommand : ContentCommand
{
    private readonly Option<DirectoryInfo> sources = SourcesOption();

    public BuildCommand() : base("build", "Makes the dictionaries, with their levels and packs, from the word sources.") => Add(sources);

    protected override int Run(ParseResult result, ContentFolder folder)
    {
        var wordSources = new WordSources(result.GetRequiredValue(sources).FullName);
        ForEachLanguage(result, DictionaryBuilder.LevelsToPick, (language, advance) =>
        {
            var vocabulary = new Vocabulary(language, wordSources);
            folder.Write(new DictionaryBuilder(language, vocabulary, advance).Build(folder.ReadRiddleAnswers(language)));
            folder.WriteCrudeForms(language, vocabulary.CrudeForms);
        });
        // Written once, after the languages, and not at all if one of them failed, since
        // ForEachLanguage rethrows.
        folder.Write(PackTable.GameData());
        return 0;
    }
}
