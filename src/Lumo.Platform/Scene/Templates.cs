/*
 * Maps asset paths, whatever their case, to templates; for an unknown path Find gives null and
 * Require throws.
 */
namespace Lumo.Platform;

/// <summary>The templates, by asset path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<Template> All => ByPath.Values;

    /// <summary>
    /// Registering a path again replaces its entry, while a Template already handed out keeps its
    /// old build function.
    /// </summary>
    public static void Register(string path, Func<Node> build) => ByPath[path] = new Template(path, build);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>A template that the content must have.</summary>
    public static Template Require(string path) => Find(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");
}
