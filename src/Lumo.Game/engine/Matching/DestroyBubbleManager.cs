namespace LUMO_INGAME;

/// <summary>The one way to remove several grid bubbles at once. One batch runs at a time.</summary>
public sealed class DestroyBubbleManager : TSingleton<DestroyBubbleManager>
{
    /// <summary>How fast the wave of pops spreads from the centre, in units a second.</summary>
    private const float WaveSpeed = 1000;

    private int _destroyCount;
    private int _currentDestroyStartCount;
    private int _currentDestroyCompleteCount;
    private Action<bool>? _destroyCompleteCallback;

    public override void Init() => (_destroyCount, _currentDestroyStartCount, _currentDestroyCompleteCount) = (0, 0, 0);

    public void Dispose() => Init();

    /// <summary>
    /// Takes the bubbles, and the areas of the bursts among them, out of the grid at once and pops them outward from a
    /// centre cell (all together when it is -1). The callback gets true when every effect has ended, or false at once
    /// when there was nothing to destroy.
    /// </summary>
    public void DestroyBubbles(
        List<Bubble> targetBubbleList, int mainTargetPosX, int mainTargetPosY, Action<bool>? endCallback, eDestroyType destroyType)
    {
        if (targetBubbleList.Count == 0)
        {
            endCallback?.Invoke(false);
            return;
        }

        List<Bubble> burst =
        [
            .. targetBubbleList
                .Where(bubble => bubble.ColorType == eBubbleType.BURST)
                .SelectMany(bubble => BurstBubbleManager.instance.GetBurstingBubbleList(bubble.Cell.X, bubble.Cell.Y, false))
                .Distinct(),
        ];
        List<Bubble> rest = [.. targetBubbleList.Except(burst)];

        // The whole count comes first, because bubbles above the view report at once.
        Init();
        _destroyCount = burst.Count + rest.Count;
        _destroyCompleteCallback = endCallback;

        Vector2? centre = mainTargetPosX == -1 || mainTargetPosY == -1 ? null : new Cell(mainTargetPosX, mainTargetPosY).Centre;
        destroyBubble(burst, centre, eDestroyType.BURST);
        destroyBubble(rest, centre, destroyType);
    }

    private void destroyBubble(List<Bubble> bubbles, Vector2? centre, eDestroyType destroyType)
    {
        foreach (var (index, bubble) in bubbles.Index())
        {
            var delay = centre is { } from ? Vector2.Distance(from, bubble.Cell.Centre) / WaveSpeed : 0;
            bubble.MapBubbleComponent.DestroyBubble();
            bubble.DestroyBubble(index % IngameSfx.PopCount, destroyType, delay, OnCompleted, OnStarted);
        }
    }

    private void OnStarted()
    {
        if (++_currentDestroyStartCount == _destroyCount)
        {
            FloatingBubbleManager.instance.CheckFloatingBubble();
        }
    }

    private void OnCompleted()
    {
        if (++_currentDestroyCompleteCount == _destroyCount)
        {
            _destroyCompleteCallback?.Invoke(true);
        }
    }
}
