/*
 * Checks sound timing, mixer fades and the samples handed to an output device. Time moves through
 * Pass in frames of a tenth of a second, and all tests share a clip that lasts one second. Without
 * a device the tests look at whether a channel is playing and at its gain. With the recording
 * device they look at the samples queued on each voice and at when a voice is disposed.
 */
using System.Runtime.InteropServices;

namespace Lumo.Platform.Tests;

public sealed class AudioTests : ServicesTest
{
    /// <summary>
    /// The values rise by one and wrap to negative after 32,767, so a gap or a repeat at a loop's
    /// seam would show in a comparison.
    /// </summary>
    private static readonly short[] Samples = [.. Enumerable.Range(0, 50_000).Select(index => (short)index)];

    private readonly AudioClip _second;

    public AudioTests()
    {
        // The sample count doubles as the sample rate, which makes the clip exactly one second
        // long.
        WaveFile.Write(Folder["second.wav"], Samples.Length, Samples);
        _second = AudioClip.FromFile(Folder["second.wav"])!;
    }

    [Fact]
    public void WithoutADeviceASoundEndsOnTimeEvenWhileTheGameStandsStill()
    {
        var once = new AudioChannel { Clip = _second };
        var looped = new AudioChannel { Clip = _second, Loop = true };
        // Stops game time, so the clip can end on time only if sound follows real frame time.
        GameTime.Scale = 0;
        once.Play();
        looped.Play();
        Pass(0.9);
        Assert.True(once.IsPlaying);
        Pass(0.2);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
        looped.Stop();
        Assert.False(looped.IsPlaying);
    }

    [Fact]
    public void ASnapshotFadesFromWhereTheLastFadeStood()
    {
        var mixer = new AudioMixer();
        mixer.AddSnapshot("Lobby", ("Lobby", 1));
        mixer.AddSnapshot("Level", ("Level", 0.8f));
        var lobby = new AudioChannel(group: mixer.Group("Lobby"));
        var level = new AudioChannel(group: mixer.Group("Level")) { Volume = 0.5f };
        mixer.FindSnapshot("Lobby")!.TransitionTo(0);
        mixer.FindSnapshot("Level")!.TransitionTo(1);
        Pass(0.5);
        Assert.Equal(0.5, lobby.Gain, 0.001);
        // Halfway through the fade the group stands at 0.4 of its 0.8, and the channel's own
        // volume of 0.5 makes that 0.2.
        Assert.Equal(0.2, level.Gain, 0.001);

        mixer.FindSnapshot("Lobby")!.TransitionTo(1);
        Pass(0.5);
        // The new fade starts from 0.5, where the last one was interrupted. Halfway to 1 that
        // gives 0.75; a start from 0 would give 0.5.
        Assert.Equal(0.75, lobby.Gain, 0.001);
        Pass(2);
        Assert.Equal((1, 0), (lobby.Gain, level.Gain));
    }

    [Fact]
    public void ALoopIsSeamlessAndASingleClipRingsOut()
    {
        var device = new RecordingDevice();
        Restart(new HostOptions { AudioOutput = device });
        var channel = new AudioChannel { Clip = _second, Loop = true };
        channel.Play();
        Speaker.Feed();
        // Pretends that the device has played all it was given, so the next feed has to supply
        // more.
        device.Voices[0].QueuedBytes = 0;
        Speaker.Feed();
        Assert.Equal([.. Samples, .. Samples, .. Samples, .. Samples], device.Voices[0].Samples);

        channel.Loop = false;
        channel.Play();
        Speaker.Feed();
        Pass(1.1);
        channel.Play();
        Speaker.Feed();
        // The loop's voice is closed once the channel plays anew. The single clip's voice still
        // has bytes queued, so it stays open beside its successor.
        Assert.Equal([true, false, false], device.Voices.Select(voice => voice.IsDisposed));
        Assert.Equal(Samples, device.Voices[1].Samples);

        // Once the queue is empty, the next feed disposes the voice that was ringing out.
        device.Voices[1].QueuedBytes = 0;
        Speaker.Feed();
        Assert.Equal([true, true, false], device.Voices.Select(voice => voice.IsDisposed));
        Restart();
        Assert.True(device.Voices[2].IsDisposed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(54)]
    public void AFileCutOffBeforeItsSamplesIsNoClip(int length)
    {
        // Keeps the first 0, 30 or 54 bytes of a file whose samples alone take 100,000.
        File.WriteAllBytes(Folder["cut.wav"], File.ReadAllBytes(Folder["second.wav"])[..length]);
        Assert.Null(AudioClip.FromFile(Folder["cut.wav"]));
    }

    private static void Pass(double seconds)
    {
        // Rounding gives a whole number of frames, so 1.1 seconds is 11 frames even if the product
        // is slightly off.
        for (var tenth = 0; tenth < Math.Round(seconds * 10); tenth++)
        {
            Runtime.Frame(0.1);
        }
    }

    private sealed class RecordingDevice : IAudioOutput
    {
        /// <summary>
        /// Keeps voices in the order of opening, so an index in a test tells which Play a voice
        /// belongs to.
        /// </summary>
        public List<RecordingVoice> Voices { get; } = [];

        public IAudioVoice OpenVoice(int sampleRate, int channels)
        {
            Voices.Add(new RecordingVoice());
            return Voices[^1];
        }
    }

    private sealed class RecordingVoice : IAudioVoice
    {
        public List<short> Samples { get; } = [];

        public int QueuedBytes { get; set; }

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Records the bytes as 16-bit samples and adds to QueuedBytes. Nothing here lowers that
        /// number, so a test sets it to zero to stand for playback.
        /// </summary>
        public void Queue(ReadOnlySpan<byte> samples)
        {
            Samples.AddRange(MemoryMarshal.Cast<byte, short>(samples));
            QueuedBytes += samples.Length;
        }

        public void SetGain(float gain)
        {
        }

        public void Finish()
        {
        }

        public void Dispose() => IsDisposed = true;
    }
}
