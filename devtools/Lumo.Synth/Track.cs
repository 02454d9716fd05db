/*
 * Takes its settings out of the head when constructed; Play then lays the pattern out in time and
 * adds a Note to the sound for every voice of every struck step. PitchOf resolves names during
 * Play, so the sound's chords must be set by then.
 */
namespace Lumo.Synth;

/// <summary>Turns one instrument's line of steps into a sound's notes.</summary>
internal sealed class Track(Sound sound, Instrument instrument, Words settings)
{
    private const int StepsPerBar = 8;

    private readonly double _step = settings.Take("step", sound.Step);
    /// <summary>
    /// Bars count from 1 and are measured in the sound's step, even if the line has a step of its
    /// own: bar=3 at 0.25 starts 2 * 8 * 0.25 = 4 seconds in.
    /// </summary>
    private readonly double _start = settings.Take("at", 0) + ((settings.Take("bar", 1) - 1) * StepsPerBar * sound.Step);
    private readonly double _gain = settings.Take("gain", 1);
    private readonly double _pan = settings.Take("pan", 0);
    private readonly double _shift = 12 * settings.Take("octave", 0);
    private readonly double _swell = settings.Take("swell", 1);
    private readonly int _repeats = (int)settings.Take("repeat", 1);

    public void Play(string[] pattern)
    {
        string[] steps = [.. Enumerable.Repeat(pattern, _repeats).SelectMany(run => run)];
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var start = _start + (index * _step);
            // Counted in the repeated pattern, so "C4 - ." lasts two steps, and a leading "-"
            // prolongs a note held to the end of the previous run.
            var length = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * _step;
            // The fraction stays below 1: four steps with swell=2 get the factors 1, 1.25, 1.5 and
            // 1.75.
            var gain = _gain * double.Lerp(1, _swell, (double)index / steps.Length);
            foreach (var glide in step.Split('+').Select(voice => voice.Split('>')))
            {
                sound.Notes.Add(new Note(instrument, start, length, PitchOf(glide[0], start), PitchOf(glide[^1], start), gain, _pan));
            }
        }
    }

    private double PitchOf(string name, double time)
    {
        // The small addition keeps rounding errors from putting a note on a bar line into the bar
        // before. Time 4 at step 0.25 gives index 2, the third chord.
        var bar = (int)((time / sound.Step / StepsPerBar) + 1e-6);
        return _shift + (int.TryParse(name, out var tone) ? Pitch.OfChord(sound.Chords[bar], tone) : Pitch.OfNote(name));
    }
}
