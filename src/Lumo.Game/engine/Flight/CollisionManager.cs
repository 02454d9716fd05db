namespace LUMO_INGAME;

/// <summary>Decides what a hit does. For the guide, every consequence becomes a preview marker.</summary>
public sealed class CollisionManager : TSingleton<CollisionManager>
{
    private bool _hasLaserEnded;
    private bool _hasBeamStruck;

    /// <summary>Where the last placed shot stopped, in the world; the skill gauge's spark starts there.</summary>
    public Vector2 ShootBubblePosition { get; private set; }

    public List<IngameCollider> PenetrateBubbles { get; private set; } = [];

    public override void Init()
    {
        ShootBubblePosition = Vector2.Zero;
        PenetrateBubbles = [];
        (_hasLaserEnded, _hasBeamStruck) = (false, false);
    }

    /// <summary>Resolves the hit of either a real shot or the guide.</summary>
    public void CheckShootBubbleCollision(
        ShootBubble? shootBubble, GuideBubble? guideBubble, IngameCollider ingameCollider, Action? endCallback)
    {
        var flying = (FlyingBubble?)guideBubble ?? shootBubble ?? throw new ArgumentNullException(nameof(shootBubble));
        var shot = guideBubble is null ? shootBubble?.BubbleComponenet : null;
        var kind = shot?.BubbleType ?? IngameViewManager.instance.BubbleShooter.ShootReadyBubbleType();
        if (BubbleManager.isItemBubbleType(kind))
        {
            var cell = HitCell(flying, ingameCollider);
            shot?.DestroyBubble(kind == eBubbleType.ITEM_BOMB ? eDestroyType.BOMB_ITEM : eDestroyType.LINE_ITEM);
            IngameItemManager.instance.StartDestroyItemShoot(kind, cell.X, cell.Y, shot is null, _ => endCallback?.Invoke());
        }
        else if (BubbleManager.isSkillBubbleType(kind))
        {
            var cell = HitCell(flying, ingameCollider);
            shot?.Dispose();
            SkillManager.instance.StartSkillShot(kind, cell.X, cell.Y, endCallback, shot is null);
        }
        else if (ingameCollider is Bubble touched)
        {
            shot?.ImageTrans.SetActive(false);
            touched.MapBubbleComponent.CrashShootBubble(kind, shot is null, Land);
        }
        else
        {
            Land(isPlaced: true);
        }

        void Land(bool isPlaced)
        {
            if (isPlaced && flying is ShootBubble real)
            {
                real.BubbleComponenet.ImageTrans.SetActive(true);
                collisionShootBubblePlace(real, ingameCollider, endCallback);
                return;
            }

            if (isPlaced && flying is GuideBubble guide)
            {
                PlaceInMapManager.instance.CheckPlacedBubble(guide, ingameCollider);
            }

            shot?.Dispose();
            endCallback?.Invoke();
        }
    }

    /// <summary>Resolves a laser. The callback says whether it destroyed anything.</summary>
    public void CheckShootBubbleCollision(GuideBubble? guideBubble, List<IngameCollider> ingameColliders, Action<bool>? endCallback)
    {
        var cells = ingameColliders.OfType<Bubble>().Select(bubble => bubble.Cell);
        if (guideBubble is not null)
        {
            GuideLineManager.instance.MarkCells(cells);
            endCallback?.Invoke(false);
            return;
        }

        var crossed = BubbleManager.BubblesIn(cells);
        var centre = crossed.Count > 0 ? crossed[0].Cell : Cell.None;
        DestroyBubbleManager.instance.DestroyBubbles(crossed, centre.X, centre.Y, endCallback, eDestroyType.HIT_ITEM);
    }

    /// <summary>The laser's flight is over. Its result starts when the beam has struck as well, whichever comes last.</summary>
    public void SetResultPenetrateBubbles(List<IngameCollider> penetrateBubbles)
    {
        PenetrateBubbles = [.. penetrateBubbles];
        _hasLaserEnded = true;
        StartLaserResultWhenDue();
    }

    /// <summary>The beam has struck.</summary>
    public void StartResultPenetrate()
    {
        _hasBeamStruck = true;
        StartLaserResultWhenDue();
    }

    /// <summary>The cell an item or a skill acts on: the bubble it hit, or where it would have landed at the ceiling.</summary>
    private static Cell HitCell(FlyingBubble flying, IngameCollider hit) =>
        hit is Bubble bubble ? bubble.Cell : PlaceInMapManager.instance.GetPlacedPosition(flying, hit) ?? Cell.None;

    private void StartLaserResultWhenDue()
    {
        if (_hasLaserEnded && _hasBeamStruck)
        {
            (_hasLaserEnded, _hasBeamStruck) = (false, false);
            IngameManager.instance.StartCheckShootResult(PenetrateBubbles);
        }
    }

    private void collisionShootBubblePlace(ShootBubble shootBubble, IngameCollider ingameCollider, Action? endCallback)
    {
        ShootBubblePosition = shootBubble.Node.Position;
        PlaceInMapManager.instance.CheckPlacedBubble(shootBubble, ingameCollider, placed =>
        {
            if (placed is { } cell)
            {
                ClusterManager.instance.StartShootClusterCheck(cell.X, cell.Y, endCallback);
            }
            else
            {
                shootBubble.BubbleComponenet.Dispose();
                endCallback?.Invoke();
            }
        });
    }
}
