namespace Lumo.Platform;

/// <summary>Joins paths so that a name from outside cannot lead out of its folder.</summary>
internal static class SafePath
{
    /// <summary>The full path, or null when it would lie outside <paramref name="folder"/>.</summary>
    public static string? Inside(string folder, string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        var full = Path.GetFullPath(path, folder);
        return full.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : null;
    }
}
