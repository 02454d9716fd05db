namespace Lumo.Platform;

/// <summary>Leaves a list out of its record's JSON while it has no items.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonOmitEmptyAttribute : Attribute;
