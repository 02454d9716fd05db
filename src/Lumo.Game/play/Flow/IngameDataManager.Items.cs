/*
 * Keeps a copy of the player's item counts, so that the play can read them by kind without going
 * back to UserItem. Buying and firing change UserItem first; RefreshStock then copies the new
 * count and raises the change event. Init fills the copy for a normal play, while a replay leaves
 * it as it was.
 */
namespace LUMO_INGAME;

// The player's stock of the three items, as the play sees it.
public sealed partial class IngameDataManager
{
    private readonly Dictionary<eIngameItemType, int> _stock = [];

    public event Action? UpdateChangeItemCount;

    public int BombItemCount => GetItemCount(eIngameItemType.BOMB_TYPE);

    public int LineItemCount => GetItemCount(eIngameItemType.LINE_TYPE);

    public int LaserItemCount => GetItemCount(eIngameItemType.LASER_TYPE);

    public int IngameItemUseCount { get; private set; }

    private static UserItem Items => Global.UserMgr.GetData<UserItem>();

    /// <summary>Looks the items up in the tables.</summary>
    public void InitData() => IngameItemManager.instance.Init();

    /// <summary>
    /// A kind that has not been refreshed yet reads as 0.
    /// </summary>
    public int GetItemCount(eIngameItemType item) => _stock.GetValueOrDefault(item);

    /// <summary>Adds to the player's stock, also outside a play.</summary>
    public void BuyIngameItem(eIngameItemType buyItemType, int buyCount)
    {
        // A purchase can come before any play has looked the items up, and FindItemData below
        // needs that.
        InitData();
        if (IngameItemManager.instance.FindItemData(buyItemType) is { } row)
        {
            Items.AddItem(row.UID, (uint)buyCount);
            RefreshStock(buyItemType);
        }
    }

    /// <summary>An item has been fired. On the level that introduces it, it costs nothing.</summary>
    public void UseIngameItem(eBubbleType itemBubbleType)
    {
        var analytics = Global.AppEventDataMgr.GetData<FBAppEventData_LvFinishItem>();
        // Both totals go up before the lookup, so a free shot, or one without a table row, is
        // counted too.
        IngameItemUseCount++;
        analytics.IngameItemAllCount++;
        var item = IngameItemManager.StockKindOf(itemBubbleType);
        if (IngameItemManager.instance.FindItemData(item) is { } row)
        {
            // With an OpenLevel of 12, a shot on level 12 leaves the stock alone and one on level
            // 13 takes one away.
            if (IngameAdaptor.instance.PlayLevel != row.OpenLevel)
            {
                Items.UseItem(row.UID, 1);
            }

            RefreshStock(item);
            analytics.BombCount += item == eIngameItemType.BOMB_TYPE ? 1 : 0;
            analytics.LineClearCount += item == eIngameItemType.LINE_TYPE ? 1 : 0;
            analytics.LaserCount += item == eIngameItemType.LASER_TYPE ? 1 : 0;
        }

        Global.BrazeMgr.ActEvent($"{itemBubbleType} use", "use", 1);
    }

    /// <summary>
    /// Stores 0 for an item without a table row, and raises the event even when the count is
    /// unchanged.
    /// </summary>
    private void RefreshStock(eIngameItemType item)
    {
        _stock[item] = IngameItemManager.instance.FindItemData(item) is { } row ? (int)Items.GetCount(row.UID) : 0;
        UpdateChangeItemCount?.Invoke();
    }
}
