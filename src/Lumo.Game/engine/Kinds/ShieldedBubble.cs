namespace LUMO_INGAME;

/// <summary>A colour under a shield. A plain pop only takes the shield off, which is its <see cref="Bubble.BubbleAction"/>.</summary>
public abstract class ShieldedBubble : OverBubble
{
    protected override int Points => 80;

    public override void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null)
    {
        if (IsPlainPop(destroyType))
        {
            AddPoints();
            BubbleAction(destroyComplete);
        }
        else
        {
            base.DestroyBubble(destroyType, destroyComplete);
        }
    }
}
