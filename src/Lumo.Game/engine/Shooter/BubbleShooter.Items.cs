/*
 * Loads, fires and cancels the item that stands in front of the queue. SetItemBubble replaces any
 * earlier item, after which either FireItem sends it off or CancelItemBubble brings the queue
 * back. ItemBubble and isItemShoot part on firing: the reference is cleared at once, while the
 * flag stays set until ReloadBubble reads it and restores the queue without drawing a new bubble.
 */
namespace LUMO_INGAME;

public sealed partial class BubbleShooter
{
    /// <summary>Puts an item in front of the queue, which hides behind it.</summary>
    public void SetItemBubble(eBubbleType itemType)
    {
        DisposeItem();
        isItemShoot = true;
        ItemBubble = Make(itemType, SHOOT_POSITION_VECTOR);
        ItemBubble.ShooterIdleGO.SetActive(true);
        PlaySoundItemLoading(itemType);
        setNormalShooter(false);
        var hud = (Global.PageMgr.CurrentPage as InGamePage)?.IngameWidget;
        hud?.BottomUI.UpdateBottomContainerState(IngameWidgetBottom.eBottomStateType.CANCEL);
        MapManager.instance.ChangeMirrorBubbles();
    }

    public void CancelItemBubble()
    {
        DisposeItem();
        // Also ends the hiding through setNormalShooter(true); the bubbles stand in place at once
        // and only their size grows back.
        resetBubblePosition(false);
        MapManager.instance.ChangeMirrorBubbles();
    }

    public void PlaySoundItemLoading(eBubbleType itemType) => IngameSoundManager.instance.SetShooterIdleSound(itemType switch
    {
        eBubbleType.ITEM_LINE => "sfx_in_item_line_remover_loading",
        eBubbleType.ITEM_BOMB => "sfx_in_item_magic_spark_loading",
        eBubbleType.ITEM_LASER => "sfx_in_item_moonlight_beam_loading",
        _ => "",
    });

    private void DisposeItem()
    {
        ItemBubble?.BubbleComponenet.Dispose();
        (ItemBubble, isItemShoot) = (null, false);
    }

    /// <summary>An item costs no move.</summary>
    private void FireItem(ShootBubble item, float angle)
    {
        IngameSfx.Play("sfx_in_item_line_remover_shoot");
        Data.UseIngameItem(item.GetBubbleType());
        if (item.BubbleComponenet is LaserItemBubble laser)
        {
            laser.Shoot();
            Beam.Node.SetActive(true);
            Beam.Node.Rotation = angle;

            // From the start, because the last beam may still be fading.
            Beam.PlayAnimation("MoonlightBeam", -1, 0, HideBeam);
        }

        // Only the reference is dropped, so a later DisposeItem cannot dispose the bubble in
        // flight.
        ItemBubble = null;
        IngameSoundManager.instance.ResetShooterIdleSound();
        CountShot(eShootBubbleType.ITEM_BUBBLE);
        Launch(item, angle);
    }

    private void HideBeam()
    {
        Beam.PlayAnimation("Moonlightbeam_initialize");
        Beam.Node.SetActive(false);
    }

    private static void laserShootResultCallback(string key)
    {
        if (key == "shoot")
        {
            CollisionManager.instance.StartResultPenetrate();
        }
    }
}
