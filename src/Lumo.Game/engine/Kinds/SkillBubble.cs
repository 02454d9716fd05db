namespace LUMO_INGAME;

/// <summary>The character's skill, loaded when the gauge is full. It destroys a fixed area around the cell it hits.</summary>
public sealed class SkillBubble : Bubble
{
    public const string LoadingSound = "sfx_in_selvane_skill_bubble_loading";

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step2");
    }

    public override void SetBubbleType(eBubbleType settingType)
    {
        base.SetBubbleType(settingType);
        ImageTrans.Require("Icon").ShowOnly(settingType.ToString());
    }

    public override void ShootBubble()
    {
        IngameDataManager.instance.AddSkillUseCount();
        IngameSoundManager.instance.ResetShooterIdleSound();
        IngameSfx.Play("sfx_in_selvane_skill_bubble_shoot");
    }
}
