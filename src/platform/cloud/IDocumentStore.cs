namespace Ravelkit.Platform;

/// <summary>Records kept in the cloud, each at a path such as "backups/ID". Failures are <see cref="ServiceException"/>s.</summary>
public interface IDocumentStore
{
    /// <summary>
    /// Writes what <paramref name="change"/> makes of the document as it is now (null when there is none), as one step that no other
    /// writer comes between; a change that returns null leaves the document as it is. The document holds the record's properties, and
    /// once this returns, the write survives the process's end.
    /// </summary>
    void Update<T>(string path, Func<T?, T?> change)
        where T : class;

    /// <summary>
    /// The document, or null when there is none. One that cannot be read as the record is set aside and counts as none.
    /// A read that fails faults instead: it says nothing about the document.
    /// </summary>
    Task<T?> ReadAsync<T>(string path)
        where T : class;

    /// <summary>Keeps the document apart, as one that cannot be read would be, so that it counts as none from now on.</summary>
    void SetAside(string path);
}
