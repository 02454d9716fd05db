/*
 * Connects the item buttons with the shooter, the replay record and the destruction of bubbles.
 * Init caches the data row of each item for FindItemData and the properties. SetItemBubble and
 * ClickCancel record their input before they change the shooter. When an item goes off,
 * StartDestroyItemShoot chooses its targets and passes them to DestroyBubbleManager.
 */
namespace LUMO_INGAME;

/// <summary>Loads the line, the bomb or the laser into the shooter, and works out what it destroys.</summary>
public sealed class IngameItemManager : TSingleton<IngameItemManager>
{
    public InGameItemDataSheet? BombItemData { get; private set; }

    public InGameItemDataSheet? LineItemData { get; private set; }

    public InGameItemDataSheet? LaserItemData { get; private set; }

    /// <summary>
    /// Gives NONE for a bubble type that is no item.
    /// </summary>
    public static eIngameItemType StockKindOf(eBubbleType itemBubbleType) =>
        IngameItem.All.FirstOrDefault(item => item.Bubble == itemBubbleType)?.Stock ?? eIngameItemType.NONE;

    public override void Init()
    {
        BombItemData = FindRow(eGameDataType.bomb);
        LineItemData = FindRow(eGameDataType.lineclear);
        LaserItemData = FindRow(eGameDataType.laser);
    }

    public InGameItemDataSheet? FindItemData(eIngameItemType item) => item switch
    {
        eIngameItemType.BOMB_TYPE => BombItemData,
        eIngameItemType.LINE_TYPE => LineItemData,
        eIngameItemType.LASER_TYPE => LaserItemData,
        _ => null,
    };

    public void SetItemBubble(eBubbleType setItemType)
    {
        Global.SoundMgr.PlayInGameSFX("sfx_in_item_common_set");
        ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.EQUIP_ITEM, ReplayManager.ItemValueOf(setItemType));
        IngameViewManager.instance.BubbleShooter.SetItemBubble(setItemType);
    }

    public void ClickCancel()
    {
        Global.SoundMgr.PlayInGameSFX("item_common_cancel");
        ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.UN_EQUIP_ITEM, 0);
        IngameViewManager.instance.BubbleShooter.CancelItemBubble();
    }

    /// <summary>Sets an item off at a cell, or for the guide marks the cells. The callback hears whether anything was destroyed.</summary>
    public void StartDestroyItemShoot(
        eBubbleType itemBubbleType, int crashPosX, int crashPosY, bool isGuide, Action<bool>? completeCallback)
    {
        // Line and laser both take the whole row and differ in the destroy type alone. A type that
        // is neither bomb nor line is handled as the laser. The crash column plays no part in
        // choosing a row's targets, but it is still passed on below.
        var (targets, destroyType) = itemBubbleType switch
        {
            eBubbleType.ITEM_BOMB =>
                (BurstBubbleManager.instance.GetBurstingBubbleList(crashPosX, crashPosY, isGuide), eDestroyType.BOMB_ITEM),
            eBubbleType.ITEM_LINE => (Row(crashPosY, isGuide), eDestroyType.HIT_ITEM),
            _ => (Row(crashPosY, isGuide), eDestroyType.LINE_ITEM),
        };
        DestroyBubbleManager.instance.DestroyBubbles(targets, crashPosX, crashPosY, completeCallback, destroyType);
    }

    /// <summary>
    /// Null when the table has no such row or the row is of another type, so users of the cached
    /// properties have to allow for it.
    /// </summary>
    private static InGameItemDataSheet? FindRow(eGameDataType item) =>
        Global.GameDataMgr.GameData.FindGameData(eRefType.ingameItem, item) as InGameItemDataSheet;

    /// <summary>
    /// Collects the bubbles of row y across its own width, since the width is asked for by row: a
    /// width of 11 gives columns 0 to 10.
    /// </summary>
    private static List<Bubble> Row(int y, bool isGuide)
    {
        var row = Enumerable.Range(0, MapManager.getMapDataWidthCount(y)).Select(x => new Cell(x, y));
        if (isGuide)
        {
            GuideLineManager.instance.MarkCells(row);
        }

        // A guide gets an empty list, so the cells are marked and no bubble of the row is handed
        // over for destruction.
        return isGuide ? [] : BubbleManager.BubblesIn(row);
    }
}
