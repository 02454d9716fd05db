namespace LUMO_INGAME;

/// <summary>Owns the view of the play field.</summary>
public sealed class IngameViewManager : TSingletonWithMono<IngameViewManager>
{
    public Camera IngameCamera => field ??= Find<Camera>();

    public BubbleShooter BubbleShooter => field ??= Find<BubbleShooter>();

    public SkillGauge SkillGauge => field ??= Find<SkillGauge>();

    public BubbleCanvas BubbleMapCanvas => field ??= Find<BubbleCanvas>();

    public Node BubbleDropLineTrans => field ??= Node.FindDeep("BubbleDropLine")!;

    public Node LeftLineTrans => field ??= Node.FindDeep("LeftLine")!;

    public Node RightLineTrans => field ??= Node.FindDeep("RightLine")!;

    public void ReplayTimeCheck(bool run)
    {
    }

    public void StartFloatingEffect(int level)
    {
    }

    private T Find<T>()
        where T : class => Node.GetInChildren<T>()!;
}
