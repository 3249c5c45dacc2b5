/*
 * Plays clips on the default sound device. Play wraps a clip in a Voice, sets up its stream and
 * binds it to the device; from then on SDL's audio thread calls OnHungry whenever the stream runs
 * low, and Feed tops it up. The caller owns the returned voice and disposes it to stop the sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ravelkit.Engine;
using SDL;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>The default sound device. Each playing clip is a stream of its own, which SDL resamples and mixes.</summary>
internal sealed unsafe class SdlAudio(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    /// <summary>Null where there is no sound device.</summary>
    public static SdlAudio? TryOpen()
    {
        // A failed start of the audio subsystem gives 0, the same as a failed open, so both end in
        // null and the game runs silent.
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SdlAudio(device);
    }

    public IDisposable Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, loop);
        SDL_SetAudioStreamGain(voice.Stream, volume);
        SDL_SetAudioStreamFrequencyRatio(voice.Stream, pitch);
        // Binding starts the sound, so volume and pitch are set before it.
        SDL_BindAudioStream(device, voice.Stream);
        return voice;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    /// <summary>Hands a clip to its stream piece by piece, on SDL's audio thread.</summary>
    private sealed class Voice : IDisposable
    {
        private readonly float[] samples;
        private readonly bool loop;
        /// <summary>
        /// Keeps the voice alive and findable while SDL holds only a number for it. It is not
        /// readonly because Dispose changes the struct itself.
        /// </summary>
        private GCHandle<Voice> handle;
        private int position;

        public Voice(AudioClip clip, bool loop)
        {
            samples = clip.Samples;
            this.loop = loop;
            handle = new GCHandle<Voice>(this);
            // Only the input format is given; binding the stream to the device sets the output
            // format.
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = clip.SampleRate };
            Stream = SDL_CreateAudioStream(&format, null);
            SDL_SetAudioStreamGetCallback(Stream, &OnHungry, GCHandle<Voice>.ToIntPtr(handle));
        }

        public SDL_AudioStream* Stream { get; private set; }

        public void Dispose()
        {
            // The stream goes first, because its callback reads the handle until then.
            SDL_DestroyAudioStream(Stream);
            Stream = null;
            handle.Dispose();
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static void OnHungry(nint voice, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
            GCHandle<Voice>.FromIntPtr(voice).Target.Feed(neededBytes / sizeof(float));

        /// <summary>
        /// A looping clip of 1000 samples at position 900, asked for 300, gives 100, wraps to 0 and
        /// gives 200 more. Without looping it gives the 100 and then stays at its end, adding
        /// nothing. An empty clip never enters the loop, which also keeps the remainder from
        /// dividing by zero.
        /// </summary>
        private void Feed(int needed)
        {
            while (needed > 0 && position < samples.Length)
            {
                var count = Math.Min(needed, samples.Length - position);
                // The array is pinned just for this call, as SDL copies the samples into the
                // stream.
                fixed (float* piece = &samples[position])
                    SDL_PutAudioStreamData(Stream, (nint)piece, count * sizeof(float));
                needed -= count;
                position = loop ? (position + count) % samples.Length : position + count;
            }
        }
    }
}
