/*
 * Finds items, packages, products and shop rows in the loaded tables. Item searches choose a table
 * through ItemTable and then match by id or by type name, while packages and products are searched
 * in their own lists. A search for a single row that finds nothing gives null, so callers must
 * check the result.
 */
namespace Quillmar.Game.Data;

// Items, packages, products and shops.
public sealed partial class GameData
{
    /// <summary>
    /// The comparison is exact, including case, and the first matching row wins.
    /// </summary>
    public static T? GetDataSheet<T>(IEnumerable<T> rows, string strItemType)
        where T : class, IGameDataSheet =>
        rows.FirstOrDefault(row => row.Type == strItemType);

    /// <summary>Searches the five item tables only, never packages or products.</summary>
    public IGameDataSheet? FindGameData(eRefType type, uint refID) => FindById(ItemTable(type), refID);

    public IGameDataSheet? FindGameData(eRefType type, eGameDataType itemType) => GetDataSheet(ItemTable(type), DataAsist.ToName(itemType));

    public PackagesDataSheet? FindRefData_PackageItem(uint refID) => FindById(lstItemPackages, refID);

    /// <summary>
    /// Text that names no eRefType gives null, as does a type for which ItemTable has no table.
    /// </summary>
    public IGameDataSheet? FindRefData_PackageItem(string refType, uint refID) =>
        EnumText.TryParse(refType, out eRefType type) ? FindGameData(type, refID) : null;

    /// <summary>
    /// The index counts from 0, and one outside the list does not throw.
    /// </summary>
    public PackagePiece? FindRefData_PackageItem_Piece(uint refID, int index) =>
        FindRefData_PackageItem(refID)?.lstPackagePiece.ElementAtOrDefault(index);

    public bool HasRewardsLevel(uint level) => lstItemLevelRewards.Exists(row => row.Level == level);

    public PackagesDataSheet? FindRewardItem(uint level) => lstItemLevelRewards.Find(row => row.Level == level)?.Pacakge;

    /// <summary>
    /// Keeps the table's order, on which FindInGameEndItem depends: with three offers, the second
    /// continue gets the second and the fifth gets the third. The result is a new list, empty when
    /// nothing matches.
    /// </summary>
    public List<JewelProductDataSheet> FindItems_PurchaseType(eJewelProductType productType) =>
        lstItemJewelProducts.FindAll(row => productType.ToString().Equals(row.PurchaseType, StringComparison.OrdinalIgnoreCase));

    /// <summary>The offer for a play's n-th continue, counted from 1; the last offer repeats.</summary>
    public JewelProductDataSheet? FindInGameEndItem(int nCount) =>
        FindItems_PurchaseType(eJewelProductType.Ingame_end).Take(nCount).LastOrDefault();

    public JewelProductDataSheet? GetHeartProduct() => FindItems_PurchaseType(eJewelProductType.heartshop).FirstOrDefault();

    public JewelProductDataSheet? FindJewelProductDataSheetItem(uint id) => FindById(lstItemJewelProducts, id);

    public IAPProductDataSheet? FindIAPProductDataSheetItem(uint id) => FindById(lstItemIAPProducts, id);

    /// <summary>
    /// This is the table's own list, not a copy, so adding or removing entries changes the loaded
    /// data.
    /// </summary>
    public List<IAPProductDataSheet> GetIAPPRoductDataSheet() => lstItemIAPProducts;

    public EntranceCurrencyDataSheet? GetHeartInfo() => GetDataSheet(lstItemEntranceCurrency, nameof(eGameDataType.heart));

    public CurrencyDataSheet? GetCurrencyInfo() => GetDataSheet(lstItemCurrency, nameof(eGameDataType.jewel));

    public List<JewelShopSheet> GetJewelShopSheet() => JewelShopItemList;

    public List<FabricShopSheet> GetFabricShopSheet() => FabricShopItemList;

    /// <summary>Appends the id of every in-game item; true when the list is not empty afterwards.</summary>
    public bool TryGetItemData(List<uint> datas) => AppendIds(lstItemInGameData, datas);

    /// <summary>Appends the id of every booster; true when the list is not empty afterwards.</summary>
    public bool TryGetBuffItemData(List<uint> datas) => AppendIds(InGameBuffItems, datas);

    private static T? FindById<T>(IEnumerable<T> rows, uint id)
        where T : class, IGameDataSheet =>
        rows.FirstOrDefault(row => row.UID == id);

    /// <summary>
    /// Ids already in the list count towards the result, so it tells whether rows were found only
    /// if the list came in empty.
    /// </summary>
    private static bool AppendIds(IEnumerable<IGameDataSheet> rows, List<uint> ids)
    {
        ids.AddRange(rows.Select(row => row.UID));
        return ids.Count > 0;
    }

    /// <summary>
    /// A type without an arm gets an empty table, so both FindGameData searches return null for it
    /// instead of throwing. A new item table needs an arm here to be found by them.
    /// </summary>
    private IEnumerable<IGameDataSheet> ItemTable(eRefType type) => type switch
    {
        eRefType.currency => lstItemCurrency,
        eRefType.entranceCurrency => lstItemEntranceCurrency,
        eRefType.ingameItem => lstItemInGameData,
        eRefType.specialItem => lstItemSpecialData,
        eRefType.ingameBuffItem => InGameBuffItems,
        _ => [],
    };
}
