namespace LUMO_INGAME;

/// <summary>The item that cuts straight through the field.</summary>
public sealed class LaserItemBubble : ItemBubble
{
    /// <summary>It flies unseen: the shooter's beam stands in for it.</summary>
    public void Shoot() => ImageTrans.SetActive(false);
}
