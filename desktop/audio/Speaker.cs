/*
 * Lets SDL pull the sound: TryOpen starts audio and opens a stream, and when that stream wants
 * more, SDL calls Feed, which has the mixer fill blocks. Dispose undoes all this, also after a
 * failed opening.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cubevolley.Desktop;

/// <summary>The default audio device, playing what its <see cref="Mixer"/> makes.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512;

    /// <summary>
    /// Keeps the mixer alive and stands for it in native code, which can't hold a managed
    /// reference.
    /// </summary>
    GCHandle<Mixer> mixerHandle;
    SDL_AudioStream* stream;

    Speaker() => mixerHandle = new(Mixer);

    public Mixer Mixer { get; } = new();

    /// <returns>Null when there is no audio device, and then the failure is SDL's reason.</returns>
    public static Speaker? TryOpen(out string failure)
    {
        AlsaChatter.Silence();
        failure = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            failure = SDL_GetError() ?? "";
            return null;
        }

        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        speaker.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(speaker.mixerHandle));
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;

        // Read before Dispose, whose SDL calls could replace the message.
        failure = SDL_GetError() ?? "";
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed reaches the mixer through it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent: for 3000 bytes wanted, two of 2048 go out and the stream keeps
        // the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
