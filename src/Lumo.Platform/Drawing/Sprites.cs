using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>The packaged art. File names are unique across folders, so a path's last part is enough to find one.</summary>
public static class Sprites
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(() =>
        Directory.EnumerateFiles(Path.Combine(PackageFiles.Root, "art"), "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase));

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The folder and name of every drawing, such as "Kit/kit_board".</summary>
    public static IReadOnlyList<string> Paths => field ??=
        [.. Files.Value.Select(file => $"{Path.GetFileName(Path.GetDirectoryName(file.Value))}/{file.Key}").Order(StringComparer.Ordinal)];

    public static Sprite? Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Files.Value.TryGetValue(name, out var file) ? Loaded.GetOrAdd(name, Sprite.FromSvg, file) : null;
    }

    /// <summary>A sprite that the content must have.</summary>
    public static Sprite Require(string path) => Find(path) ?? throw new InvalidOperationException($"There is no sprite \"{path}\".");
}
