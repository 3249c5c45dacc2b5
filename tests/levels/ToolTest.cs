[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lexiweave.Levels.Tests;

/// <summary>Runs the command line in a scratch folder. The log it prints is static, so these tests run one at a time.</summary>
public abstract class ToolTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lexiweave-levels-").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static (int ExitCode, string Output, string Error) Run(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var exitCode = LevelTool.Run(args, output, TextWriter.Synchronized(error));
        return (exitCode, output.ToString(), error.ToString());
    }

    protected string Write(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
