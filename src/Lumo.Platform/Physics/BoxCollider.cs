namespace Lumo.Platform;

/// <summary>Its node's rectangle, as an area that the pointer ray finds.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>Where areas overlap, the ray meets the smaller depth first.</summary>
    public float Depth { get; set; }

    protected override void OnEnabled() => Physics.Boxes.Add(this);

    protected override void OnDisabled() => Physics.Boxes.Remove(this);
}
