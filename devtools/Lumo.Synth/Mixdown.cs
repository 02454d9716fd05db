/*
 * Mixes the notes of a sound into one channel, or two for music, and encodes them as 16-bit PCM.
 * ToWav renders first, folds a looping sound to its loop length, and only then measures the gain,
 * so the measurement covers what will be heard. Sounds that do not loop are trimmed where they
 * fall silent and faded out. The frame count must be settled before the header is written, because
 * the header holds the sizes.
 */
namespace Lumo.Synth;

/// <summary>Renders a sound to a WAV file at the loudness of its kind.</summary>
public static class Mixdown
{
    private const int Rate = 44100;
    private const double EffectDecibels = -16;
    private const double MusicDecibels = -23;
    private const double CeilingDecibels = -2;
    private const double SilenceDecibels = -52;
    /// <summary>
    /// A tenth of a second, 4410 samples; the fade is a fiftieth, 882 samples.
    /// </summary>
    private const int LoudnessWindow = Rate / 10;
    private const int FadeSamples = Rate / 50;

    public static byte[] ToWav(Sound sound)
    {
        var channels = Render(sound);
        if (sound.Loops)
        {
            channels = [.. channels.Select(samples => FoldIntoLoop(samples, (int)Math.Round(sound.LoopSteps * sound.Step * Rate)))];
        }

        var gain = GainFor(sound, channels);
        var frames = sound.Loops ? channels[0].Length : channels.Max(samples => AudibleLength(samples, gain));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, channels.Length, frames);
        for (var i = 0; i < frames; i++)
        {
            // The fade reaches 0 on the last frame. A loop gets none, since its end must run
            // straight into its start.
            var fade = sound.Loops ? 1 : Math.Min(1, (double)(frames - 1 - i) / FadeSamples);
            foreach (var samples in channels)
            {
                writer.Write((short)Math.Round(samples[i] * gain * fade * short.MaxValue));
            }
        }

        return file.ToArray();
    }

    private static float[][] Render(Sound sound)
    {
        // The buffer must hold every note to its last sample, release included, because the mixing
        // loop adds samples without a bounds check.
        var length = (int)((sound.Notes.Max(note => note.End) + Reverb.TailSeconds) * Rate);
        float[][] channels = sound.IsMusic ? [new float[length], new float[length]] : [new float[length]];
        // The fixed seed makes the noise repeat, so the same score gives the same samples on each
        // render.
        var random = new Random(1);
        foreach (var note in sound.Notes)
        {
            var samples = note.Instrument.Render(note, Rate, random);
            var start = (int)(note.Start * Rate);
            foreach (var (side, channel) in channels.Index())
            {
                // Constant-power panning: the squares of the two shares add up to 2. A pan of 0
                // gives 1 on both sides, and 0.5 gives about 0.71 and 1.22.
                var share = (float)Math.Sqrt(1 + (side == 0 ? -note.Pan : note.Pan));
                for (var i = 0; i < samples.Length; i++)
                {
                    channel[start + i] += samples[i] * share;
                }
            }
        }

        foreach (var (side, channel) in channels.Index())
        {
            // The second channel is given 1.13 instead of 1, so the two sides are not treated
            // alike.
            Reverb.Apply(channel, Rate, sound.Room, 1 + (side * 0.13));
        }

        return channels;
    }

    /// <summary>What rings on past the end sounds over the beginning, so the loop has no seam.</summary>
    private static float[] FoldIntoLoop(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            // With a loop of 100 samples, sample 120 is added to sample 20.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>An effect is judged by its loudest moment, and music by the whole of it that sounds.</summary>
    private static double GainFor(Sound sound, float[][] channels)
    {
        // Mean power per window, with the channels pooled. A short last window is still divided by
        // the full window length, so a brief remainder cannot pass for a loud moment.
        var powers = channels.SelectMany(samples => samples.Chunk(LoudnessWindow))
            .Select(window => window.Sum(sample => (double)sample * sample) / LoudnessWindow)
            .ToList();
        var loudest = powers.Max();
        // Music averages only the windows within 20 dB of the loudest (a hundredth of its power),
        // so rests do not drag the figure down and push the gain up.
        var power = sound.IsMusic ? powers.Where(window => window > loudest / 100).Average() : loudest;
        var wanted = Amplitude((sound.IsMusic ? MusicDecibels : EffectDecibels) + sound.Level) / Math.Sqrt(power);
        // The peak limit wins over the wanted loudness. At -2 dB the highest sample is about 0.794
        // of full scale, near 26028, so the conversion to short cannot overflow.
        return Math.Min(wanted, Amplitude(CeilingDecibels) / channels.Max(samples => samples.Max(Math.Abs)));
    }

    private static int AudibleLength(float[] samples, double gain)
    {
        // Dividing by the gain lets samples that are not yet scaled be compared with a threshold
        // meant for the finished sound.
        var silence = Amplitude(SilenceDecibels) / gain;
        // The fade's length is added after the last audible sample, so the fade falls on what is
        // already near silence, unless the buffer ends sooner.
        return Math.Min(samples.Length, Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + FadeSamples);
    }

    /// <summary>
    /// Converts decibels to an amplitude factor: 0 gives 1, and -20 gives 0.1.
    /// </summary>
    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static void WriteHeader(BinaryWriter writer, int channels, int frames)
    {
        var frameBytes = channels * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of remaining header plus the samples.
        writer.Write(36 + (frames * frameBytes));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 1 is uncompressed PCM. The fields that follow must agree with each other: in
        // stereo a frame is 4 bytes, which makes 176400 bytes a second.
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Rate);
        writer.Write(Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
    }
}
