namespace Lumo.Packer;

/// <summary>Finds source files in the same order on every machine.</summary>
public static class SourceFiles
{
    public static IEnumerable<string> In(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(Path.GetFullPath).Order(StringComparer.Ordinal);
}
