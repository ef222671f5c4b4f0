/*
 * Keeps an SDL playback stream topped up by calls from the game loop rather than by an audio
 * callback. Open gives null or a device that is already running, and Feed then compares what is
 * still queued with the wanted lead and mixes the shortfall in blocks. Dispose has to come before
 * SDL itself is shut down.
 */
using SDL;
using static SDL.SDL3;

namespace Starbloom.Desktop;

/// <summary>The sound device, fed from the mixer a little ahead of what is heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.06f;
    private const float LongestLead = 0.25f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[256 * Channels];

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // SDL opens the device paused, so without this nothing would be heard.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Null when the machine has no sound.</summary>
    public static AudioDevice? Open()
    {
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenStream() : null;
        return stream == null ? null : new AudioDevice(stream);
    }

    /// <summary>The slower the frames come, the more sound is queued to bridge them.</summary>
    public void Feed(Mixer mixer, float frameSeconds)
    {
        // Three frames' worth: 0.05 s at 60 frames a second is raised to 0.06, 20 frames a second
        // give 0.15, and frames over 83 ms stop at 0.25.
        float lead = Math.Clamp(3 * frameSeconds, ShortestLead, LongestLead);
        // Counted in single floats over both channels, hence the division of SDL's byte count.
        int missing = (int)(lead * Mixer.SampleRate * Channels) - (SDL_GetAudioStreamQueued(stream) / sizeof(float));
        // Only whole buffers are queued, so the lead may be overshot by up to 511 floats.
        for (; missing > 0; missing -= buffer.Length)
        {
            mixer.Mix(buffer);
            fixed (float* samples = buffer)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, buffer.Length * sizeof(float));
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private static SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }
}
