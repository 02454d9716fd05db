namespace Lumo.Platform;

/// <summary>A sound device that converts and mixes any number of voices.</summary>
public interface IAudioOutput
{
    /// <summary>A new voice for 16-bit samples, or null when the device has none to give.</summary>
    IAudioVoice? OpenVoice(int sampleRate, int channels);
}
