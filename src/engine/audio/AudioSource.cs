namespace Ravelkit.Engine;

/// <summary>Mono samples between -1 and 1.</summary>
public sealed record AudioClip(float[] Samples, int SampleRate)
{
    public double Seconds => (double)Samples.Length / SampleRate;
}

/// <summary>The host's sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip; disposing the result silences it.</summary>
    IDisposable Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>Plays one clip at a time. It keeps time by the engine's clock, so it behaves the same without a device.</summary>
public sealed class AudioSource : Component
{
    private IDisposable? voice;
    private double? startsAt;
    private double endsAt;

    /// <summary>Null means silence.</summary>
    public static IAudioOutput? Output { get; set; }

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>True during the delay as well.</summary>
    public bool IsPlaying => Time.Real < endsAt;

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;
        startsAt = Time.Real + Math.Max(delay, 0);
        endsAt = Loop ? double.MaxValue : startsAt.Value + Clip.Seconds / Pitch;
        OnFrame();
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, startsAt, endsAt) = (null, null, 0);
    }

    protected override void OnFrame()
    {
        if (Clip is null || !(Time.Real >= startsAt))
            return;
        startsAt = null;
        voice = Output?.Play(Clip, Volume, Pitch, Loop);
    }

    protected override void OnDisable() => Stop();
}
