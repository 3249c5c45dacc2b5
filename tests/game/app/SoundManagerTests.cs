/*
 * Checks how the SoundManager creates and removes audio sources, with clips of silence in place of
 * real sounds. Install builds a manager with one effect, whose clip is ready, and one looping
 * music track, whose clip arrives when a test completes the shared task.
 */
using static Brindlecast.Lexiweave.SoundManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class SoundManagerTests : GameTest
{
    /// <summary>
    /// Fifty samples at 100 per second last half a second.
    /// </summary>
    private static readonly Task<AudioClip> HalfASecond = Task.FromResult(new AudioClip(new float[50], SampleRate: 100));

    private readonly TaskCompletionSource<AudioClip> music = new();

    private static List<AudioSource> Sources => Stage.FindAll<AudioSource>();

    [Fact]
    public void Effects_overlap_and_each_is_removed_when_it_ends()
    {
        var manager = Install();
        manager.SetSoundTypeOnOff(SoundType.Music, false);
        manager.Play("letter-selected");
        manager.Play("letter-selected", loop: false, playDelay: 0.5f);
        Assert.All(Sources, source => Assert.InRange(source.Pitch, 0.88, 1.12));

        // With a pitch from 0.88 to 1.12 a clip lasts about 0.45 to 0.57 seconds. At 0.7 the first
        // is over, and the delayed one ends between 0.95 and 1.07, before the check at 1.2.
        Run(0.7);
        Assert.Single(Sources);
        Run(0.5);
        Assert.Empty(Sources);

        manager.Play("moo");
        Assert.Equal(["[SoundManager] There is no Sound Info with the given id: moo"], TakeErrors());
    }

    [Fact]
    public void The_music_starts_once_when_its_clip_is_ready_and_its_switch_is_remembered()
    {
        var manager = Install();
        manager.SetSoundTypeOnOff(SoundType.Music, false);
        // Switching off and on while the clip is still loading must not lead to two sources later.
        manager.SetSoundTypeOnOff(SoundType.Music, true);
        Run(1);
        music.SetResult(new AudioClip(new float[50], SampleRate: 100));
        Run(1);
        // A full second after a half-second clip became ready, it still plays because it loops.
        Assert.True(Assert.Single(Sources).IsPlaying);

        manager.SetSoundTypeOnOff(SoundType.Music, false);
        Assert.Empty(Sources);

        Restart();
        manager = Install();
        Frames();
        Assert.Equal((false, true, 0), (manager.IsMusicOn, manager.IsSoundEffectsOn, Sources.Count));
    }

    private SoundManager Install() =>
        Add(new SoundManager([new("letter-selected", HalfASecond), new("music", music.Task, SoundType.Music, PlayAndLoopOnStart: true)]));
}
