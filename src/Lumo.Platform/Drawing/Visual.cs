namespace Lumo.Platform;

/// <summary>A component with a place in the front-to-back order: something drawn or something pointed at.</summary>
public abstract class Visual : Component
{
    /// <summary>Added to the order of the enclosing <see cref="SortingGroup"/>. Ties go by hierarchy order.</summary>
    public int Order { get; set; }
}
