namespace Lumo.Synth;

/// <summary>A small, dark room: four damped echoes that feed each other, behind two diffusers.</summary>
internal static class Reverb
{
    public const double TailSeconds = 1.6;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    private static readonly double[] EchoSeconds = [0.0353, 0.0431, 0.0547, 0.0673];
    private static readonly double[] DiffuserSeconds = [0.0047, 0.0113];

    /// <param name="samples">One channel, changed in place.</param>
    /// <param name="rate">Samples a second.</param>
    /// <param name="amount">How loud the room is against the dry sound.</param>
    /// <param name="size">Stretches the echoes; a little difference between two channels makes the room wide.</param>
    public static void Apply(float[] samples, int rate, double amount, double size)
    {
        var echoes = EchoSeconds.Select(seconds => new float[(int)(seconds * size * rate)]).ToArray();
        var diffusers = DiffuserSeconds.Select(seconds => new float[(int)(seconds * size * rate)]).ToArray();
        var heard = new float[echoes.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            foreach (var line in diffusers)
            {
                var delayed = line[i % line.Length];
                line[i % line.Length] = input + (0.6f * delayed);
                input = delayed - (0.6f * line[i % line.Length]);
            }

            var sum = 0f;
            for (var e = 0; e < echoes.Length; e++)
            {
                heard[e] += Brightness * (echoes[e][i % echoes[e].Length] - heard[e]);
                sum += heard[e];
            }

            for (var e = 0; e < echoes.Length; e++)
            {
                echoes[e][i % echoes[e].Length] = (e % 2 == 0 ? input : -input) + (Feedback * (heard[e] - (sum / 2)));
            }

            samples[i] += (float)(amount * sum / 2);
        }
    }
}
