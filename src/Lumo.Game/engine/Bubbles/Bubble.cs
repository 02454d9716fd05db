namespace LUMO_INGAME;

/// <summary>
/// The base of every bubble kind. A bubble is a pooled object: the factory runs <see cref="Init"/> and then
/// <see cref="SetBubbleType"/> on every take; it waits in the shooter or stands in a cell; it is destroyed in place or
/// falls; and <see cref="Dispose"/> hands it back to the pool. Every completion callback is optional.
/// </summary>
public abstract partial class Bubble : IngameCollider
{
    private const float LingerSeconds = 1;

    private bool _isDisposed;

    /// <summary>The picture, which animates while the bubble itself keeps its place.</summary>
    public Node ImageTrans => field ??= Node.Require("Image_bubble");

    public AnimatorCheckPoint ImageAnimator => field ??= ImageTrans.Require<AnimatorCheckPoint>();

    public MapBubble MapBubbleComponent => field ??= Node.Require<MapBubble>();

    /// <summary>Only the kinds that can be fired have one.</summary>
    public ShootBubble? ShootBubbleComponent { get; private set; }

    public eBubbleType BubbleType { get; protected set; }

    public eBubbleType ColorType => BubbleManager.GetBubbleColorType(BubbleType);

    public eBubbleType OverType => BubbleManager.GetBubbleOverType(BubbleType);

    public bool IsBird => BubbleType == eBubbleType.UPWARD;

    public Cell Cell => new(MapBubbleComponent.IndexX, MapBubbleComponent.IndexY);

    /// <summary>False above the visible rows, where every reaction takes its path without animation.</summary>
    protected bool CanAnimate => ImageTrans.IsActive;

    public override void Init()
    {
        _isDisposed = false;
        BubbleType = eBubbleType.EMPTY;
        ImageTrans.SetActive(true);
        MapBubbleComponent.Init();
        ShootBubbleComponent = Node.Get<ShootBubble>();
        ShootBubbleComponent?.Init();
    }

    public virtual void SetBubbleType(eBubbleType settingType) => BubbleType = settingType;

    /// <summary>The kind's reaction to being hit or triggered.</summary>
    public virtual void BubbleAction(Action? actionComplete) => actionComplete?.Invoke();

    /// <summary>What the kind does in each bubble turn while it is in view.</summary>
    public virtual void MapTurnAction(Action? actionComplete) => actionComplete?.Invoke();

    public virtual void ShootBubble() => IngameSfx.Play("sfx_in_bubble_shoot");

    /// <summary>Takes the bubble out of play at once. The object lingers unseen, so that its trail can fade.</summary>
    public sealed override void Dispose()
    {
        if (_isDisposed || IsDestroyed)
        {
            return;
        }

        _isDisposed = true;
        OnDisposed();
        Tween.KillAll(Node);
        StopRoutines();
        ShootBubbleComponent?.Dispose();
        MapBubbleComponent.Dispose();
        if (IsRunning)
        {
            ImageTrans.SetActive(false);
            Tween.Delay(this, LingerSeconds).OnComplete(() => Pool.Recycle(Node));
        }
        else
        {
            Pool.Recycle(Node);
        }

        FloatingBubbleManager.instance.EndFall(this);
    }

    /// <summary>Where a kind lets go of what it holds; runs once for each take from the pool.</summary>
    protected virtual void OnDisposed()
    {
    }

    /// <summary>Plays the last clip of a bubble that has been replaced in its cell, and then disposes it.</summary>
    protected void Vanish(AnimatorCheckPoint? animator, Action? complete)
    {
        if (animator is { IsRunning: true })
        {
            animator.PlayAnimation("step2", Finish);
        }
        else
        {
            Finish();
        }

        void Finish()
        {
            Dispose();
            complete?.Invoke();
        }
    }

    /// <summary>Pictures are drawn facing left.</summary>
    protected void Face(bool toRight) => Node.Scale = new Vector2(toRight ? -1 : 1, 1);
}
