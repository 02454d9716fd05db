namespace Lumo.Platform;

/// <summary>What cannot be read is never overwritten unseen.</summary>
public static class DamagedFile
{
    /// <summary>Moves a file to the first free name that ends in ".damaged-N", and says so.</summary>
    /// <returns>The full path of the kept copy.</returns>
    public static string SetAside(string file)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(free => !File.Exists(free));
        File.Move(file, kept);
        Logbook.Warning($"{Path.GetFileName(file)} is damaged; it is kept as {kept}.");
        return kept;
    }
}
