namespace LUMO_INGAME;

/// <summary>The base of the items that the shooter fires. They give no points and never stay in the grid.</summary>
public abstract class ItemBubble : Bubble
{
    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
    }
}
