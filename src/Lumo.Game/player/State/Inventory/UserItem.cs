/*
 * Keeps one stock record per item id, with the present count and the totals received and used.
 * AddItem and UseItem change a record directly and then call SaveChange.
 */
namespace Quillmar.Game.User;

/// <summary>The stock of in-game items.</summary>
public sealed class UserItem : User
{
    [JsonField] private List<ItemInfo> _infos = [];

    public UserItem()
    {
        GetData();
        // Runs after the load, so items that the stored list lacks get a record with zero counts,
        // while existing records keep theirs.
        InitInfos();
    }

    public override eDataKeyType DataKey => eDataKeyType.Item;

    /// <summary>Gives every item of the game data a record.</summary>
    public void InitInfos()
    {
        List<uint> ids = [];
        Global.GameDataMgr.TryGetItemData(ids);
        foreach (var id in ids)
        {
            GetorAddItemInfo(id);
        }
    }

    public ItemInfo GetorAddItemInfo(uint itemId) => Find(itemId) ?? AddItemInfo(itemId);

    /// <summary>
    /// Does not check for the id; GetorAddItemInfo is the way in that avoids duplicates.
    /// </summary>
    public ItemInfo AddItemInfo(uint itemId)
    {
        var info = new ItemInfo { ItemID = itemId };
        _infos.Add(info);
        return info;
    }

    public uint GetCount(uint itemId) => Find(itemId)?.CurrentCnt ?? 0;

    public void AddItem(uint itemId, uint count)
    {
        var info = GetorAddItemInfo(itemId);
        info.CurrentCnt += count;
        // UseItem does not lower this total, so it keeps counting what was received.
        info.TotalCnt += count;
        SaveChange();
    }

    /// <summary>False, with nothing changed, when the stock is too small.</summary>
    public bool UseItem(uint itemId, uint count)
    {
        // An empty stock is refused even for a count of 0. The second test keeps the unsigned
        // subtraction from wrapping: 3 wanted from a stock of 2 returns false.
        if (Find(itemId) is not { CurrentCnt: > 0 } info || info.CurrentCnt < count)
        {
            return false;
        }

        info.CurrentCnt -= count;
        info.TotalConsumeCnt += count;
        SaveChange();
        return true;
    }

    public override string ToString() => "[4. Item]";

    protected override void CreateData()
    {
        InitInfos();
        Save();
    }

    private ItemInfo? Find(uint itemId) => _infos.Find(info => info.ItemID == itemId);

    /// <summary>The stock of one item.</summary>
    public sealed class ItemInfo
    {
        public uint ItemID;
        public uint CurrentCnt;
        public uint TotalCnt;
        public uint TotalConsumeCnt;
    }
}
