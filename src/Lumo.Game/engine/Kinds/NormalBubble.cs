namespace LUMO_INGAME;

/// <summary>A plain bubble of one of the five colours.</summary>
public sealed class NormalBubble : Bubble
{
    protected override int Points => 50;

    public override void SetBubbleType(eBubbleType settingType)
    {
        base.SetBubbleType(settingType);
        ImageTrans.ShowOnly(BubbleArt.PictureName(settingType));
    }
}
