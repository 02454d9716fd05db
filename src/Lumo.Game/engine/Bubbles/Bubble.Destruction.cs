namespace LUMO_INGAME;

public abstract partial class Bubble
{
    private const int DropPoints = 200;

    /// <summary>What destroying this kind is worth. A dropped bubble gives the drop's points instead.</summary>
    protected virtual int Points => 0;

    /// <summary>The effect that stands in for a plain pop.</summary>
    protected virtual eDestroyType OwnDestroyType => eDestroyType.NORMAL;

    /// <summary>The kind whose colour the effect takes.</summary>
    protected virtual eBubbleType ShownType => BubbleType;

    /// <summary>Gives the points and the quest progress, starts the effect, whose end calls back, and disposes the bubble.</summary>
    public virtual void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null)
    {
        if (destroyType != eDestroyType.FLOATING)
        {
            AddPoints();
        }

        var effect = Common.Spawn("Bubbles/BubbleEffect", Node.Parent!).Require<BubbleEffect>();
        effect.Node.LocalPosition = Node.LocalPosition;
        effect.Init();
        effect.StartEffect(IsPlainPop(destroyType) ? OwnDestroyType : destroyType, BubbleArt.ColorOf(ShownType), destroyComplete);

        if (destroyType is not (eDestroyType.FINAL or eDestroyType.FLOATING) && CollectQuestOf(ColorType) is { } quest)
        {
            Global.QuestMgr.SaveAddProgress(quest, [1]);
        }

        Dispose();
    }

    /// <summary>Pops after a delay. A bubble hidden above the view reports at once and gives nothing.</summary>
    public void DestroyBubble(int soundNum, eDestroyType destroyType, float delayTime, Action? destroyComplete, Action? destoyStart)
    {
        if (!IsRunning)
        {
            Dispose();
            destoyStart?.Invoke();
            destroyComplete?.Invoke();
            return;
        }

        After(delayTime, () =>
        {
            IngameSfx.PlayPop(soundNum);
            DestroyBubble(destroyType, destroyComplete);
            destoyStart?.Invoke();
        });
    }

    /// <summary>The end of a drop.</summary>
    public void FloatingBubble()
    {
        IngameDataManager.instance.SetCurrentScoreAddScore(DropPoints);
        DestroyBubble(eDestroyType.FLOATING);
    }

    protected static bool IsPlainPop(eDestroyType destroyType) => destroyType is eDestroyType.NONE or eDestroyType.NORMAL;

    protected void AddPoints()
    {
        if (Points > 0)
        {
            IngameDataManager.instance.SetCurrentScoreAddScore(Points);
        }
    }

    private static eQuestType? CollectQuestOf(eBubbleType color) => color switch
    {
        eBubbleType.RED => eQuestType.COLLECT_BUBBLE_RED,
        eBubbleType.BLUE => eQuestType.COLLECT_BUBBLE_BLUE,
        eBubbleType.GREEN => eQuestType.COLLECT_BUBBLE_GREEN,
        eBubbleType.YELLOW => eQuestType.COLLECT_BUBBLE_YELLOW,
        eBubbleType.PURPLE => eQuestType.COLLECT_BUBBLE_PURPLE,
        _ => null,
    };
}
