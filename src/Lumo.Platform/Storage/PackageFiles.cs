namespace Lumo.Platform;

/// <summary>The read-only files that ship with the game, by slash-separated path. A missing file is null, not an error.</summary>
public static class PackageFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "package");

    public static bool Exists(string path) => Locate(path) is not null;

    /// <summary>The file's place on disk.</summary>
    public static string? Locate(string path) => SafePath.Inside(Root, path) is { } file && File.Exists(file) ? file : null;

    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The package paths of all files in and below a folder, sorted.</summary>
    public static IEnumerable<string> List(string folder) => SafePath.Inside(Root, folder) is { } full && Directory.Exists(full)
        ? Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
