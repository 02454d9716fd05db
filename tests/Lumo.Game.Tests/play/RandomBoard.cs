/*
 * Builds level text from a seed: Draw writes a random board of the chosen mode, and Make redraws
 * until LevelValidator has no complaint. A single Random runs through the retries, so a seed leads
 * to the same board each time.
 */
namespace Lumo.Game.Tests;

/// <summary>Makes valid levels of every mode, crowded with every kind of special bubble.</summary>
internal static class RandomBoard
{
    private const string Specials = "HXSWNO$";
    private const string Overlays = "~>&%-=|^@+";

    public static string Make(int seed, int moves = 25)
    {
        var random = new Random(seed);
        while (true)
        {
            // Seeds cycle through modes 1 to 3 and through four characters; seed 4 gives mode 2
            // and "wrenna".
            var board = Draw(random, (eGameMode)(1 + (seed % 3)), $"moves: {moves}\ncharacter: {Characters[seed % Characters.Length]}\n");
            if (!LevelValidator.Check(LevelSource.Parse(board, Constants.MaxStageCount * Constants.LevelCountPerStage)).Any())
            {
                return board;
            }
        }
    }

    private static string[] Characters => ["wrenna", "bramblet", "ferrick", "lion"];

    private static string Draw(Random random, eGameMode mode, string settings)
    {
        var colours = random.Next(1, 6);
        // With two colours this is "RY??a", so a question mark comes up twice as often as any
        // other sign.
        var bubbles = "RYBGP"[..colours] + "??a";
        var rows = Enumerable.Range(0, random.Next(5, 24))
            .Select(y => Enumerable.Range(0, MapManager.getMapDataWidthCount(y)).Select(_ => Cell()).ToArray())
            .ToList();
        if (mode == eGameMode.UPWARD)
        {
            // The U replaces a cell in columns 0 to 9 of the last three rows, which exist because
            // at least five are drawn.
            rows[^random.Next(1, 4)][random.Next(10)] = "U";
        }

        return $"{settings}mode: {mode.ToString().ToLowerInvariant()}\ncolours: {colours}\nclusters: a={random.Next(3)}\n"
            + string.Join('\n', rows.Select(row => string.Join(' ', row)));

        string Cell() => random.Next(100) switch
        {
            < 10 => ".",
            < 20 => One(Specials),
            < 34 => One(bubbles) + One(Overlays),
            < 38 when mode == eGameMode.RESCUE => One(bubbles) + "*",
            _ => One(bubbles),
        };

        string One(string signs) => $"{signs[random.Next(signs.Length)]}";
    }
}
