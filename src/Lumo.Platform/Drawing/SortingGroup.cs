namespace Lumo.Platform;

/// <summary>Lifts or lowers a whole branch within its canvas, or within the world.</summary>
public sealed class SortingGroup : Component
{
    /// <summary>Added to the order of the groups above it.</summary>
    public int Order { get; set; }

    internal override void Shape(ref Inherited inherited) => inherited.Order += Order;
}
