namespace Quillmar.Game.Widget;

/// <summary>One reward to grant or show.</summary>
public sealed class RewardItemData
{
    public eGameDataType itemType;

    /// <summary>The id of the table row that it refers to.</summary>
    public uint itemid;

    /// <summary>A count, or seconds for the kinds that <see cref="IsTimed"/> names.</summary>
    public uint value;

    /// <summary>A reward as the server names it. One from an unknown table is of no kind.</summary>
    public static RewardItemData Of(string refType, uint refId, uint value) => new()
    {
        itemType = EnumText.TryParse(refType, out eRefType table) ? Utils.MatchingItemType(table, refId) : eGameDataType.none,
        itemid = refId,
        value = value,
    };

    public static bool IsTimed(eGameDataType kind) =>
        kind is eGameDataType.heart_limited or eGameDataType.chargeSkillGauge or eGameDataType.multiScore or eGameDataType.tripleSubBubble;

    public void CopyData(RewardItemData origin) => (itemType, itemid, value) = (origin.itemType, origin.itemid, origin.value);
}
