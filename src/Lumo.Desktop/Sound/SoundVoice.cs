using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop.Sound;

/// <summary>An SDL stream that is bound to the sound device.</summary>
internal sealed unsafe class SoundVoice(SDL_AudioStream* stream) : IAudioVoice
{
    // A big pop sounds on a dozen voices at once, and their sum must not clip.
    private const float Headroom = 0.55f;

    public int QueuedBytes => SDL_GetAudioStreamQueued(stream);

    public void SetGain(float gain) => SDL_SetAudioStreamGain(stream, gain * Headroom);

    public void Queue(ReadOnlySpan<byte> samples)
    {
        fixed (byte* first = samples)
        {
            if (!SDL_PutAudioStreamData(stream, (nint)first, samples.Length))
            {
                throw new IOException(SDL_GetError());
            }
        }
    }

    public void Finish() => SDL_FlushAudioStream(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
