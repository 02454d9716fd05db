namespace LUMO_INGAME;

/// <summary>Drops the bubbles that no longer hang from the top visible row, and keeps track of them until they land.</summary>
public sealed class FloatingBubbleManager : TSingleton<FloatingBubbleManager>
{
    private const int BubblesPerPraise = 5;
    private const int HighestPraise = 3;

    private readonly List<Bubble> _falling = [];
    private Action? _landedCallback;

    public bool HasFallingBubbles => _falling.Count > 0;

    public void CheckFloatingBubble()
    {
        var map = MapManager.instance;
        var topRow = map.GetViewTopBubblePosY();
        var inView = map.GetBubbles(topRow).FindAll(bubble => !bubble.IsBird);

        Stack<Bubble> open = new(inView.Where(bubble => bubble.Cell.Y == topRow));
        HashSet<Bubble> supported = [.. open];
        while (open.TryPop(out var bubble))
        {
            foreach (var cell in bubble.Cell.Neighbours())
            {
                if (cell.Y >= topRow && map[cell] is { IsBird: false } next && supported.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        var loose = inView.FindAll(bubble => !supported.Contains(bubble));
        loose.ForEach(bubble => bubble.MapBubbleComponent.FloatingBubble());
        if (loose.Count >= BubblesPerPraise)
        {
            IngameViewManager.instance.StartFloatingEffect(Math.Min(loose.Count / BubblesPerPraise, HighestPraise));
        }
    }

    /// <summary>Calls back when every falling bubble has given its points; at once when none is falling.</summary>
    public void WaitForFallingBubbles(Action landedCallback)
    {
        _landedCallback += landedCallback;
        ReportWhenLanded();
    }

    /// <summary>Disposes the falling bubbles without their points, and forgets whoever waited for them.</summary>
    public void RemoveFallingBubbles()
    {
        _landedCallback = null;
        Bubble[] falling = [.. _falling];
        _falling.Clear();
        Array.ForEach(falling, bubble => bubble.Dispose());
    }

    internal void BeginFall(Bubble bubble) => _falling.Add(bubble);

    internal void EndFall(Bubble bubble)
    {
        if (_falling.Remove(bubble))
        {
            ReportWhenLanded();
        }
    }

    private void ReportWhenLanded()
    {
        if (!HasFallingBubbles && _landedCallback is { } landed)
        {
            _landedCallback = null;
            landed();
        }
    }
}
