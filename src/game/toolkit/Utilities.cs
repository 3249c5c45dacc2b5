using System.Globalization;

namespace Ravelkit;

/// <summary>Small helpers shared by the level model, the saves and the views.</summary>
public static partial class Utilities
{
    /// <summary>
    /// Writes texts, numbers, booleans, lists and text-keyed maps as compact JSON. Nothing inside a text is escaped:
    /// level ids are hashes of this exact form.
    /// </summary>
    public static string ConvertToJsonString(object? data, bool addQuoteEscapes = false)
    {
        var quote = addQuoteEscapes ? "\\\"" : "\"";
        return Write(data);

        string Write(object? value) => value switch
        {
            null => "",
            string text => quote + text + quote,
            bool flag => flag ? "true" : "false",
            IDictionary map => "{" + string.Join(',', map.Keys.Cast<string>().Select(key => $"{Write(key)}:{Write(map[key])}")) + "}",
            IEnumerable list => "[" + string.Join(',', list.Cast<object?>().Select(Write)) + "]",
            _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
        };
    }

    /// <summary>
    /// Moves every item of <paramref name="list"/>, which ends up empty, to a new list in random order. Seed -1 is unseeded.
    /// </summary>
    public static List<T> Randomize<T>(List<T> list, int seed = -1)
    {
        var random = seed == -1 ? new Random() : new Random(seed);
        var result = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = random.Next(0, list.Count);
            result.Add(list[index]);
            list.RemoveAt(index);
        }
        return result;
    }

    public static void SwapValue<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The matching files under a folder, level by level; none when the folder does not exist.</summary>
    public static List<string> GetFilesRecursively(string path, string searchPatter)
    {
        var files = new List<string>();
        var folders = new Queue<string>(Directory.Exists(path) ? [path] : []);
        while (folders.TryDequeue(out var folder))
        {
            files.AddRange(Directory.GetFiles(folder, searchPatter).Order(StringComparer.Ordinal));
            foreach (var child in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
                folders.Enqueue(child);
        }
        return files;
    }
}
