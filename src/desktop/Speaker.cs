using SDL;
using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>Feeds the sound device from a mixer, on a thread of its own so that a slow frame is never heard.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 12 ms of sound.</summary>
    const int BlockSamples = 512 * Mixer.Channels;

    const int BlockBytes = BlockSamples * sizeof(float), BlocksAhead = 4, RestMilliseconds = 5;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    readonly Thread feeder;
    volatile bool isClosing;

    Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        mixer.IsConnected = true;
        feeder = new(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The default sound device, or null if there is none.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        // ALSA fills the terminal with errors when it is tried without a sound card.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new(stream, mixer);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!isClosing)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= BlocksAhead * BlockBytes)
            {
                Thread.Sleep(RestMilliseconds);
                continue;
            }
            mixer.Fill(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
