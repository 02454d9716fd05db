/*
 * Turns the place where a shot stopped into a grid cell. The guide and the real shot go through
 * the same search in CheckEnablePlace, so the preview shows the cell the shot would take. The
 * guide only gets markers, while a real shot is entered into the map, pushes its neighbours and
 * reports its cell through the callback once its landing ends.
 */
namespace LUMO_INGAME;

/// <summary>Snaps a stopped shot into the grid.</summary>
public sealed class PlaceInMapManager : TSingleton<PlaceInMapManager>
{
    private static MapManager Map => MapManager.instance;

    /// <summary>The nearest cell that the shot can land in; of two equally near, the upper and then the left one.</summary>
    public Cell? CheckEnablePlace(Node shootTrans, eShootBubbleDirType shootDirect, IngameCollider targetCollider)
    {
        // A hit on something other than a bubble gives row -1, so upward directions accept every
        // row and downward ones accept none.
        var hit = (targetCollider as Bubble)?.Cell ?? Cell.None;
        // One row beyond the lowest filled one, so a shot can hang below the last bubbles.
        var lastRow = Map.GetLastBubbleIndexY() + 1;
        Cell? best = null;
        var bestDistance = float.MaxValue;
        for (var y = Map.GetViewTopBubblePosY(); y <= lastRow; y++)
        {
            for (var x = 0; x < MapManager.getMapDataWidthCount(y); x++)
            {
                var cell = new Cell(x, y);
                // Both points must be local to the map canvas, which holds because a launched shot
                // is made its child.
                var distance = Vector2.Distance(shootTrans.LocalPosition, cell.Centre);
                // The strict comparison keeps the first of equal distances, which the scan order
                // makes the upper, then the left. For an UP_RIGHT shot that hit (5, 3), row 3
                // offers only columns 0 to 5, and lower rows offer all.
                if (distance < bestDistance && IsOnNearSide(cell, hit, shootDirect) && HasRoom(cell) && HasHold(cell))
                {
                    (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    public Cell? GetPlacedPosition(FlyingBubble shootBubble, IngameCollider targetCollider) =>
        CheckEnablePlace(shootBubble.Node, shootBubble.GetShootDirection(), targetCollider);

    /// <summary>Places the shot and calls back with its cell after the landing, or at once with none when no cell can take it.</summary>
    public void CheckPlacedBubble(ShootBubble shootBubble, IngameCollider targetCollider, Action<Cell?> endCallback)
    {
        if (GetPlacedPosition(shootBubble, targetCollider) is not { } cell)
        {
            endCallback(null);
        }
        else if (Map[cell] is UpwardBubble bird)
        {
            // HasRoom accepted this occupied cell only because the bird has a refuge, so placing
            // waits for the bird's callback.
            bird.CheckReplaceUpwardBubble(() => placeBubble(shootBubble, cell, endCallback));
        }
        else
        {
            placeBubble(shootBubble, cell, endCallback);
        }
    }

    public void CheckPlacedBubble(GuideBubble guideBubble, IngameCollider targetCollider)
    {
        if (GetPlacedPosition(guideBubble, targetCollider) is { } cell)
        {
            GuideLineManager.instance.CreatePrevBubble(cell.X, cell.Y);
            Map.PlayingBird?.SetAlphaView(cell.X, cell.Y);
        }
    }

    /// <summary>A shot never passes the bubble it hit.</summary>
    private static bool IsOnNearSide(Cell cell, Cell hit, eShootBubbleDirType direction) => direction switch
    {
        eShootBubbleDirType.NONE => false,
        eShootBubbleDirType.UP => cell.Y > hit.Y,
        eShootBubbleDirType.UP_RIGHT => cell.Y > hit.Y || (cell.Y == hit.Y && cell.X <= hit.X),
        eShootBubbleDirType.UP_LEFT => cell.Y > hit.Y || (cell.Y == hit.Y && cell.X >= hit.X),
        _ => cell.Y <= hit.Y,
    };

    private static bool HasRoom(Cell cell) => Map.IsFree(cell) || Map[cell] is UpwardBubble { RefugeCell: not null };

    /// <summary>
    /// Row 0 hangs from the ceiling; any other cell needs at least one occupied neighbour, or the
    /// bubble would hang in the air.
    /// </summary>
    private static bool HasHold(Cell cell) => cell.Y == 0 || Array.Exists(cell.Neighbours(), near => Map[near] is not null);

    private static void placeBubble(ShootBubble shootBubble, Cell cell, Action<Cell?> endCallback)
    {
        var placed = shootBubble.BubbleComponenet;
        placed.Node.LocalPosition = cell.Centre;
        placed.MapBubbleComponent.EnterCell(cell);

        var topRow = Map.GetViewTopBubblePosY();
        foreach (var near in cell.Neighbours())
        {
            if (near.Y >= topRow && Map[near] is { } neighbour)
            {
                // The vector points from the new bubble to the neighbour, so each is given a push
                // outwards.
                neighbour.MapBubbleComponent.PlaceBubble(true, neighbour.Node.LocalPosition - cell.Centre, null);
            }
        }

        IngameSfx.Play("sfx_in_bubble_stick");
        // Only the landing bubble carries the callback; the neighbours got null, so the turn goes
        // on once.
        placed.MapBubbleComponent.PlaceBubble(false, shootBubble.DirectRotation, () => endCallback(cell));
    }
}
