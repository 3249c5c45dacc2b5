namespace Ravelkit.Engine;

/// <summary>Plays one of its clips at a time, in game time. It stops when its node stops being live.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private const float BeforeStart = -1;

    private readonly List<Clip> clips = [.. clips];
    private readonly Queue<Clip> queued = [];
    private float time;
    private float eventsRaisedUpTo;

    /// <summary>Plays the first clip whenever the node becomes live.</summary>
    public bool PlayOnEnable { get; set; }

    public Clip? Current { get; private set; }
    public bool IsPlaying => Current is not null;

    /// <summary>Shows the clip's first pose at once and plays it from there; with no name, the first clip.</summary>
    public void Play(string? name = null)
    {
        queued.Clear();
        Begin(Find(name));
    }

    /// <summary>Plays the clip when those before it have ended.</summary>
    public void Queue(string name)
    {
        if (IsPlaying)
            queued.Enqueue(Find(name));
        else
            Play(name);
    }

    /// <summary>Leaves the nodes as they are posed now.</summary>
    public void Stop()
    {
        queued.Clear();
        Current = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (Current is not { } clip)
            return;
        var after = eventsRaisedUpTo;
        var upTo = eventsRaisedUpTo = time += Time.Delta;
        if (!clip.Loops)
            Stage.NoteMotion();
        clip.Sample(time);
        if (time >= clip.Duration)
            End(clip);
        clip.RaiseEvents(after, upTo);
    }

    private Clip Find(string? name) =>
        clips.Find(clip => name is null || clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\".");

    private void Begin(Clip clip)
    {
        (Current, time, eventsRaisedUpTo) = (clip, 0, BeforeStart);
        clip.Sample(0);
    }

    private void End(Clip clip)
    {
        if (clip.Loops)
            (time, eventsRaisedUpTo) = (time - clip.Duration, BeforeStart);
        else if (queued.TryDequeue(out var next))
            Begin(next);
        else
            Current = null;
    }
}
