/*
 * Opens a mono float stream on the default playback device and keeps it filled from the
 * AudioMixer. SDL calls Refill when the stream wants data, so the device sets the pace rather than
 * the game's frames. The mixer is static because Refill, an unmanaged callback, has no instance to
 * reach it through.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orlimo.Desktop;

/// <summary>Feeds the engine's mix to the audio device. Without a device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private static AudioMixer? mixer;
    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        // SDL opens the stream paused. Setting the mixer before playback starts keeps Refill from
        // meeting a null one.
        mixer = AudioMixer.Open();
        SetPlaying(true);
    }

    public void SetPlaying(bool playing)
    {
        if (stream is not null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int blockSamples = 256, blockBytes = blockSamples * sizeof(float);
        var block = stackalloc float[blockSamples];
        // Rounds up to whole blocks: a request for 1500 bytes gets two blocks, 2048 bytes, and the
        // surplus waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= blockBytes)
        {
            mixer!.Read(new(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
