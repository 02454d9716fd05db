namespace LUMO_INGAME;

/// <summary>Decides what a placed shot pops: the specials it touches, its group, and the chain that follows.</summary>
public sealed class ClusterManager : TSingleton<ClusterManager>
{
    private static readonly eSide[] SearchOrder =
        [eSide.LEFT, eSide.RIGHT, eSide.LOWER_DIAGONAL, eSide.BELOW, eSide.UPPER_DIAGONAL, eSide.ABOVE];

    /// <summary>Bursts and flowers beside the shot, which go with its group or without one.</summary>
    private readonly List<Bubble> _preProcessingBubbleList = [];

    /// <summary>The shot itself, when it touches a needle.</summary>
    private readonly List<Bubble> _finalProcessingBubbleList = [];

    public Bubble? MainCheckBubble { get; private set; }

    /// <summary>The colour that forms groups for the whole shot, chains included.</summary>
    public eBubbleType ClusteringType { get; private set; }

    /// <summary>Whether anything has popped for this shot.</summary>
    public bool isClustering { get; private set; }

    public override void Init() => _preProcessingBubbleList.Clear();

    public void Dispose() => _preProcessingBubbleList.Clear();

    /// <summary>Calls back once, when everything that the shot in this cell set off has been destroyed.</summary>
    public void StartShootClusterCheck(int posX, int posY, Action? endCallback)
    {
        var cell = new Cell(posX, posY);
        var shot = MapManager.instance[cell] ?? throw new InvalidOperationException($"No shot stands in {cell}.");
        (MainCheckBubble, ClusteringType, isClustering) = (shot, shot.ColorType, false);

        _preProcessingBubbleList.Clear();
        _finalProcessingBubbleList.Clear();
        List<Bubble> unveiled = [];

        // The first rule that fits a neighbour is the only one it follows, so a veiled burst goes off once, with the group.
        foreach (var bubble in BubbleManager.GetNearBubbleList(posX, posY))
        {
            switch (bubble)
            {
                case { ColorType: eBubbleType.BURST }:
                    _preProcessingBubbleList.Add(bubble);
                    break;
                case { OverType: eBubbleType.HIDDEN } when bubble.ColorType != ClusteringType:
                    unveiled.Add(bubble);
                    break;
                case { ColorType: eBubbleType.NEEDLE } when _finalProcessingBubbleList.Count == 0:
                    _finalProcessingBubbleList.Add(shot);
                    break;
                case { ColorType: eBubbleType.POPPING }:
                    _preProcessingBubbleList.Add(bubble);
                    break;
            }
        }

        if (unveiled.Count > 0)
        {
            CountCombo();
        }

        Pop(unveiled, unveiled.Count > 0 ? unveiled[0].Cell : Cell.None, () => clusterCheckEnd(checkCluster(cell), true, endCallback));
    }

    /// <summary>The chain step: pops the groups that the rainbow bubbles in these cells have just joined.</summary>
    public void MultiClusterLoopCheck(List<Cell> targetBubbleList, Action? endCallback) =>
        clusterCheckEnd([.. targetBubbleList.SelectMany(checkCluster).Distinct()], false, endCallback);

    private static void Pop(List<Bubble> bubbles, Cell centre, Action? done) =>
        DestroyBubbleManager.instance.DestroyBubbles(bubbles, centre.X, centre.Y, _ => done?.Invoke(), eDestroyType.NORMAL);

    /// <summary>The group that a cell belongs to, depth first; empty when it is too small to pop.</summary>
    private List<Bubble> checkCluster(Cell start)
    {
        var map = MapManager.instance;
        var topRow = map.GetViewTopBubblePosY();
        List<Bubble> group = [];
        if (map[start] is { } first)
        {
            Join(first);
        }

        return group.Count >= Common.BUBBLE_COLLEPSE_COUNT ? group : [];

        void Join(Bubble bubble)
        {
            group.Add(bubble);
            foreach (var cell in bubble.Cell.Neighbours(SearchOrder))
            {
                if (cell.Y >= topRow && map[cell] is { } next && next.ColorType == ClusteringType && !group.Contains(next))
                {
                    Join(next);
                }
            }
        }
    }

    private void clusterCheckEnd(List<Bubble> group, bool isDelay, Action? endCallback)
    {
        group = [.. group.Union(_preProcessingBubbleList)];
        _preProcessingBubbleList.Clear();
        SecondClusterManager.instance.FindNearClusterBubble(group);
        if (group.Count == 0)
        {
            EndShot(endCallback);
            return;
        }

        CountCombo();
        var centre = isDelay ? group[0].Cell : Cell.None;

        // Hidden members open first, and the bubbles that appear in their cells then pop with the rest.
        var hidden = group.FindAll(bubble => bubble.OverType == eBubbleType.HIDDEN);
        Cell[] cells = [.. group.Except(hidden).Concat(hidden).Select(bubble => bubble.Cell)];
        Pop(hidden, centre, () => Pop(BubbleManager.BubblesIn(cells), centre, () =>
            SecondClusterManager.instance.StartSecondClusterBubbleAction(copied => MultiClusterLoopCheck(copied, endCallback))));
    }

    private void EndShot(Action? endCallback)
    {
        if (isClustering)
        {
            endCallback?.Invoke();
            return;
        }

        IngameDataManager.instance.UpdateCombo(true);
        Pop(_finalProcessingBubbleList, MainCheckBubble?.Cell ?? Cell.None, endCallback);
    }

    /// <summary>A shot raises the combo by one, however long its chain.</summary>
    private void CountCombo()
    {
        if (!isClustering)
        {
            isClustering = true;
            IngameDataManager.instance.UpdateCombo(false);
        }
    }
}
