/*
 * Keeps one audio node for each sound that is playing and a list of them, which stopping, cleaning
 * up and starting loops all go through. The default constructor builds the sound table from the
 * scores, whose clips are rendered as tasks, so a sound may be asked for before its clip exists.
 * Play checks the player's switch, adds the node and leaves a routine to wait for the clip. The
 * saved switches are loaded on creation, before the loops start.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Plays the sound effects and the music by id, under the player's two saved switches.</summary>
[SingletonTemplate(persistent: true)]
public sealed class SoundManager(IReadOnlyList<SoundManager.SoundInfo> soundInfos) : Singleton<SoundManager>
{
    public enum SoundType { SoundEffect, Music }

    private const int SampleRate = 44100;

    // The one sound that is heard many times in a row; a wandering pitch keeps it from wearing thin.
    private const string LetterSelected = "letter-selected";
    /// <summary>
    /// The pitch factor runs from 0.88 to 1.12; a random value of 0.5 gives the plain pitch of 1.
    /// </summary>
    private const float LetterPitchRange = 0.12f;

    private readonly List<PlayingSound> playing = [];
    private SoundManagerData data = new();

    public SoundManager() : this([.. Scores.ById.Select(entry => Describe(entry.Key, entry.Value))]) { }

    public bool IsMusicOn => data.IsMusicOn;
    public bool IsSoundEffectsOn => data.IsSoundOn;

    /// <summary>
    /// An unknown id is logged and a sound whose type is switched off is dropped, not kept for
    /// later. Calls with the same id may overlap, since each makes its own node.
    /// </summary>
    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        if (soundInfos.FirstOrDefault(candidate => candidate.Id == id) is not { } info)
        {
            EngineLog.Error($"[SoundManager] There is no Sound Info with the given id: {id}");
            return;
        }
        if (!IsOn(info.Type))
            return;

        var pitch = id == LetterSelected ? 1 + float.Lerp(-LetterPitchRange, LetterPitchRange, Application.Random.NextSingle()) : 1;
        var source = new AudioSource { Loop = loop, Volume = info.ClipVolume, Pitch = pitch };
        Node.Add(new Node("sound_" + id).With(source));
        playing.Add(new PlayingSound(info, source));
        source.StartRoutine(PlayWhenReady(source, info.AudioClip, playDelay));
    }

    public void Stop(string id) => Remove(sound => sound.Info.Id == id);

    public void Stop(SoundType type) => Remove(sound => sound.Info.Type == type);

    /// <summary>
    /// The switch must change before the loops start, because Play reads it. Switching on restarts
    /// only sounds marked to loop from the start; switching off cuts short everything of that type.
    /// </summary>
    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        if (IsOn(type) == isOn)
            return;
        if (type == SoundType.Music)
            data.IsMusicOn = isOn;
        else
            data.IsSoundOn = isOn;
        data.Save();

        if (isOn)
            StartLoops(soundInfos.Where(info => info.Type == type));
        else
            Stop(type);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        data = SoundManagerData.Load("sound_data");
        data.Initialize();
    }

    protected override void OnEnable() => Button.AnyClicked += PlayClick;

    /// <summary>
    /// Takes the handler off again, or a disabled manager would still answer clicks.
    /// </summary>
    protected override void OnDisable() => Button.AnyClicked -= PlayClick;

    /// <summary>
    /// Passes the whole table; Play leaves out the types that are switched off.
    /// </summary>
    protected override void OnStart() => StartLoops(soundInfos);

    /// <summary>
    /// A source without a clip is still waiting for its rendering, so it must not be taken for one
    /// that has ended.
    /// </summary>
    protected override void OnFrame() => Remove(static sound => sound.Source is { Clip: not null, IsPlaying: false });

    // Synthesis runs on other threads, and not at all when there is no device to hear it on.
    private static SoundInfo Describe(string id, Score score)
    {
        // Without a device, a finished task with a single silent sample stands in, so the rest of
        // the class needs no special case.
        var clip = AudioSource.Output is null
            ? Task.FromResult(new AudioClip([0], SampleRate))
            : Task.Run(() => new AudioClip(Synthesizer.Render(score, SampleRate), SampleRate));
        return new SoundInfo(id, clip, score.Loops ? SoundType.Music : SoundType.SoundEffect, PlayAndLoopOnStart: score.Loops);
    }

    private static IEnumerator PlayWhenReady(AudioSource source, Task<AudioClip> clip, float delay)
    {
        if (!clip.IsCompleted)
            yield return clip;
        // The task is complete here, so Result does not block; if rendering failed, it throws.
        source.Clip = clip.Result;
        source.Play(delay);
    }

    private void PlayClick(Button button) => Play("button-click");

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private void StartLoops(IEnumerable<SoundInfo> candidates)
    {
        // The check on the list keeps a loop that is already running from being started twice.
        foreach (var info in candidates.Where(info => info.PlayAndLoopOnStart && !playing.Exists(sound => sound.IsLoopOf(info))))
            Play(info.Id, loop: true);
    }

    private void Remove(Predicate<PlayingSound> match)
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!match(playing[i]))
                continue;
            playing[i].Source.Node.DestroyNow();
            playing.RemoveAt(i);
        }
    }

    /// <summary>One entry of the sound table. A sound played before its clip is ready starts when it is.</summary>
    public sealed record SoundInfo(
        string Id,
        Task<AudioClip> AudioClip,
        SoundType Type = SoundType.SoundEffect,
        bool PlayAndLoopOnStart = false,
        float ClipVolume = 1);

    private sealed record PlayingSound(SoundInfo Info, AudioSource Source)
    {
        public bool IsLoopOf(SoundInfo info) => Info == info && Source.Loop;
    }
}
