/*
 * Keeps purchase totals by goods id. BuyGoods looks the record up, creates it at the first
 * purchase, and raises its count and price sum.
 */
namespace Quillmar.Game.User;

/// <summary>The goods the player has bought.</summary>
public sealed class UserGoods : User
{
    [JsonField] private List<GoodsInfo> _infos = [];

    public UserGoods() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Goods;

    protected override bool SavesAtOnce => false;

    public GoodsInfo GetorAddGoodsInfo(uint goodsId) => _infos.Find(info => info.GoodsID == goodsId) ?? AddGoodsInfo(goodsId);

    /// <summary>
    /// Appends without checking for the id. A duplicate would never be found, because the lookup
    /// stops at the first match, so use GetorAddGoodsInfo unless the id is known to be new.
    /// </summary>
    public GoodsInfo AddGoodsInfo(uint goodsId)
    {
        var info = new GoodsInfo { GoodsID = goodsId };
        _infos.Add(info);
        return info;
    }

    public void BuyGoods(uint goodsId, uint price)
    {
        var info = GetorAddGoodsInfo(goodsId);
        info.TotalPurchaseCnt++;
        info.TotalPrice += price;
        // The totals are changed on the record and not through Set, so the change is flagged by
        // hand.
        IsValueChange = true;
    }

    public override string ToString() => "[11. Goods]";

    protected override void CreateData()
    {
        AddGoodsInfo(0);
        Save();
    }

    /// <summary>One kind of goods. Only its id is stored; the totals count this run.</summary>
    public sealed class GoodsInfo
    {
        public uint GoodsID;

        public uint TotalPurchaseCnt { get; set; }

        public uint TotalPrice { get; set; }
    }
}
