namespace Lumo.Platform;

/// <summary>Makes a non-public field part of its record's JSON, or gives a field another member name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
