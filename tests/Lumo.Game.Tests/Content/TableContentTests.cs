/*
 * Checks the packaged tables against the ids, limits and links that the game code depends on,
 * without starting a game. Data holds the tables after loading, with packages linked to their
 * items, while Raw holds the same file as it was written. Loading drops or replaces what it cannot
 * resolve, so some tests compare the two or read Raw alone. Kinds and StepAt reduce a missing row
 * to an empty list or null, which lets the assertions fail on it instead of crashing.
 */
namespace Lumo.Game.Tests;

/// <summary>The packaged tables hold what the code relies on, and every reference in them leads somewhere.</summary>
public sealed class TableContentTests
{
    private const uint LastLevel = Constants.MaxStageCount * Constants.LevelCountPerStage;
    /// <summary>
    /// Loaded once and shared by the tests of the class, which must therefore leave the tables and
    /// their order unchanged.
    /// </summary>
    private static readonly GameData Data = PackagedData.LoadGameData();
    /// <summary>
    /// The rows before linking, needed to notice what loading leaves out.
    /// </summary>
    private static readonly GameDataSerializable Raw = Json.Read<GameDataSerializable>(PackageFiles.ReadText(PackagedData.GameDataFile)!);

    private static IEnumerable<LobbyEventStep> EventSteps => Data.LobbyEvents.SelectMany(row => row.Steps);

    [Fact]
    public void TheRowsThatTheCodeKnowsByIdAreThere()
    {
        // The key gives the table and id of a row, and the row's type text must equal the name of
        // the enum value, case included.
        Assert.All(Utils.FixedItems, item => Assert.Equal(item.Value.ToString(), Data.FindGameData(item.Key.Table, item.Key.Id)?.Type));
        Assert.True(Data.GetHeartInfo() is { MaxAutoChargeVal: 5, AutoChargeTime: > 0, MaxVal: > 5 });
        Assert.True(Data.FindJewelProductDataSheetItem(1001) is { } refresh && refresh.Value == refresh.JewelPrice);
        Assert.Single(Data.FindItems_PurchaseType(eJewelProductType.heartshop));

        // The offer is picked by how often the player has continued, counting along this list, so
        // the rows must already stand in order of price. OrderBy is stable, so equal prices do not
        // fail the comparison.
        var continues = Data.FindItems_PurchaseType(eJewelProductType.Ingame_end);
        Assert.Equal(3, continues.Count);
        Assert.Equal(continues.OrderBy(offer => offer.JewelPrice), continues);
        Assert.All(continues, offer => Assert.Contains(eGameDataType.addBubble, Kinds(offer.Pacakge)));
    }

    [Fact]
    public void EveryPieceProductAndShopEntryResolves()
    {
        // Loading drops a piece whose reference leads nowhere, which shows here as a package with
        // fewer pieces than its raw row.
        Assert.Equal(Raw.packages.Select(row => row.list.Count), Data.lstItemPackages.Select(row => row.lstPackagePiece.Count));
        Assert.All<PackageGrantSheet>([.. Data.lstItemJewelProducts, .. Data.lstItemIAPProducts], row =>
            Assert.NotEmpty(Kinds(row.Pacakge)));
        Assert.All(Data.lstItemJewelProducts, row => Assert.True(EnumText.TryParse(row.PurchaseType, out eJewelProductType _)));
        Assert.All(Data.JewelShopItemList, entry => Assert.NotNull(Data.FindIAPProductDataSheetItem(entry.RefID)));
        // Expects exactly one piece, of fabric. An unknown RefType or a missing product gives
        // null, which Kinds turns into an empty list, and that fails too.
        Assert.All(Data.FabricShopItemList, entry => Assert.Equal([eGameDataType.fabric], Kinds(entry.RefType switch
        {
            nameof(eRefType.jewelProduct) => Data.FindJewelProductDataSheetItem(entry.RefID)?.Pacakge,
            nameof(eRefType.iapProdcut) => Data.FindIAPProductDataSheetItem(entry.RefID)?.Pacakge,
            _ => null,
        })));
        Assert.All<ShopSheet>([.. Data.JewelShopItemList, .. Data.FabricShopItemList], entry =>
            Assert.Matches("^(none|popular|best)$", entry.Value));
    }

    [Fact]
    public void EveryStageAndGradeHasAGiftThatABoxCanGrant()
    {
        // Visits the last level of each stage, which is where a multiple of LevelCountPerStage
        // falls, up to and including LastLevel.
        for (uint level = Constants.LevelCountPerStage; level <= LastLevel; level += Constants.LevelCountPerStage)
        {
            // Must be checked as well as the next line, which would pass on an empty list.
            Assert.NotEmpty(Kinds(Data.FindRewardItem(level)));
            Assert.DoesNotContain(eGameDataType.heart, Kinds(Data.FindRewardItem(level)));
        }

        for (uint grade = 1; grade <= Constants.MaxGrade; grade++)
        {
            var row = Data.FindLumoStarSheetForGrade(grade)!;
            // Grades are evenly spaced: grade 3 is reached at three times MaxLumoStarOneGrade.
            Assert.Equal(grade * Constants.MaxLumoStarOneGrade, row.GetLumostar);
            Assert.True(row.Value > 0 && Utils.MatchingItemType(row.RefType, row.RefID) is not (eGameDataType.none or eGameDataType.heart));
        }
    }

    [Fact]
    public void QuestsCoverEveryKindAndGiveOneThing()
    {
        // The slice skips the enum's first value. As both sides are in enum order, the test fails
        // on a kind without a quest and also on a quest of that first kind.
        Assert.Equal(Enum.GetValues<eQuestType>()[1..], Data.QuestDataList.Select(quest => quest.QuestType).Distinct().Order());
        Assert.All(Data.QuestDataList, quest =>
        {
            Assert.InRange(quest.DifficultLevel, 1, 3);
            // A score target has no upper limit, while the other kinds must stay within 60.
            Assert.InRange(quest.TargetCount, 1, quest.QuestType == eQuestType.GET_SCORE ? int.MaxValue : 60);
            // Single fails on no piece or several and otherwise returns the one piece, which may
            // not be a heart.
            Assert.NotEqual(eGameDataType.heart, Assert.Single(Kinds(Data.FindRefData_PackageItem((uint)quest.RefId))));
        });
    }

    [Theory]
    [InlineData(eCharacterType.WRENNA)]
    [InlineData(eCharacterType.BRAMBLET)]
    [InlineData(eCharacterType.FERRICK)]
    [InlineData(eCharacterType.LION)]
    public void ACharacterHasItsSkinsAndIsIntroduced(eCharacterType type)
    {
        var character = Data.GetCharacterData(type)!;
        var skins = Data.GetCharacterSkinList(type);

        Assert.True(skins.Count >= 4);
        // Skin ids are built on the character's id: character 20000 starts with skin 20010, and
        // its skins stay within 20000 to 29999.
        Assert.Contains(skins, skin => skin.UID == character.UID + 10 && skin.SkinGetType == eSkinGetType.INIT);
        Assert.All(skins, skin => Assert.InRange(skin.UID, character.UID, character.UID + 9999));
        Assert.All(skins, skin => Assert.InRange(skin.UnlockLevel, character.UnlockLevel, LastLevel));
        // A character open from level 0 needs no introduction. For the others a missing event step
        // gives null, which never equals the UID.
        Assert.True(character.UnlockLevel == 0 || StepAt(character.UnlockLevel, eEventActType.CHARACTER)?.RefId == character.UID);
    }

    [Fact]
    public void TheLobbyPlaysEveryEventStep()
    {
        Assert.NotNull(StepAt(Constants.JewelUIShowLevel - 1, eEventActType.LUMOCOIN));
        Assert.NotNull(StepAt(Constants.BoutiqueShopOpenLevel, eEventActType.SKINTUTORIAL));
        Assert.Contains(Data.GetCharacterSkinList(eCharacterType.WRENNA), skin =>
            skin is { SkinGetType: eSkinGetType.TUTORIAL, UnlockLevel: <= Constants.BoutiqueShopOpenLevel });

        // Looks each step up by its level and expects to find that very step, since a step can be
        // in the table and still be left out of the look-up.
        Assert.All(EventSteps, step => Assert.True(Data.TryGetLevelClearEvent(step.Level, out var played) && played.Contains(step)));
        // An act type without a case here fails, so a new one needs its own rule. Where a step
        // unlocks something, its level must agree with the unlock level in the other table.
        Assert.All(EventSteps, step => Assert.True(step.ActType switch
        {
            eEventActType.LUMOCOIN or eEventActType.SKINTUTORIAL => true,
            eEventActType.LOBBYDIALOGUE => Data.GetDialogueStep(step.RefId) is [_, ..],
            eEventActType.CHARACTER => Data.GetCharacterData((eCharacterType)step.RefId)?.UnlockLevel == step.Level,
            eEventActType.SKIN or eEventActType.SKINUNLOCK => Data.GetSkinData(step.RefId)?.UnlockLevel == step.Level,
            _ => false,
        }));
    }

    /// <summary>
    /// Reads the raw names because loading hides a wrong one: "Smile" with a capital becomes the
    /// idle face without any error.
    /// </summary>
    [Fact]
    public void DialoguesNameRealPortraitsAndASpeakerWhoIsShown() => Assert.All(Raw.lobbyDialogue.SelectMany(row => row.list), step =>
    {
        Assert.All([step.leftcharacter, step.rightcharacter], name => Assert.Contains(name, Enum.GetNames<eDialogueCharacter>()));
        Assert.All([step.leftface, step.rightface], face => Assert.Contains(face, Enum.GetNames<eDialogueFace>()));
        Assert.Contains(step.speaker, new[] { step.leftcharacter, step.rightcharacter });
    });

    [Fact]
    public void ThereAreEnoughMadeUpPlayers()
    {
        List<AIFriendDataSheet> friends = [];
        Data.GetAIFriendsNormalDist(friends);

        // The draw returns fewer friends when a group runs short, so the full count shows that the
        // table is large enough.
        Assert.Equal(Constants.AIFriendsCount, friends.Count);
        Assert.True(Data.lstProfileNameData.DistinctBy(row => row.Name).Count() >= 30);
    }

    [Fact]
    public void EveryTextThatATableNamesExists()
    {
        var texts = PackagedData.LoadTexts(eLocalizationType.EN);
        string[] keys =
        [
            .. Data.SkinDataList.SelectMany(skin => new[] { skin.NameLocalKeyValue, skin.ExplainLocalKeyValue }),
            .. Data.QuestDataList.Select(quest => quest.QuestTitleLocalKey),
            .. Data.JewelShopItemList.Select(entry => entry.Text),
            .. Data.Dialogues.SelectMany(row => row.Steps).SelectMany(step => new[] { step.Script, $"string_name_{step.Speaker}" }),
        ];

        Assert.All(keys, key =>
        {
            texts.Get(key, out var text);
            // A look-up that finds nothing returns the key in lower case, so that result means the
            // text is missing.
            Assert.NotEqual(key.ToLowerInvariant(), text);
        });
    }

    /// <summary>
    /// Gives an empty list for a missing package, so callers need NotEmpty or Single to notice one.
    /// </summary>
    private static List<eGameDataType> Kinds(PackagesDataSheet? package) =>
        package?.lstPackagePiece.ConvertAll(piece => piece.ItemType) ?? [];

    private static LobbyEventStep? StepAt(uint level, eEventActType act) =>
        EventSteps.FirstOrDefault(step => step.Level == level && step.ActType == act);
}
