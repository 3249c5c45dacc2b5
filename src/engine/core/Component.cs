using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ravelkit.Engine;

/// <summary>Behaviour on a <see cref="Engine.Node"/>. An error in a hook is reported and the frame goes on.</summary>
public abstract class Component
{
    private Node? node;
    private List<Routine>? routines;
    private bool created;
    private bool started;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component is not drawn and gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (Reshape(ref field, value))
                RefreshLiveness();
        }
    } = true;

    /// <summary>Lets a template list a component where its node is meant: <c>view.title = Kit.Text(…)</c>.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>
    /// Runs the steps up to their first wait now and the rest frame by frame; see <see cref="Wait"/>.
    /// The routine ends when the node stops being live, and never starts on a node that is not.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || node is not { IsLive: true })
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Stage.Schedule(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        StopAllRoutines();
        if (created)
            Run(static self => self.OnDestroy());
        node?.Detach(this);
    }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnFocus(bool focused) { }
    protected virtual void OnQuit() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sets a field that shows on screen; true when it changed.</summary>
    protected bool Restyle<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        if (IsRunning)
            Stage.Invalidate();
        return true;
    }

    /// <summary>Sets a field that may change sizes; true when it changed.</summary>
    protected bool Reshape<T>(ref T storage, T value)
    {
        if (!Restyle(ref storage, value))
            return false;
        node?.InvalidateLayout();
        return true;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached to {node}.");

    internal void RefreshLiveness()
    {
        if (!created && !IsDestroyed && node is { IsLive: true })
        {
            created = true;
            Run(static self => self.OnCreate());
        }
        var running = created && Enabled && !IsDestroyed && Node.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Run(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    /// <summary>True when the start hook ran now.</summary>
    internal bool EnsureStarted()
    {
        if (started || !IsRunning)
            return false;
        started = true;
        Run(static self => self.OnStart());
        return true;
    }

    internal void Frame() => RunIfStarted(static self => self.OnFrame());
    internal void FixedStep() => RunIfStarted(static self => self.OnFixedStep());
    internal void Pause(bool paused) => Run(self => self.OnPause(paused));
    internal void Focus(bool focused) => Run(self => self.OnFocus(focused));
    internal void Quit() => Run(static self => self.OnQuit());

    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    private void RunIfStarted(Action<Component> hook)
    {
        if (started && IsRunning)
            Run(hook);
    }
}
