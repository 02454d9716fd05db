namespace LUMO_INGAME;

/// <summary>Finds the bird's way up through the empty cells.</summary>
public sealed class UpwardBubbleManager : TSingleton<UpwardBubbleManager>
{
    private readonly List<Cell> _routeBubbleList = [];

    /// <summary>Whether an empty cell above the bird's row can be reached. The route to it may still be empty.</summary>
    public bool CheckCluster(Bubble checkUpwardBubble)
    {
        _routeBubbleList.Clear();
        var start = checkUpwardBubble.Cell;
        var targetRow = findEmptyCluster(start).Min(cell => cell.Y);
        if (targetRow >= start.Y)
        {
            return false;
        }

        loopGetDirection(start, targetRow, [start]);
        return true;
    }

    /// <summary>The cells of the last route, the bird's own first.</summary>
    public IReadOnlyList<Cell> GetUpwardRoot() => _routeBubbleList;

    private static HashSet<Cell> findEmptyCluster(Cell start)
    {
        var map = MapManager.instance;
        var (firstRow, lastRow) = (map.GetViewTopBubblePosY(), map.GetLastBubbleIndexY() + Common.ALREADY_SET_MAPDATA_Y_COUNT);
        HashSet<Cell> reached = [start];
        Stack<Cell> open = new([start]);
        while (open.TryPop(out var cell))
        {
            foreach (var next in cell.Neighbours())
            {
                if (next.Y >= firstRow && next.Y <= lastRow && map.IsFree(next) && reached.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return reached;
    }

    /// <summary>Up before sideways before down, and left before right.</summary>
    private static IEnumerable<Cell> StepsFrom(Cell cell) => cell.Neighbours().OrderBy(next => next.Y).ThenBy(next => next.X);

    /// <summary>The bird flies up anywhere, but sideways and down only along bubbles.</summary>
    private static bool checkDirectPostion(Cell from, Cell to) =>
        MapManager.instance.IsFree(to) && (to.Y < from.Y || BubbleManager.GetNearBubbleList(to.X, to.Y).Count > 0);

    /// <summary>Depth first: the first route found is taken, not the shortest.</summary>
    private bool loopGetDirection(Cell cell, int targetRow, HashSet<Cell> tried)
    {
        _routeBubbleList.Add(cell);
        if (cell.Y <= targetRow
            || StepsFrom(cell).Any(next => checkDirectPostion(cell, next) && tried.Add(next) && loopGetDirection(next, targetRow, tried)))
        {
            return true;
        }

        _routeBubbleList.RemoveAt(_routeBubbleList.Count - 1);
        return false;
    }
}
