namespace Brindlecast.Lexiweave;

/// <summary>
/// Copies of one template, reused in place of being destroyed. A copy is idle while it is inactive; the pool never shrinks.
/// </summary>
public sealed class ObjectPool
{
    private readonly Func<Node> objectTemplate;
    private readonly List<Node> instantiatedObjects = [];
    private readonly Node parent;

    public ObjectPool(Func<Node> objectTemplate, int initialSize, Node parent)
    {
        this.objectTemplate = objectTemplate;
        this.parent = parent;
        for (var i = 0; i < initialSize; i++)
            CreateObject();
    }

    public static Node CreatePoolContainer(Node containerParent, string poolContainerName = "pool_container")
    {
        var container = new Node(poolContainerName) { IgnoresLayout = true };
        containerParent.Add(container);
        return container;
    }

    /// <summary>Activates the oldest idle copy, or a new one, and moves it under <paramref name="newParent"/> when that is given.</summary>
    public Node GetObject(Node? newParent = null)
    {
        var copy = instantiatedObjects.Find(static node => node is { Active: false, IsDestroyed: false }) ?? CreateObject();
        if (newParent is not null)
            copy.SetParent(newParent);
        copy.Active = true;
        return copy;
    }

    public T GetObject<T>(Node? newParent = null) where T : Component =>
        GetObject(newParent).Get<T>() ?? throw new InvalidOperationException($"The pooled template has no {typeof(T).Name}.");

    public void ReturnObjectToPool(Node obj)
    {
        obj.Active = false;
        obj.SetParent(parent);
    }

    public void ReturnAllObjectsToPool() => instantiatedObjects.ForEach(ReturnObjectToPool);

    private Node CreateObject()
    {
        var copy = objectTemplate();
        ReturnObjectToPool(copy);
        instantiatedObjects.Add(copy);
        return copy;
    }
}
