/*
 * Turns the stored sheets of a GameDataSerializable into typed rows and keeps them in lists that
 * lookups read. Create runs Fill once for each sheet: Present drops the nulls, a factory converts
 * each record, and the new rows are appended. Packages and the rows that grant them are tied to
 * other rows during loading, so the order of the Fill calls matters. Fill only appends, so Clear
 * has to come before a second Create, or the rows would be there twice.
 */
namespace Quillmar.Game.Data;

/// <summary>Every static table of the game. Rows are shared and only read; in every lookup the first match wins.</summary>
public sealed partial class GameData : IGameData
{
    public List<CurrencyDataSheet> lstItemCurrency { get; } = [];

    public List<EntranceCurrencyDataSheet> lstItemEntranceCurrency { get; } = [];

    public List<InGameItemDataSheet> lstItemInGameData { get; } = [];

    public List<SpecialItemDataSheet> lstItemSpecialData { get; } = [];

    /// <summary>
    /// A package stays in this table even when all its pieces were left out, so its lstPackagePiece
    /// can be empty.
    /// </summary>
    public List<PackagesDataSheet> lstItemPackages { get; } = [];

    public List<LevelRewardsDataSheet> lstItemLevelRewards { get; } = [];

    public List<JewelProductDataSheet> lstItemJewelProducts { get; } = [];

    public List<IAPProductDataSheet> lstItemIAPProducts { get; } = [];

    public List<AIFriendDataSheet> lstAIFriendData { get; } = [];

    public List<ProfileNameDataSheet> lstProfileNameData { get; } = [];

    public List<CharacterDataSheet> CharacterDataList { get; } = [];

    public List<SkinDataSheet> SkinDataList { get; } = [];

    public List<QuestDataSheet> QuestDataList { get; } = [];

    public List<JewelShopSheet> JewelShopItemList { get; } = [];

    public List<FabricShopSheet> FabricShopItemList { get; } = [];

    public List<DialogueDataSheet> Dialogues { get; } = [];

    public List<LobbyEventDataSheet> LobbyEvents { get; } = [];

    public List<LevelBallIconAniSheet> LevelBallIconAni { get; } = [];

    /// <summary>
    /// In descending order of Grade once Create has returned true, not in the order of the file.
    /// </summary>
    public List<LumoStarSheet> LumoStar { get; } = [];

    public List<InGameBuffItemDataSheet> InGameBuffItems { get; } = [];

    /// <summary>Fills the tables. A missing sheet stays empty; a package piece that refers to nothing is left out.</summary>
    public bool Create(ISerializableData? data)
    {
        // Null or any other kind of data is refused before a table is touched, so rows loaded
        // earlier stay as they were.
        if (data is not GameDataSerializable file)
        {
            return false;
        }

        // Items, then the packages that grant them, then whatever grants a package.
        Fill(lstItemCurrency, file.currency, record => new(record));
        Fill(lstItemEntranceCurrency, file.entranceCurrency, record => new(record));
        Fill(lstItemInGameData, file.ingameItem, record => new(record));
        Fill(InGameBuffItems, file.ingameBuffItem, record => new(record));
        Fill(lstItemSpecialData, file.specialItem, record => new(record));
        // CreatePackage looks up its pieces while this line runs; an item table filled later would
        // still be empty, and the pieces that refer to it would be dropped.
        Fill(lstItemPackages, file.packages, CreatePackage);
        // Link searches by package id, so this line and the next two would leave Pacakge null if
        // they ran before the packages were in.
        Fill(lstItemJewelProducts, file.jewelProduct, record => Link(new JewelProductDataSheet(record)));
        Fill(lstItemIAPProducts, file.iapProduct, record => Link(new IAPProductDataSheet(record)));
        Fill(lstItemLevelRewards, file.levelRewards, record => Link(new LevelRewardsDataSheet(record)));

        Fill(lstAIFriendData, file.aiFriend, record => new(record));
        Fill(lstProfileNameData, file.profileName, record => new(record));
        Fill(CharacterDataList, file.character, record => new(record));
        Fill(SkinDataList, file.skin, record => new(record));
        Fill(QuestDataList, file.quest, record => new(record));
        Fill(JewelShopItemList, file.jewelshop, record => new(record));
        Fill(FabricShopItemList, file.fabricShop, record => new(record));
        Fill(Dialogues, file.lobbyDialogue, CreateDialogue);
        Fill(LobbyEvents, file.lobbyEvent, CreateLobbyEvent);
        Fill(LevelBallIconAni, file.levelBallIcon, record => new(record));
        Fill(LumoStar, file.lumostar, record => new(record));
        // List.Sort is not stable, so rows of equal Grade may end up in either order.
        LumoStar.Sort(CompareLumoStar);
        return true;
    }

    /// <summary>
    /// Empties the lists in place and keeps the list objects, so a reference taken earlier sees the
    /// tables emptied and filled again. A new table needs a line here as well as in Create.
    /// </summary>
    public void Clear()
    {
        lstItemCurrency.Clear();
        lstItemEntranceCurrency.Clear();
        lstItemInGameData.Clear();
        lstItemSpecialData.Clear();
        lstItemPackages.Clear();
        lstItemLevelRewards.Clear();
        lstItemJewelProducts.Clear();
        lstItemIAPProducts.Clear();
        lstAIFriendData.Clear();
        lstProfileNameData.Clear();
        CharacterDataList.Clear();
        SkinDataList.Clear();
        QuestDataList.Clear();
        JewelShopItemList.Clear();
        FabricShopItemList.Clear();
        Dialogues.Clear();
        LobbyEvents.Clear();
        LevelBallIconAni.Clear();
        LumoStar.Clear();
        InGameBuffItems.Clear();
    }

    /// <summary>The highest grade comes first.</summary>
    public static int CompareLumoStar(LumoStarSheet aNode, LumoStarSheet bNode) => bNode.Grade.CompareTo(aNode.Grade);

    // The file may say null wherever a list or a row belongs.
    private static IEnumerable<T> Present<T>(List<T>? records) => records?.OfType<T>() ?? [];

    /// <summary>
    /// Nulls are gone before create runs, so a factory can read its record without a check. The
    /// rows keep the order of the file, which decides the winner when two share an id.
    /// </summary>
    private static void Fill<TRecord, TRow>(List<TRow> table, List<TRecord>? records, Func<TRecord, TRow> create) =>
        table.AddRange(Present(records).Select(create));

    private static DialogueDataSheet CreateDialogue(DialogueDataSheetSerializable record)
    {
        var dialogue = new DialogueDataSheet(record);
        // The constructor takes only the id from the record, so the steps are added here, in file
        // order. A null list gives a dialogue without steps.
        foreach (var step in Present(record.list))
        {
            dialogue.AddStep(step);
        }

        return dialogue;
    }

    private static LobbyEventDataSheet CreateLobbyEvent(LobbyEventDataSheetSerializable record)
    {
        var lobbyEvent = new LobbyEventDataSheet(record);
        // Works as in CreateDialogue: null steps are skipped and the others keep their order.
        foreach (var step in Present(record.list))
        {
            lobbyEvent.AddStep(step);
        }

        return lobbyEvent;
    }

    private PackagesDataSheet CreatePackage(PackagesDataSheetSerializable record)
    {
        var package = new PackagesDataSheet((uint)record.id);
        foreach (var entry in Present(record.list))
        {
            // The reference has to lead to a row, and the Type of that row has to name an
            // eGameDataType. A row of Type "jewel" passes; one of Type "gem" would have its piece
            // dropped, since SetItem could give it no proper ItemType.
            if (FindRefData_PackageItem(entry.refType, (uint)entry.refId) is { } item && EnumText.TryParse(item.Type, out eGameDataType _))
            {
                var piece = new PackagePiece(entry);
                // The constructor copies only the stored reference and amount. Item and ItemType
                // come from this call, made before the piece joins the package.
                piece.SetItem(item);
                package.AddPackagePiece(piece);
            }
        }

        return package;
    }

    private T Link<T>(T row)
        where T : PackageGrantSheet
    {
        // The row takes what the lookup returns, null included. Its AddPackagePiece then adds to
        // that very package, or does nothing when there is none.
        row.Pacakge = FindRefData_PackageItem(row.RefID);
        return row;
    }
}
