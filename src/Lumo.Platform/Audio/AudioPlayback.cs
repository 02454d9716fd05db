namespace Lumo.Platform;

/// <summary>One clip on its way to the sound device.</summary>
internal sealed class AudioPlayback(AudioChannel channel, AudioClip clip, IAudioVoice voice)
{
    // Enough to ride out a scene load without a gap.
    private const int SecondsAhead = 2;

    private static readonly byte[] Block = new byte[64 * 1024];

    private readonly bool _loops = channel.Loop;
    private long _offset;

    public bool IsOver { get; private set; }

    public bool IsAboutToStart(AudioClip other) => other == clip && _offset == 0 && !_loops && !IsOver;

    public void Feed()
    {
        if (IsOver)
        {
            return;
        }

        voice.SetGain(channel.Gain);
        while (_offset < clip.ByteCount && voice.QueuedBytes < clip.BytesPerSecond * SecondsAhead)
        {
            QueueBlock();
        }

        // Less than a millisecond: a resampler may never take the very last samples.
        if (voice.QueuedBytes <= clip.BytesPerSecond / 1000 && _offset == clip.ByteCount)
        {
            Stop();
        }
    }

    public void Stop()
    {
        if (!IsOver)
        {
            IsOver = true;
            voice.Dispose();
        }
    }

    private void QueueBlock()
    {
        var samples = Block.AsSpan(0, (int)Math.Min(Block.Length, clip.ByteCount - _offset));
        clip.ReadSamples(_offset, samples);
        voice.Queue(samples);
        _offset += samples.Length;
        if (_loops)
        {
            _offset %= clip.ByteCount;
        }
        else if (_offset == clip.ByteCount)
        {
            voice.Finish();
        }
    }
}
