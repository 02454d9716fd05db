using System.Collections;

namespace LUMO_INGAME;

/// <summary>A bubble's life in the grid: its cell, its collider, the jolt of a landing and its fall.</summary>
public sealed class MapBubble : Component
{
    private const float SquashScale = 0.85f;
    private const float ForcePerUnit = 8;

    private bool _placeMove;
    private bool _placeScale;
    private Tween? _placedAction;

    public CircleCollider Collider => field ??= Node.Require<CircleCollider>();

    public int IndexX { get; private set; }

    public int IndexY { get; private set; }

    private static Node DropLine => IngameViewManager.instance.BubbleDropLineTrans;

    private Bubble Bubble => field ??= Node.Require<Bubble>();

    public void Init()
    {
        Dispose();
        (IndexX, IndexY) = (0, 0);
        SetPlaceOption(placeMove: true, placeScale: true);
    }

    public void Dispose()
    {
        StopRoutines();
        _placedAction?.Kill();
        Jolt(Vector2.Zero, 1);
        Collider.Enabled = false;
    }

    public void SetPlaceOption(bool placeMove, bool placeScale) => (_placeMove, _placeScale) = (placeMove, placeScale);

    /// <summary>Sets the cell without storing the bubble in the grid. Shots pass through the bird.</summary>
    public void UpdateMapBubbleIndex(int idxX, int idxY)
    {
        (IndexX, IndexY) = (idxX, idxY);
        Collider.Enabled = !Bubble.IsBird;
    }

    public void EnterCell(Cell cell)
    {
        UpdateMapBubbleIndex(cell.X, cell.Y);
        MapManager.instance.AddBubbleFieldData(cell.X, cell.Y, Bubble);
    }

    /// <summary>Empties the cell, unless another bubble has taken it since.</summary>
    public void LeaveCell()
    {
        Collider.Enabled = false;
        if (MapManager.instance[Bubble.Cell] == Bubble)
        {
            MapManager.instance.RemoveBubbleFieldData(IndexX, IndexY);
        }
    }

    /// <summary>The jolt of a landing: the picture gives way to the force, squashes, and comes back.</summary>
    public void PlaceBubble(bool setScale, Vector2 actionForce, Action? placeComplete)
    {
        _placedAction?.Kill();
        var squashes = _placeScale && setScale;
        if (!_placeMove && !squashes)
        {
            placeComplete?.Invoke();
            return;
        }

        var offset = _placeMove ? actionForce / ForcePerUnit : Vector2.Zero;
        var scale = squashes ? SquashScale : 1;
        _placedAction = Tween.Value(this, 0, 1, Common.MAP_PLACED_TIME / 2, t => Jolt(offset * t, float.Lerp(1, scale, t)))
            .Eased(Ease.OutCubic)
            .Looped(2, backAndForth: true)
            .OnComplete(placeComplete);
    }

    /// <summary>A shot touches this bubble. The callback says whether the shot is to be placed.</summary>
    public void CrashShootBubble(eBubbleType crashType, bool isGuide, Action<bool> endCallback)
    {
        if (Bubble.BubbleType != eBubbleType.SWAP || !BubbleManager.isNormalBubbleType(crashType))
        {
            endCallback(true);
        }
        else if (isGuide)
        {
            GuideLineManager.instance.CreatePrevBubble(IndexX, IndexY);
            endCallback(false);
        }
        else
        {
            Bubble.BubbleAction(() => endCallback(false));
        }
    }

    /// <summary>Leaves the grid and the canvas, so that a later scroll does not carry the bubble along.</summary>
    public void DestroyBubble()
    {
        LeaveCell();
        Node.SetParent(DropLine, keepWorldPosition: true);
    }

    /// <summary>Leaves the grid, and falls once the scroll has carried the bubble below the drop line.</summary>
    public void SetBottomDestroyReady()
    {
        LeaveCell();
        FloatingBubbleManager.instance.BeginFall(Bubble);
        StartRoutine(FallBelowDropLine());
    }

    /// <summary>The fall of an unsupported bubble. A dwarf does not fall: the drop rescues him.</summary>
    public void FloatingBubble()
    {
        if (Bubble.IsBird)
        {
            return;
        }

        DestroyBubble();
        FloatingBubbleManager.instance.BeginFall(Bubble);
        if (Bubble.OverType == eBubbleType.RESCUE)
        {
            Bubble.DestroyBubble(0, eDestroyType.NORMAL, 0, null, null);
            return;
        }

        var target = new Vector2(Node.Position.X + Utils.Random(-150, 151), DropLine.Position.Y - Utils.Random(0, 101));
        Fall(target, hop: Utils.Random(20f, 50f), speed: 360);
    }

    private IEnumerator FallBelowDropLine()
    {
        do
        {
            yield return Wait.Step;
        }
        while (Node.Position.Y > DropLine.Position.Y);

        DestroyBubble();
        IngameSfx.PlayPop(Utils.Random(0, IngameSfx.PopCount));
        Fall(Node.Position + new Vector2(Utils.Random(-100, 101), -Utils.Random(0, 51)), hop: Utils.Random(40f, 80f), speed: 270);
    }

    /// <summary>One arc that peaks <paramref name="hop"/> above the start, however far down the target lies.</summary>
    private void Fall(Vector2 target, float hop, float speed)
    {
        var depth = Math.Max(Node.Position.Y - target.Y, 0);
        var arc = MathF.Pow(MathF.Sqrt(hop) + MathF.Sqrt(hop + depth), 2) / 4;
        var seconds = (Vector2.Distance(Node.Position, target) / speed) + Utils.Random(0f, 0.1f);
        Node.TweenJump(target, arc, 1, seconds).Eased(Ease.Linear).OnComplete(Bubble.FloatingBubble);
    }

    private void Jolt(Vector2 offset, float scale)
    {
        Bubble.ImageTrans.LocalPosition = offset;
        Bubble.ImageTrans.Scale = new Vector2(scale);
    }
}
