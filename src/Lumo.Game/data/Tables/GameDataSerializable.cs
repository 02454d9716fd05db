/*
 * Holds the raw records of all sheets between reading the file and GameData.Create, which turns
 * each list into a table of rows. The lists start empty, so a sheet that the file leaves out adds
 * no rows, and Create also accepts a list that was set to null.
 */
namespace Quillmar.Game.Data;

/// <summary>The "gamedata" file: one member a sheet.</summary>
public sealed class GameDataSerializable : ISerializableData
{
    public List<CurrencyDataSheetSerializable> currency = [];
    public List<EntranceCurrencyDataSheetSerializable> entranceCurrency = [];
    public List<InGameItemDataSheetSerializable> ingameItem = [];
    public List<SpecialItemDataSheetSerializable> specialItem = [];
    /// <summary>
    /// The pieces inside name their items by refType and refId; they become links to rows only in
    /// GameData.CreatePackage.
    /// </summary>
    public List<PackagesDataSheetSerializable> packages = [];
    public List<LevelRewardsDataSheetSerializable> levelRewards = [];
    public List<JewelProductDataSheetSerializable> jewelProduct = [];
    public List<IAPProductDataSheetSerializable> iapProduct = [];
    public List<AIFriendDataSheetSerializable> aiFriend = [];
    public List<ProfileNameDataSheetSerializable> profileName = [];
    public List<CharacterDataSheetSerializable> character = [];
    public List<SkinDataSheetSerializable> skin = [];
    public List<QuestDataSheetSerializable> quest = [];
    public List<JewelShopSheetSerializable> jewelshop = [];
    public List<FabricShopSheetSerializable> fabricShop = [];
    public List<DialogueDataSheetSerializable> lobbyDialogue = [];
    public List<LobbyEventDataSheetSerializable> lobbyEvent = [];
    public List<LevelBallIconAniSheetSerializable> levelBallIcon = [];
    /// <summary>
    /// May be stored in any order, since Create sorts the finished table by grade.
    /// </summary>
    public List<LumoStarSheetSerializable> lumostar = [];
    public List<InGameBuffItemDataSheetSerializable> ingameBuffItem = [];
}
