namespace LUMO_INGAME;

/// <summary>Moves a bubble onto a drawn neighbour. The grid changes at once; only the pictures take their time.</summary>
public sealed class MoveBubbleManager : TSingleton<MoveBubbleManager>
{
    private const float MoveSeconds = 0.8f;

    /// <param name="isSwap">Whether the two trade cells; otherwise the neighbour is swallowed.</param>
    /// <param name="enableType">The kind or overlay that may be taken besides plain colours; EMPTY admits all without an overlay.</param>
    /// <param name="moveBubble">The grid bubble that moves.</param>
    /// <param name="moveCompleteCallback">Gets whether it moved, and the kind of the neighbour it took.</param>
    public void MoveBubble(bool isSwap, eBubbleType enableType, Bubble moveBubble, Action<bool, eBubbleType>? moveCompleteCallback)
    {
        var from = moveBubble.Cell;
        var eligible = BubbleManager.GetNearBubbleList(from.X, from.Y).FindAll(near =>
            BubbleManager.isNormalBubbleType(near.BubbleType) || near.BubbleType == enableType || near.OverType == enableType);
        if (eligible.Count == 0)
        {
            moveCompleteCallback?.Invoke(false, eBubbleType.EMPTY);
            return;
        }

        var target = eligible[TRandom.GetRandomValue("MoveBubble", 0, eligible.Count)];
        var (to, targetType) = (target.Cell, target.BubbleType);
        target.MapBubbleComponent.LeaveCell();
        moveBubble.MapBubbleComponent.LeaveCell();
        if (isSwap)
        {
            Slide(target, from);
        }

        Slide(moveBubble, to).OnComplete(() =>
        {
            if (!isSwap)
            {
                target.Dispose();
            }

            moveCompleteCallback?.Invoke(true, targetType);
        });
    }

    public void Dispose()
    {
    }

    private static Tween Slide(Bubble bubble, Cell cell)
    {
        bubble.MapBubbleComponent.EnterCell(cell);
        return bubble.Node.TweenLocalPosition(cell.Centre, MoveSeconds).Eased(Ease.OutQuart);
    }
}
