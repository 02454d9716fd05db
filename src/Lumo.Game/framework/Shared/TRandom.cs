namespace KESTIL;

/// <summary>Named random streams that all start from the play's seed, so that one caller's draws never shift another's.</summary>
public static class TRandom
{
    private static readonly Dictionary<string, SeededRandom> _randomDic = [];

    public static int Seed { get; private set; }

    /// <summary>Restarts every stream, also when the seed is the same.</summary>
    public static void SetRandomSeed(int seed)
    {
        Seed = seed;
        _randomDic.Clear();
    }

    public static int GetRandomValue(string randomKey, int maxValue) => GetRandomValue(randomKey, 0, maxValue);

    /// <summary>The stream's next number, from <paramref name="minValue"/> up to but excluding <paramref name="maxValue"/>.</summary>
    public static int GetRandomValue(string randomKey, int minValue, int maxValue)
    {
        if (!_randomDic.TryGetValue(randomKey, out var stream))
        {
            _randomDic[randomKey] = stream = new SeededRandom(Seed);
        }

        return stream.Next(minValue, maxValue);
    }
}
