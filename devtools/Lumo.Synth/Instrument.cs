/*
 * Synthesises one note at a time as mono samples. The settings are read once, when the instrument
 * is built; Render then sums the sine partials and the filtered noise sample by sample and shapes
 * the sum with EnvelopeAt. Slow-moving values, such as the pitch from PitchAt, are refreshed only
 * at intervals to save work. Render keeps its running state in locals, but draws noise from the
 * caller's generator, so the order of notes affects the result.
 */
namespace Lumo.Synth;

/// <summary>A voice: sine partials and tuned noise under one envelope. The settings are explained in instruments.txt.</summary>
internal sealed class Instrument(Words settings)
{
    private const double VibratoHertz = 5.5;
    /// <summary>
    /// At 44100 samples a second, 16 samples are about 0.36 ms, short enough for pitch to seem to
    /// move smoothly.
    /// </summary>
    private const int ControlSamples = 16;

    /// <summary>
    /// Written as ratio:level pairs, so "1:1,2:0.5" is the fundamental plus its octave at half the
    /// level. Without the setting the array is empty and only noise can sound.
    /// </summary>
    private readonly (double Ratio, double Level)[] _partials =
    [
        .. (settings.Take("partials") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(partial => partial.Split(':'))
            .Select(pair => (Words.Parse(pair[0]), Words.Parse(pair[1]))),
    ];

    private readonly double _attack = settings.Take("attack", 0.003);
    /// <summary>
    /// An infinite decay makes Math.Exp(-time / _decay) equal 1, so the note holds its level until
    /// the release.
    /// </summary>
    private readonly double _decay = settings.Take("decay", double.PositiveInfinity);
    private readonly double _damping = settings.Take("damping", 0);
    private readonly double _bend = settings.Take("bend", 0);
    private readonly double _bendTime = settings.Take("bendtime", 0.03);
    private readonly double _vibrato = settings.Take("vibrato", 0);
    private readonly double _flutter = settings.Take("flutter", 0);
    private readonly double _noise = settings.Take("noise", 0);
    private readonly double _focus = settings.Take("focus", 2);

    public double Release { get; } = settings.Take("release", 0.08);

    public float[] Render(Note note, int rate, Random random)
    {
        // The release is added after the note's length: 0.5 s with a release of 0.08 s gives about
        // 25578 samples at 44100.
        var samples = new float[(int)((note.Length + Release) * rate)];
        var phases = new double[_partials.Length];
        var levels = new double[_partials.Length];
        var (hertz, tuning, low, band) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            if (i % ControlSamples == 0)
            {
                hertz = Pitch.Hertz(PitchAt(note, time));
                // The tangent grows without bound towards half the sample rate, so the ratio is
                // capped at 0.45.
                tuning = Math.Tan(Math.PI * Math.Min(hertz / rate, 0.45));
                for (var p = 0; p < levels.Length; p++)
                {
                    var (ratio, level) = _partials[p];
                    // Partials from 0.45 of the rate upwards (19845 Hz at 44100) are muted, as
                    // beyond half the rate they would fold back as false tones. Damping spares
                    // ratio 1 and fades higher ratios faster.
                    levels[p] = hertz * ratio < rate * 0.45 ? level * Math.Exp(-time * _damping * (ratio - 1)) : 0;
                }
            }

            var value = 0.0;
            for (var p = 0; p < phases.Length; p++)
            {
                // The phase is accumulated rather than computed from time, so a change of pitch
                // bends the wave without a jump, which would click.
                phases[p] += Math.Tau * hertz * _partials[p].Ratio / rate;
                value += levels[p] * Math.Sin(phases[p]);
            }

            if (_noise > 0)
            {
                // A state-variable band-pass, made up in level so that a narrow or low band is as loud as a wide one.
                var passed = (band + (tuning * ((random.NextDouble() * 2) - 1 - low))) / (1 + (tuning * (tuning + (1 / _focus))));
                (low, band) = (low + (2 * tuning * passed), (2 * passed) - band);
                value += _noise * passed / Math.Sqrt(_focus * tuning);
            }

            samples[i] = (float)(value * EnvelopeAt(note, time) * note.Gain);
        }

        return samples;
    }

    /// <summary>
    /// A raised cosine from 0 to 1: a share of 0.5 gives 0.5, and the slope is flat at both ends.
    /// </summary>
    private static double Ramp(double share) => share >= 1 ? 1 : (1 - Math.Cos(Math.PI * share)) / 2;

    /// <summary>
    /// Three movements add up: a glide that reaches note.To at the note's length and stays there
    /// through the release, a bend that dies away, and a vibrato that takes 0.25 s to reach full
    /// depth.
    /// </summary>
    private double PitchAt(Note note, double time) =>
        double.Lerp(note.From, note.To, Math.Min(1, time / note.Length))
        + (_bend * Math.Exp(-time / _bendTime))
        + (_vibrato * Math.Min(1, time * 4) * Math.Sin(Math.Tau * VibratoHertz * time));

    /// <summary>
    /// The last ramp stays at 1 until only the release remains, then falls to 0. Flutter swings the
    /// level between 0.1 and 1.
    /// </summary>
    private double EnvelopeAt(Note note, double time) =>
        Ramp(time / _attack) * Math.Exp(-time / _decay) * Ramp((note.Length + Release - time) / Release)
        * (_flutter > 0 ? 0.55 + (0.45 * Math.Cos(Math.Tau * _flutter * time)) : 1);
}
