using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop.Sound;

/// <summary>The system's default sound output. Each voice is an SDL stream; SDL converts and mixes them.</summary>
internal sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;

    private SoundDevice(SDL_AudioDeviceID device) => _device = device;

    /// <summary>Null when the machine cannot play sound.</summary>
    public static SoundDevice? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a card only a sound server can play, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");
        }

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SoundDevice(device);
    }

    public IAudioVoice? OpenVoice(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = channels, freq = sampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (SDL_BindAudioStream(_device, stream))
        {
            return new SoundVoice(stream);
        }

        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);

    public void Dispose() => SDL_CloseAudioDevice(_device);
}
