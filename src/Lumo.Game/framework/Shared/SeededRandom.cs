namespace KESTIL;

/// <summary>Knuth's subtractive generator. Replays and level colourings depend on every bit of it.</summary>
public sealed class SeededRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int Size = 55;

    // Entry 0 is never used.
    private readonly int[] _table = new int[Size + 1];
    private int _first;
    private int _second = 21;

    public SeededRandom(int seed)
    {
        var previous = SeedConstant - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var current = 1;
        _table[Size] = previous;
        for (var i = 1; i < Size; i++)
        {
            _table[21 * i % Size] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Size; i++)
            {
                _table[i] = Subtract(_table[i], _table[1 + ((i + 30) % Size)]);
            }
        }
    }

    /// <summary>The raw draw, from 0 to 2147483646.</summary>
    public int Next()
    {
        _first = (_first % Size) + 1;
        _second = (_second % Size) + 1;
        var difference = unchecked(_table[_first] - _table[_second]);
        return _table[_first] = difference == Modulus ? Modulus - 1 : Subtract(difference, 0);
    }

    /// <summary>A fraction in [0, 1). Multiplied, not divided: the two can differ in the last bit.</summary>
    public double NextDouble() => Next() * (1.0 / Modulus);

    /// <summary>From 0 up to but excluding <paramref name="maxValue"/>. Draws even when there is no choice.</summary>
    public int Next(int maxValue) => Next(0, maxValue);

    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        var range = (long)maxValue - minValue;
        var fraction = range <= Modulus ? NextDouble() : NextWideFraction();
        return (int)((long)(fraction * range) + minValue);
    }

    private static int Subtract(int left, int right)
    {
        var difference = unchecked(left - right);
        return difference < 0 ? difference + Modulus : difference;
    }

    private double NextWideFraction()
    {
        var magnitude = Next();
        var signed = Next() % 2 == 0 ? -magnitude : magnitude;
        return (signed + 2147483646.0) / 4294967293.0;
    }
}
