namespace Ravelkit.Essentials;

/// <summary>The map of saved records and data files. Its JSON is a "keys" list and a "values" list of equal length.</summary>
public class UDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationCallbacks where TKey : notnull
{
    [Saved] private List<TKey> keys = [];
    [Saved] private List<TValue> values = [];

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public virtual void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public virtual void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
