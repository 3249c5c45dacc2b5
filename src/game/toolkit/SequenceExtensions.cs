namespace Ravelkit.Essentials;

/// <summary>What lists can do, for any sequence. All and ToArray are LINQ's own.</summary>
public static class SequenceExtensions
{
    public static T? Find<T>(this IEnumerable<T> list, Func<T, bool> predicate) => list.FirstOrDefault(predicate);

    public static void ForEach<T>(this IEnumerable<T> list, Action<T> action) => list.ForEach((item, _) => action(item));

    public static void ForEach<T>(this IEnumerable<T> list, Action<T, int> action)
    {
        foreach (var (index, item) in list.Index())
            action(item, index);
    }
}
