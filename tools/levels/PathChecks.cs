using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>Refuses a path of the wrong kind while the command line is read, saying what was expected, before anything is written.</summary>
internal static class PathChecks
{
    /// <param name="expected">What the file holds, as in "the spreadsheet, exported as CSV".</param>
    public static Argument<FileInfo> ExistingFile(this Argument<FileInfo> argument, string expected)
    {
        argument.AcceptExistingOnly();
        argument.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && Directory.Exists(token.Value))
                result.AddError($"{argument.Name}: '{token.Value}' is a folder; give a file: {expected}.");
        });
        return argument;
    }

    public static Option<string> Folder(this Option<string> option)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && File.Exists(token.Value))
                result.AddError($"{option.Name}: '{token.Value}' is a file; give a folder, which is made when missing.");
        });
        return option;
    }
}
