/// <summary>Reads an enumeration member from its name. Unlike <see cref="Enum.Parse{T}(string)"/> it takes no numbers or lists.</summary>
public static class EnumText
{
    public static bool TryParse<T>(string? name, out T value, bool ignoreCase = false)
        where T : struct, Enum
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (Enum.TryParse(name, ignoreCase, out value) && string.Equals(Enum.GetName(value), name, comparison))
        {
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>The named member, or the member numbered 0.</summary>
    public static T ParseOrDefault<T>(string? name, bool ignoreCase = false)
        where T : struct, Enum =>
        TryParse(name, out T value, ignoreCase) ? value : default;
}
