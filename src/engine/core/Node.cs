namespace Ravelkit.Engine;

/// <summary>
/// One element of the tree: a named rectangle with children and components.
/// A tree is built detached; its components wake when it joins the <see cref="Stage"/> and is active.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>A node that fills its parent. Null children are skipped, so that a template can leave parts out.</summary>
    public Node(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Moves to the root, in place of being destroyed, when its scene is replaced.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>On the stage, with itself and every ancestor active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, get no hooks and lose their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>The place among the siblings; later ones draw on top. Values beyond the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateLayout();
        }
    }

    internal static Node CreateRoot() => new("root") { IsLive = true };

    public Node Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetParent(this);
        return this;
    }

    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var placement = keepWorldPlacement ? CapturePlacement() : default;
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPlacement)
            RestorePlacement(placement);
        RefreshLiveness();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name in this tree.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        InvalidateLayout();
        component.RefreshLiveness();
        return component;
    }

    /// <summary>Adds components and returns the node.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Attach(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component in this tree, on inactive nodes too.</summary>
    public IEnumerable<T> GetInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>Destroys the node and its children at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        DestroyChildren();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        components.Remove(component);
        InvalidateLayout();
    }

    internal void CollectRunning(List<Component> running)
    {
        if (!IsLive)
            return;
        foreach (var component in components)
        {
            if (component.IsRunning)
                running.Add(component);
        }
        foreach (var child in children)
            child.CollectRunning(running);
    }

    // The whole subtree is flagged before any hook runs, so that a hook may use components further down.
    private void RefreshLiveness()
    {
        InvalidateLayout();
        if (IsLive == ShouldBeLive)
            return;
        var affected = new List<Component>();
        SpreadLiveness(affected);
        InvalidateLayout();
        if (!IsLive)
            affected.ForEach(component => component.StopAllRoutines());
        affected.ForEach(component => component.RefreshLiveness());
    }

    private bool ShouldBeLive => active && !IsDestroyed && Parent is { IsLive: true };

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLiveness(affected);
    }
}
