namespace Lumo.Platform;

/// <summary>A row from left to right, or a column from top to bottom, centred in its node. Children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last, when the node fits its content.</summary>
    public float Padding { get; set; }

    public override void Apply()
    {
        var axis = IsVertical ? 1 : 0;
        var length = -Spacing;
        foreach (var child in Node.ChildList)
        {
            length += child.IsActiveSelf ? child.Size[axis] + Spacing : 0;
        }

        if (FitsContent)
        {
            Node.Size = Node.Size.WithElement(axis, Math.Max(length, 0) + (2 * Padding));
        }

        var direction = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        var along = -length / 2;
        foreach (var child in Node.ChildList)
        {
            if (child.IsActiveSelf)
            {
                PlaceCentre(child, Node.Rect.Centre + (direction * (along + (child.Size[axis] / 2))));
                along += child.Size[axis] + Spacing;
            }
        }
    }
}
