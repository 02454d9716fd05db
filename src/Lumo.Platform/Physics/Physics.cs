namespace Lumo.Platform;

/// <summary>Queries against the running colliders. Nothing is simulated.</summary>
public static class Physics
{
    private static readonly List<(float Distance, Vector2 Position, CircleCollider Circle)> Found = [];

    internal static List<CircleCollider> Circles { get; } = [];

    internal static List<BoxCollider> Boxes { get; } = [];

    /// <summary>
    /// Fills <paramref name="hits"/> with the circles that touch an upright capsule: nearest to
    /// <paramref name="start"/> first, then the lower, then the one further left.
    /// </summary>
    public static void OverlapCapsule(Vector2 centre, Vector2 size, Vector2 start, List<CircleCollider> hits)
    {
        var radius = size.X / 2;
        var halfSpine = Math.Max((size.Y / 2) - radius, 0);
        Found.Clear();
        foreach (var circle in Circles)
        {
            var position = circle.Node.Position;
            var gap = new Vector2(position.X - centre.X, Math.Max(Math.Abs(position.Y - centre.Y) - halfSpine, 0));
            var reach = radius + circle.Radius;
            if (gap.LengthSquared() <= reach * reach)
            {
                Found.Add((Vector2.DistanceSquared(position, start), position, circle));
            }
        }

        Found.Sort(static (a, b) => (a.Distance, a.Position.Y, a.Position.X).CompareTo((b.Distance, b.Position.Y, b.Position.X)));
        hits.Clear();
        foreach (var found in Found)
        {
            hits.Add(found.Circle);
        }
    }

    /// <summary>Fills <paramref name="hits"/> with the boxes under a world point, front to back.</summary>
    public static void CastRay(Vector2 point, List<BoxCollider> hits)
    {
        hits.Clear();
        foreach (var box in Boxes)
        {
            if (box.Node.Rect.Contains(box.Node.ToLocal(point)))
            {
                hits.Add(box);
            }
        }

        hits.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : string.CompareOrdinal(a.Node.Name, b.Node.Name));
    }
}
