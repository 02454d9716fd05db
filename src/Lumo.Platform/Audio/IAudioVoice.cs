namespace Lumo.Platform;

/// <summary>A queue of samples that the device is playing. Disposing it silences it at once.</summary>
public interface IAudioVoice : IDisposable
{
    int QueuedBytes { get; }

    /// <summary>Also applies to what is already queued.</summary>
    void SetGain(float gain);

    void Queue(ReadOnlySpan<byte> samples);

    /// <summary>Nothing more will be queued: play out to the last sample.</summary>
    void Finish();
}
