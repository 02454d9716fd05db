namespace LUMO_INGAME;

/// <summary>Shows where the aimed shot will go: the line, and a marker on each cell it would land in or destroy.</summary>
public sealed class GuideLineManager : TSingleton<GuideLineManager>
{
    private readonly List<GuideBubbleData> _previewBubbleList = [];
    private GuideLine? _guideLine;

    public GuideBubble? GuideBubble { get => field.OrNull(); private set; }

    public IEnumerable<Cell> MarkedCells => _previewBubbleList.Select(marker => new Cell(marker.posx, marker.posy));

    public override void Init()
    {
        Dispose();
        var shooter = IngameViewManager.instance.BubbleShooter;
        _guideLine = shooter.IngameGuideLine;
        _guideLine.Init();
        GuideBubble = Common.Spawn("GuideBubble", shooter.Node).Require<GuideBubble>();
    }

    public void Dispose()
    {
        Pool.Recycle(GuideBubble?.Node);
        GuideBubble = null;
        RemoveMarkers();
    }

    public void SetGuideLine() => _guideLine?.SetGuideLine();

    public void UpdateGuideLine() => Preview(ShootControlManager.instance.ShootAngleValue);

    /// <summary>Draws the path and the markers of a shot at any angle.</summary>
    public void Preview(float angle)
    {
        RemoveMarkers();
        _guideLine?.BeginPath(angle);
        GuideBubble?.StartCheck(angle);
    }

    public void ResetGuideLine()
    {
        RemoveMarkers();
        _guideLine.OrNull()?.ResetGuideLine();
        MapManager.instance.PlayingBird?.SetAlphaView(false);
    }

    /// <summary>Marks a cell; none when it has a marker already.</summary>
    public Node? CreatePrevBubble(int posX, int posY)
    {
        if (MarkedCells.Contains(new Cell(posX, posY)))
        {
            return null;
        }

        var view = IngameViewManager.instance;
        var marker = Common.Spawn("PrevBubble", view.BubbleMapCanvas.Node);
        marker.LocalPosition = BubbleManager.GetBubbleMapPos(posX, posY);
        marker.Require<Image>("Fill").Color = BubbleArt.ColorOf(view.BubbleShooter.ShootReadyBubbleType());
        _previewBubbleList.Add(new GuideBubbleData(posX, posY, marker));
        return marker;
    }

    /// <summary>Marks those of the cells that lie inside the grid, filled or empty.</summary>
    public void MarkCells(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells.Where(MapManager.instance.Contains))
        {
            CreatePrevBubble(cell.X, cell.Y);
        }
    }

    public void AddGuideLinePosition(Vector2 position) => _guideLine?.AddGuideLinePosition(position);

    public int GetGuideLinePositionCount() => _guideLine?.GetGuideLinePositionCount() ?? 0;

    private void RemoveMarkers()
    {
        _previewBubbleList.ForEach(static marker => Pool.Recycle(marker.bubble));
        _previewBubbleList.Clear();
    }
}
