namespace Brindlecast.Lexiweave.Hosting;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Runs a program to its exit code; a failed launch is a line on standard error and the code 1.</summary>
    public static int Report(Action program)
    {
        try
        {
            program();
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
