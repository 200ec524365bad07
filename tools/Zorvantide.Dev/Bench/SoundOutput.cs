using SDL;
using static SDL.SDL3;

namespace Zorvantide.Dev;

/// <summary>
/// Where the bench's window plays its sound. A player's game makes and mixes its sounds for a device, so the bench's
/// does too: through the machine's own device, or where it has none, through SDL's disk driver into nothing.
/// </summary>
internal static unsafe class SoundOutput
{
    public const string Nowhere = "/dev/null";

    /// <summary>Call it before the window opens. True where the machine has a device of its own.</summary>
    public static bool Choose()
    {
        if (HasDevice())
            return true;

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Nowhere);
        return false;
    }

    private static bool HasDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device != 0)
            SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return device != 0;
    }
}
