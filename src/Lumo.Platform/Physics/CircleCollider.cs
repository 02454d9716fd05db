namespace Lumo.Platform;

/// <summary>A circle around its node that overlap queries find while it is running.</summary>
public sealed class CircleCollider : Component
{
    public float Radius { get; set; }

    protected override void OnEnabled() => Physics.Circles.Add(this);

    protected override void OnDisabled() => Physics.Circles.Remove(this);
}
