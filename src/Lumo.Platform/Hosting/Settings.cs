using System.Collections.Concurrent;
using System.Globalization;

namespace Lumo.Platform;

/// <summary>
/// Keys, addresses and switches by name, for any thread and without a host. A value set by the host wins over the environment
/// variable LUMO_&lt;Name&gt;, which wins over appsettings.json beside the program.
/// </summary>
public static class Settings
{
    private static readonly Lazy<Dictionary<string, string>> FromFile = new(ReadFile);
    private static readonly ConcurrentDictionary<string, string> FromHost = new();

    public static string? Find(string name) =>
        FromHost.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable($"LUMO_{name}") ?? FromFile.Value.GetValueOrDefault(name);

    public static string Get(string name) =>
        Find(name) ?? throw new HostException($"The setting {name} is missing: add it to appsettings.json or set LUMO_{name}.");

    public static int GetInt(string name) => int.TryParse(Get(name), CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new HostException($"The setting {name} must be a whole number.");

    public static T GetChoice<T>(string name)
        where T : struct, Enum => Enum.TryParse<T>(Get(name), ignoreCase: true, out var value) && Enum.IsDefined(value)
        ? value
        : throw new HostException($"The setting {name} must be one of: {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>Overrides a setting until the host closes.</summary>
    public static void Set(string name, string value) => FromHost[name] = value;

    internal static void ClearOverrides() => FromHost.Clear();

    private static Dictionary<string, string> ReadFile()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        return File.Exists(file) && Json.TryRead<Dictionary<string, string>>(File.ReadAllText(file), out var values)
            ? values
            : throw new HostException($"{file} is missing or is not a flat JSON object.");
    }
}
