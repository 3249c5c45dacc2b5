namespace Ravelkit.Engine;

/// <summary>Shipped files and node templates by name. Names may use either kind of slash.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<Node>> Templates = [];

    /// <summary>The full path of a content file; null when it is missing or the name leads out of the content folder.</summary>
    public static string? Find(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.ContentFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Join(folder, name.Replace('\\', '/')));
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    public static string? ReadText(string name) => Find(name) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The record in the file of that name plus ".json"; null when there is no such file.</summary>
    public static T? Load<T>(string name) where T : class =>
        Find(name + ".json") is { } path ? Json.Parse<T>(File.ReadAllBytes(path)) : null;

    public static void RegisterTemplate(string name, Func<Node> template) => Templates[name] = template;

    /// <summary>A new, detached copy of a registered template; null when there is none.</summary>
    public static Node? Instantiate(string name) => Templates.GetValueOrDefault(name)?.Invoke();
}
