namespace Lexiweave.Levels;

/// <summary>The hand-kept tables of the data folder, which are compiled into the tool.</summary>
internal static class DataFiles
{
    /// <summary>The lines of a file that are neither empty nor comments.</summary>
    public static IEnumerable<string> Lines(string name) =>
        Read(typeof(DataFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The data file {name} is missing."));

    /// <summary>None when there is no such file.</summary>
    public static IEnumerable<string> LinesIfAny(string name) =>
        typeof(DataFiles).Assembly.GetManifestResourceStream(name) is { } stream ? Read(stream) : [];

    private static IEnumerable<string> Read(Stream stream)
    {
        using (stream)
        using (var reader = new StreamReader(stream))
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith('#'));
    }
}
