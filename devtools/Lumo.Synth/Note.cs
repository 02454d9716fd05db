namespace Lumo.Synth;

/// <summary>One stroke of an instrument. Times are seconds; the pitch glides from one value to the other while it is held.</summary>
internal sealed record Note(Instrument Instrument, double Start, double Length, double From, double To, double Gain, double Pan)
{
    public double End => Start + Length + Instrument.Release;
}
