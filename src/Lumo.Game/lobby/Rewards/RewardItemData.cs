namespace Quillmar.Game.Widget;

/// <summary>One reward to grant or show.</summary>
public sealed class RewardItemData
{
    public eGameDataType itemType;
    public uint itemid;
    public uint value;
}
