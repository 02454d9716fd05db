using System.Collections;

namespace LUMO_INGAME;

/// <summary>The bird of the upward mode. At every bubble turn it flies as high as the empty cells let it.</summary>
public sealed class UpwardBubble : Bubble
{
    private const string FlyingSound = "sfx_in_bubble_bluebird_flying";
    private const float SecondsPerCell = 0.08f;
    private const int ArrivalPoints = 100;

    private bool _isFlying;

    /// <summary>See-through, because the aimed shot would land in its cell.</summary>
    public bool isAlpha { get; private set; }

    /// <summary>Where the bird would step to make room for a shot; none when it is enclosed.</summary>
    public Cell? RefugeCell => Cell.Neighbours().Where(MapManager.instance.IsFree).Cast<Cell?>().FirstOrDefault();

    public override void Init()
    {
        base.Init();
        isAlpha = false;
        ImageAnimator.PlayAnimation("step1");
    }

    public override void MapTurnAction(Action? actionComplete)
    {
        if (!CanAnimate || !UpwardBubbleManager.instance.CheckCluster(this))
        {
            actionComplete?.Invoke();
            return;
        }

        IngameSfx.Play("sfx_in_bubble_bluebird_start");
        ImageAnimator.PlayAnimation("step2", () => StartRoutine(moveUpward(actionComplete)));
    }

    /// <summary>Steps aside for a shot, which may then be placed at once.</summary>
    public void CheckReplaceUpwardBubble(Action? replaceComplete)
    {
        if (RefugeCell is { } refuge)
        {
            MapBubbleComponent.LeaveCell();
            MapBubbleComponent.EnterCell(refuge);
            Node.TweenLocalPosition(refuge.Centre, 0.1f);
        }

        replaceComplete?.Invoke();
    }

    public void SetAlphaView(int posX, int posY) => SetAlphaView(Cell == new Cell(posX, posY));

    public void SetAlphaView(bool alpha)
    {
        if (alpha != isAlpha)
        {
            isAlpha = alpha;
            ImageAnimator.PlayAnimation(alpha ? "step5" : "step1");
        }
    }

    /// <summary>Turns the bird towards a horizontal position in its parent's space.</summary>
    public void FaceTowards(float localX)
    {
        if (localX != Node.LocalPosition.X)
        {
            Face(toRight: localX > Node.LocalPosition.X);
        }
    }

    protected override void OnDisposed() => SetFlying(false);

    private IEnumerator moveUpward(Action? moveComplete)
    {
        Cell[] route = [.. UpwardBubbleManager.instance.GetUpwardRoot()];
        if (route.Length == 0)
        {
            Rest();
            yield break;
        }

        ImageAnimator.PlayAnimation("step3");
        SetFlying(true);
        MapBubbleComponent.LeaveCell();
        foreach (var cell in route)
        {
            FaceTowards(cell.Centre.X);
            Node.TweenLocalPosition(cell.Centre, SecondsPerCell).Eased(Ease.Linear);
            yield return Wait.Seconds(SecondsPerCell);
        }

        SetFlying(false);
        MapBubbleComponent.EnterCell(route[^1]);
        if (Cell.Y == 0)
        {
            IngameDataManager.instance.SetCurrentScoreAddScore(ArrivalPoints);
        }

        ImageAnimator.PlayAnimation("step4", Rest);

        void Rest()
        {
            ImageAnimator.PlayAnimation("step1");
            moveComplete?.Invoke();
        }
    }

    private void SetFlying(bool isFlying)
    {
        if (isFlying)
        {
            IngameSfx.StartLoop(FlyingSound);
        }
        else if (_isFlying)
        {
            IngameSfx.StopLoop(FlyingSound);
        }

        _isFlying = isFlying;
    }
}
