/*
 * Builds an animation from setter callbacks paired with keyframes, plus timed actions. Track and
 * Event fill the clip and stretch Duration, and the node helpers all go through Track. The clip
 * keeps no playback position: ClipPlayer passes the time to Sample and then raises events, while
 * Animator only samples, so events stay silent there.
 */
using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>A value at a time in seconds, written <c>(0.2f, 1)</c>. The curve leads up to it and is smooth unless given.</summary>
public readonly record struct Keyframe(float Time, float Value, Curve Curve)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value, Ease.InOut);
    public static implicit operator Keyframe((float Time, float Value, Curve Curve) key) => new(key.Time, key.Value, key.Curve);
}

/// <summary>A named keyframe animation of particular nodes. It lasts until its last key or event.</summary>
public sealed class Clip(string name)
{
    private readonly List<(Action<float> Apply, Keyframe[] Keys)> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;
    public bool Loops { get; init; }
    public float Duration { get; private set; }

    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        tracks.Add((apply, keys));
        // The last key is taken as the latest, so keys must come in ascending time; an empty list
        // throws here.
        Duration = Math.Max(Duration, keys[^1].Time);
        return this;
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.Scale = new Vector2(value), keys);
    public Clip Rotation(Node node, params Keyframe[] keys) => Track(value => node.Rotation = value, keys);
    /// <summary>
    /// Replaces X alone, so an OffsetY track can move the same node.
    /// </summary>
    public Clip OffsetX(Node node, params Keyframe[] keys) => Track(value => node.Offset = node.Offset with { X = value }, keys);
    public Clip OffsetY(Node node, params Keyframe[] keys) => Track(value => node.Offset = node.Offset with { Y = value }, keys);

    public Clip Alpha(Node node, params Keyframe[] keys)
    {
        // Runs while the clip is being built, so the node has its group before anything plays.
        var group = node.GetOrAttach<AlphaGroup>();
        return Track(value => group.Alpha = value, keys);
    }

    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        Duration = Math.Max(Duration, time);
        return this;
    }

    /// <summary>Poses every track at that time, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var (apply, keys) in tracks)
            apply(ValueAt(keys, time));
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            // Excluding the start keeps adjoining windows from raising an event twice; ClipPlayer
            // starts at -1 so that events at 0 are raised.
            if (time > after && time <= upTo)
                action();
        }
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Keys (0, 0), (0.2, 1), (0.6, 0) at 0.3 give progress 0.25, which InOut eases to
            // about 0.156, so the value is about 0.844.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Curve((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
