namespace Lumo.Platform;

/// <summary>Stops the pointer and does nothing with it.</summary>
public sealed class InputBlocker : PointerTarget
{
    /// <summary>The pointer passes through this node's rectangle while it is active.</summary>
    public Node? Hole { get; set; }

    internal override bool Contains(Vector2 local) =>
        base.Contains(local) && !(Hole is { IsActive: true } && Hole.Rect.Contains(Hole.ToLocal(Node.ToWorld(local))));
}
