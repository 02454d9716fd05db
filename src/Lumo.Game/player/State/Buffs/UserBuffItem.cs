namespace Quillmar.Game.User;

/// <summary>The stored periods of the timed boosters. They run on while the application is closed.</summary>
public sealed class UserBuffItem : User
{
    [JsonField] private List<BuffInfo> _infos = [];

    public UserBuffItem()
    {
        GetData();
        InitInfos();
    }

    public override eDataKeyType DataKey => eDataKeyType.BuffItem;

    /// <summary>Gives every booster of the game data a record.</summary>
    public void InitInfos()
    {
        List<uint> ids = [];
        Global.GameDataMgr.TryGetBuffItemData(ids);
        foreach (var id in ids.Where(id => Find(id) is null))
        {
            _infos.Add(new BuffInfo { ItemID = id });
        }
    }

    /// <summary>Whether the buff runs, and for how long. A period that is over, or whose start cannot be read, is ended here.</summary>
    public bool IsValidBuff(uint itemId, out uint seconds)
    {
        seconds = 0;
        if (Find(itemId) is not { } info || info is { LifeTime: 0, BuffStartTime: "" })
        {
            return false;
        }

        var left = info.LifeTime - (long?)StoredTime.SecondsSince(info.BuffStartTime);
        if (left is not >= 0)
        {
            RemoveBuff(itemId);
            return false;
        }

        seconds = (uint)Math.Min(left.Value, info.LifeTime);
        return true;
    }

    /// <summary>Extends the running period, or starts one now.</summary>
    public void AddBuff(uint itemId, uint seconds)
    {
        if (Find(itemId) is not { } info)
        {
            return;
        }

        if (!IsValidBuff(itemId, out _))
        {
            info.BuffStartTime = StoredTime.Now;
        }

        info.LifeTime += seconds;
        SaveChange();
    }

    public void RemoveBuff(uint itemId)
    {
        if (Find(itemId) is { } info)
        {
            info.LifeTime = 0;
            info.BuffStartTime = "";
            SaveChange();
        }
    }

    public override string ToString() => "[BuffItem]";

    protected override void CreateData()
    {
        InitInfos();
        Save();
    }

    private BuffInfo? Find(uint itemId) => _infos.Find(info => info.ItemID == itemId);

    /// <summary>The period of one booster: its length in seconds and its start, empty while it is inactive.</summary>
    public sealed class BuffInfo
    {
        public uint ItemID;
        public uint LifeTime;
        public string BuffStartTime = "";
    }
}
