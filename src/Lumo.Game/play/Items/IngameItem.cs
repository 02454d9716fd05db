namespace LUMO_INGAME;

/// <summary>One item under its three names: in the stock, in the tables and in the shooter.</summary>
public sealed record IngameItem(eIngameItemType Stock, eGameDataType Goods, eBubbleType Bubble)
{
    /// <summary>In the order of the item row.</summary>
    public static IReadOnlyList<IngameItem> All { get; } =
    [
        new(eIngameItemType.BOMB_TYPE, eGameDataType.bomb, eBubbleType.ITEM_BOMB),
        new(eIngameItemType.LINE_TYPE, eGameDataType.lineclear, eBubbleType.ITEM_LINE),
        new(eIngameItemType.LASER_TYPE, eGameDataType.laser, eBubbleType.ITEM_LASER),
    ];

    /// <summary>The level that introduces the item, on which it is free.</summary>
    public uint OpenLevel => (Global.GameDataMgr.GameData.FindGameData(eRefType.ingameItem, Goods) as InGameItemDataSheet)?.OpenLevel ?? 0;

    public static IngameItem? Of(eGameDataType goods) => All.FirstOrDefault(item => item.Goods == goods);
}
