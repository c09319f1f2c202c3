/*
 * Opens a playback stream whose callback, Feed, pulls samples from the mixer whenever SDL wants
 * more. The mixer travels to the static callback as a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lavo.Engine;
using SDL;
using static SDL.SDL3;

namespace Lavo.Desktop;

/// <summary>Feeds the default audio device from a mixer. Without a device the game is silent.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public SdlAudio(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));

        // SDL opens the device paused, so nothing plays until it is resumed. A failed start leaves
        // the stream null and only logs a warning.
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
            Log.Warning($"There is no audio device: {SDL_GetError()}");
    }

    /// <summary>
    /// The stream goes first: freeing the handle earlier could leave Feed resolving a dead one.
    /// </summary>
    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Whole chunks are fed, so a request one byte over a chunk gets two. The buffer is
        // allocated outside the loop to keep the stack from growing.
        const int ChunkSamples = 512 * AudioMixer.Channels;
        var chunk = stackalloc float[ChunkSamples];
        for (var fed = 0; fed < bytesWanted; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
