/*
 * Opens the default playback device as 32-bit float stereo at the mixer's rate. SDL then calls
 * back for more sound, and the callback finds the mixer through a GC handle and mixes straight
 * into the stream. Without a device the game still runs, and the host skips the mixer's audio
 * instead.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

/// <summary>The system's sound output, fed from the mixer on the device's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not stereo frames: 2048 samples are 1024 frames.
    /// </summary>
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioDevice(Mixer mixer)
    {
        // Native code cannot hold a managed reference. The handle keeps the mixer alive and gives
        // the callback a value to find it by.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        mixer.HasDevice = stream != null;
        if (!mixer.HasDevice)
            Log.Info($"No audio device ({SDL_GetError()}); playing silently.");
        // SDL opens the stream paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as its callback uses the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole stereo frames: 20 bytes make 2 frames, so 4 floats. A wish for 5000
        // floats is met in chunks of 2048, 2048 and 904.
        for (var wanted = bytesWanted / (2 * sizeof(float)) * 2; wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
