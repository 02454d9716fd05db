namespace Lumo.Platform;

/// <summary>
/// Marks a list whose entries are known by their places. A null entry is read where it stands, as null or 0, also where the
/// reading otherwise leaves null entries out: leaving it out would move every later entry onto its neighbour's place.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonInPlaceAttribute : Attribute;
