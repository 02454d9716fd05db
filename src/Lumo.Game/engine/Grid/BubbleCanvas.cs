/*
 * Scrolls the bubble grid vertically by whole rows. SetMapCanvas picks a row index from the lowest
 * filled row and the bird, if one is playing, then moves there at a fixed time per row. MapStatus
 * is MAP_MOVE from the request until the scroll completes, and blocks further requests meanwhile.
 */
namespace LUMO_INGAME;

/// <summary>The parent of all grid bubbles. It scrolls so that the lowest filled rows stay on screen.</summary>
public sealed class BubbleCanvas : Component
{
    private const int LowestIndex = -3;
    private const int LowestUpwardIndex = -5;
    private const float DescentDelay = 0.2f;

    private Vector2 _originPosition;
    private Tween? _moveTweener;
    private int _prevLastTopPosIndexY;

    public eMapStatus MapStatus { get; private set; }

    public void ResetOriginPosition()
    {
        _moveTweener?.Kill();
        // Clears MAP_MOVE too, since a scroll killed midway would otherwise leave later requests
        // ignored.
        MapStatus = eMapStatus.NONE;
        Node.LocalPosition = _originPosition;
    }

    public void MoveOriginPosition(float moveTime, Action? completeCallback) => movePositionY(0, moveTime, completeCallback);

    /// <summary>A request made while a scroll runs is ignored and never calls back.</summary>
    public void SetMapCanvas(bool isGameStartView, Action? moveCompleteCallback)
    {
        if (MapStatus == eMapStatus.MAP_MOVE)
        {
            return;
        }

        MapStatus = eMapStatus.MAP_MOVE;
        var map = MapManager.instance;
        map.AllActiveBubbles();

        var index = ScrollIndex(map);
        // Time follows the distance: going from index 5 to 2 is 3 rows, 0.18 seconds. A game start
        // counts from 0 instead of the previous index.
        var rows = Math.Abs(index - (isGameStartView ? 0 : _prevLastTopPosIndexY));
        _prevLastTopPosIndexY = index;

        // Before the scroll, which may call back at once and so start the next step of the turn.
        foreach (var bubble in map.GetBubbles(index + Common.BUBBLE_VIEW_HEIGHT_COUNT + 1))
        {
            bubble.MapBubbleComponent.SetBottomDestroyReady();
        }

        movePositionY(index, rows * Common.ONE_BUBBLE_MOVE_TIME, () =>
        {
            map.CurrentViewActiveBubbles();
            MapStatus = eMapStatus.COMPLETE;
            moveCompleteCallback?.Invoke();
        });
    }

    protected override void Wake() => _originPosition = Node.LocalPosition;

    private static int ScrollIndex(MapManager map)
    {
        // A last row of 12 gives index 2; a last row of 4 gives -6, which is raised to -3.
        var index = map.GetLastBubbleIndexY() - Common.BUBBLE_VIEW_HEIGHT_COUNT;
        // With a bird the smaller index wins, keeping its upper rows in view: last row 20 and bird
        // row 8 give min(10, 2) = 2.
        return map.PlayingBird is { } bird
            ? Math.Max(Math.Min(index, bird.Cell.Y - Common.UPWARD_UPPER_BUBBLE_COUNT), LowestUpwardIndex)
            : Math.Max(index, LowestIndex);
    }

    private void movePositionY(int addPosYIndex, float moveTime, Action? completeCallback)
    {
        _moveTweener?.Kill();
        // Index 0 lies two rows, 116 units, above the origin, so MoveOriginPosition and
        // ResetOriginPosition end at different heights.
        var target = _originPosition.Y + (Common.BUBBLE_HEIGHT_GAP_SIZE * (addPosYIndex + 2));
        // Already in place, so the callback runs before this method returns.
        if (target == Node.LocalPosition.Y)
        {
            completeCallback?.Invoke();
            return;
        }

        // Y grows upwards, so a smaller target lowers the grid; only that direction waits, and not
        // during GAME_START.
        var waits = target < Node.LocalPosition.Y && IngameManager.instance.GameStatus != eGameStatus.GAME_START;
        _moveTweener = Node.TweenLocalY(target, moveTime).Eased(Ease.Linear).Delayed(waits ? DescentDelay : 0).OnComplete(completeCallback);
    }
}
