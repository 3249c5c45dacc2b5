/*
 * Builds the `import` command with its three subcommands, which share one CSV argument. Each reads
 * the whole spreadsheet into a string and passes it to the parser. `categories` prints its result
 * as JSON and writes no file, while `words` and `revised` leave the parser to write word lists
 * into the output folder.
 */
using System.CommandLine;
using Brindlecast.Lexiweave;
using Ravelkit.Engine;

namespace Lexiweave.Levels;

/// <summary>The front end of <see cref="LWCSVParser"/>.</summary>
public static class ImportCommand
{
    public static Command Create()
    {
        var csv = new Argument<FileInfo>("csv") { Description = "The spreadsheet, exported as CSV." }
            .ExistingFile("the spreadsheet, exported as CSV");
        var language = new Argument<string>("language") { Description = "A language code such as pt-br." };
        var folder = new Option<string>("--output")
        {
            Description = "Folder for the word lists. Files in it are replaced.",
            DefaultValueFactory = _ => LWCSVParser.DataFolder,
        }.Folder();

        var categories = new Command("categories", "Prints the game-data asset that holds the sheet's category table.") { csv };
        categories.SetAction(result =>
        {
            var data = new LWData { categories = LWCSVParser.LoadCategories(Sheet(result)) };
            result.InvocationConfiguration.Output.WriteLine(Json.Write(data, indented: true));
        });

        var words = new Command("words", "Writes the word lists of every second column, each named by its language code.") { csv, folder };
        words.SetAction(result => LWCSVParser.ProcessDictionaryFile(Sheet(result), result.GetRequiredValue(folder)));

        // Arguments are matched in the order they are listed here, so the language code comes
        // before the CSV path on the command line.
        var revised = new Command("revised", "Replaces one language's selected words with the first column.") { language, csv, folder };
        revised.SetAction(result =>
            LWCSVParser.ProcessRevisedDictionaryFile(result.GetRequiredValue(language), Sheet(result), result.GetRequiredValue(folder)));

        return new Command("import", "Turns the designers' spreadsheets into game data.") { categories, words, revised };

        // Runs inside the actions, so the file is read only once a subcommand is invoked, not
        // while the commands are being built.
        string Sheet(ParseResult result) => File.ReadAllText(result.GetRequiredValue(csv).FullName);
    }
}
