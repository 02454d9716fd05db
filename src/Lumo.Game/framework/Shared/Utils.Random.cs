// Unseeded draws, for choices that a replay need not repeat. Whatever decides a level draws from TRandom.
public static partial class Utils
{
    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Random(int min, int max) => max > min ? System.Random.Shared.Next(min, max) : min;

    public static float Random(float min, float max) => min + ((max - min) * System.Random.Shared.NextSingle());

    /// <summary>Distinct integers of the range: as many as asked for, or as many as it holds.</summary>
    public static int[] GetRandom(int length, int min, int max)
    {
        var drawn = new List<int>();
        while (drawn.Count < Math.Min(length, (long)max - min))
        {
            var number = Random(min, max);
            if (!drawn.Contains(number))
            {
                drawn.Add(number);
            }
        }

        return [.. drawn];
    }
}
