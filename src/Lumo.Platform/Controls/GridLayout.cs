/*
 * Sets the positions and sizes of a node's active children, and first the node's own height when
 * FitsContent is on, since the top row hangs from that edge.
 */
namespace Lumo.Platform;

/// <summary>Equal cells in rows from the top, the columns centred in its node.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    public override void Apply()
    {
        var pitch = CellSize + Spacing;
        if (FitsContent)
        {
            var count = 0;
            foreach (var child in Node.ChildList)
            {
                count += child.IsActiveSelf ? 1 : 0;
            }

            // Rounds the rows up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows, less the
            // spacing after the last.
            Node.Size = Node.Size with { Y = Math.Max(0, ((count + Columns - 1) / Columns * pitch.Y) - Spacing.Y) };
        }

        var first = new Vector2(Node.Rect.Centre.X - ((Columns - 1) * pitch.X / 2), Node.Rect.Max.Y - (CellSize.Y / 2));
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (child.IsActiveSelf)
            {
                child.Size = CellSize;
                PlaceCentre(child, first + (pitch * new Vector2(index % Columns, -(index / Columns))));
                index++;
            }
        }
    }
}
