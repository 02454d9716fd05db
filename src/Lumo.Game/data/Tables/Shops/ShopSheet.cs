namespace Quillmar.Game.Data;

/// <summary>An entry of a shop screen: which product it sells and how it looks.</summary>
public abstract class ShopSheet(uint id, uint refId, uint ordering, string refType, string value, string icon) : DataSheet(id)
{
    /// <summary>The id of the product sold.</summary>
    public uint RefID { get; } = refId;

    public uint Ordering { get; } = ordering;

    public string RefType { get; } = refType;

    /// <summary>The badge: "none", "popular" or "best".</summary>
    public string Value { get; } = value;

    public string Icon { get; } = icon;

    // Only an entry and itself are equal: sorting a list insists on that much.
    protected static int Compare(ShopSheet aNode, ShopSheet bNode) => aNode == bNode ? 0 : aNode.Ordering < bNode.Ordering ? -1 : 1;
}
