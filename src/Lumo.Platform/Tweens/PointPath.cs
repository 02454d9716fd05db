/*
 * Finds the position for a given progress along a row of points. The constructor adds up the
 * straight distances between neighbours; At picks the segment in which the wanted distance falls
 * and blends between its two ends.
 */
namespace Lumo.Platform;

/// <summary>A line or smooth curve through points, travelled at an even pace.</summary>
public sealed class PointPath
{
    private readonly Vector2[] _points;
    private readonly float[] _distances;
    private readonly bool _smooth;

    public PointPath(Vector2[] points, bool smooth)
    {
        (_points, _smooth) = (points, smooth);
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public Vector2 At(float progress)
    {
        var distance = Math.Max(progress, 0) * _distances[^1];
        var next = 1;
        // The <= also passes over points that coincide, so the segment found has a length above 0
        // to divide by.
        while (next < _points.Length && _distances[next] <= distance)
        {
            next++;
        }

        if (next == _points.Length)
        {
            return _points[^1];
        }

        var (from, to) = (_points[next - 1], _points[next]);
        var t = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        if (!_smooth)
        {
            return Vector2.Lerp(from, to, t);
        }

        // Each inner point is passed in the direction from its previous to its next neighbour, so
        // segments join without a corner.
        var leaving = (to - _points[Math.Max(next - 2, 0)]) / 2;
        var arriving = (_points[Math.Min(next + 1, _points.Length - 1)] - from) / 2;
        return Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + (leaving * t * (1 - t) * (1 - t)) - (arriving * t * t * (1 - t));
    }
}
