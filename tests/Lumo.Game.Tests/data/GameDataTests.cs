/*
 * Fills the tables from small JSON texts with deliberate gaps, duplicates and odd spellings, and
 * pins down how each look-up treats them. The constructor loads Tables into a fresh GameData for
 * each test, so a test may reorder its lists. The last test damages such texts at random and
 * expects loading to succeed or refuse, but never to throw.
 */
using CsCheck;

namespace Lumo.Game.Tests;

public sealed class GameDataTests
{
    /// <summary>
    /// The expected values below depend on these rows and on their order, so changing one can
    /// affect several tests.
    /// </summary>
    private const string Tables = """
        {
          "currency": [{"id": 1, "type": "jewel"}, {"id": 9, "type": "pebble"}],
          "packages": [{"id": 5, "list": [
            {"refType": "currency", "refId": 9}, {"refType": "currency", "refId": 2}, {"refType": "nowhere", "refId": 1},
            {"refType": "currency", "refId": 1, "value": 100}]}],
          "levelRewards": [{"level": 20, "refId": 5}, {"level": 20, "refId": 6}, {"level": 40, "refId": 6}],
          "jewelProduct": [
            {"id": 1, "purchaseType": "odd"}, {"id": 2, "purchaseType": "INGAME_END"}, {"id": 3, "purchaseType": "Ingame_end"}],
          "jewelshop": [{"id": 1, "ordering": 3}, {"id": 2, "ordering": 1}, {"id": 3, "ordering": 2}],
          "character": [{"id": 20000, "unlockLevel": 10}],
          "skin": [
            {"id": 20030, "characterId": 20000, "unlockLevel": 7, "getType": 1, "isOpen": 2},
            {"id": 20020, "characterId": 20000, "unlockLevel": 7, "getType": 1},
            {"id": 20010, "characterId": 20000, "unlockLevel": 7, "getType": 2}],
          "lumostar": [{"grade": 2, "getLumostar": 100}, {"grade": 3, "getLumostar": 300}, {"grade": 1, "getLumostar": 1}],
          "aiFriend": [{"userid": 1, "grouping": "group1"}, {"userid": 2, "grouping": "Group2"}, {"userid": 4, "grouping": "group4"}],
          "profileName": [{"profileName": "Ada"}, {"profileName": "Bea"}],
          "lobbyDialogue": [{"id": 1, "list": [{"leftface": "Smile", "rightface": "smile", "speaker": "6"}]}],
          "lobbyEvent": [
            {"list": [{"trigger": "levelclear", "level": 4}, {"trigger": "levelclear", "level": 5, "actType": "lumocoin"}]},
            {"list": [{"trigger": "LEVELCLEAR", "level": 5, "actType": "SKIN"}]}]
        }
        """;

    private readonly GameData _data = new();

    public GameDataTests() => Assert.True(PackagedData.TryFill<GameDataSerializable>(_data, Tables));

    [Fact]
    public void PackagesAreLinkedWithoutThePiecesThatReferToNothing()
    {
        // Package 5 has four pieces. The first points to a currency of unknown type, the second to
        // a missing id and the third to an unknown table, so only the 100 jewels remain.
        var piece = Assert.Single(_data.FindRewardItem(20)!.lstPackagePiece);
        Assert.Equal((eGameDataType.jewel, 100u), (piece.ItemType, piece.Value));
        Assert.Same(_data.GetCurrencyInfo(), piece.Item);
        Assert.Null(_data.FindRefData_PackageItem_Piece(5, -1));
        Assert.Null(_data.FindGameData(eRefType.packages, 5));
        // Level 40 has a reward row, but its package 6 does not exist, so a true answer here does
        // not promise an item.
        Assert.True(_data.HasRewardsLevel(40));
        Assert.Null(_data.FindRewardItem(40));
    }

    [Fact]
    public void OffersAndShopEntriesComeInOrder()
    {
        // Purchase types ignore case, so products 2 and 3 qualify and "odd" does not. The count
        // starts at 1 and stops at the last offer: 1 gives product 2, while 2 and 99 give product
        // 3.
        Assert.Equal([2u, 3, 3], new[] { 1, 2, 99 }.Select(count => _data.FindInGameEndItem(count)!.UID));
        Assert.Null(_data.GetHeartProduct());

        // Sorts the list that the data itself holds, as the next call sees the new order. The
        // orderings 3, 1, 2 put the ids in the order 2, 3, 1.
        _data.GetJewelShopSheet().Sort(JewelShopSheet.jewelShopSheetCompare);
        Assert.Equal([2u, 3, 1], _data.GetJewelShopSheet().Select(entry => entry.UID));
    }

    [Fact]
    public void ProgressOpensCharactersSkinsAndGrades()
    {
        // The unlock level must be passed, not just reached: with 10 in the table, the character
        // is locked at 10 and open at 11. A character without a row, like LION here, counts as
        // open.
        Assert.True(_data.IsLockedCharacter(eCharacterType.BRAMBLET, playableLevel: 10, out _));
        Assert.False(_data.IsLockedCharacter(eCharacterType.BRAMBLET, playableLevel: 11, out _));
        Assert.False(_data.IsLockedCharacter(eCharacterType.LION, playableLevel: 0, out _));

        // All three skins unlock at level 7. The look-up passes over 20030, which has isOpen set
        // to 2, and 20010, whose getType is 2. The character's list holds 20030 alone.
        Assert.True(_data.TryGetUnLockedSkinUID(7, out var skin));
        Assert.Equal(20020u, skin);
        Assert.Equal(20030u, Assert.Single(_data.GetCharacterSkinList(eCharacterType.BRAMBLET)).UID);

        // Gives the highest grade whose threshold has been reached, whatever the row order: 299
        // stars are still grade 2, exactly 300 are grade 3, and none are grade 0.
        Assert.Equal([0u, 2, 3], new uint[] { 0, 299, 300 }.Select(_data.FindGradeForLumoStar));
    }

    [Fact]
    public void DialogueNamesAreExactAndEventNamesIgnoreCase()
    {
        // "Smile" does not match because of its capital and falls back to idle, while the speaker
        // "6" is accepted as a number.
        var step = Assert.Single(_data.GetDialogueStep(1)!);
        Assert.Equal((eDialogueFace.idle, eDialogueFace.smile, eDialogueCharacter.wrenna), (step.LeftFace, step.RightFace, step.Speaker));

        // "levelclear" and "lumocoin" match in any case. The SKIN step for the same level stands
        // in a second row and is not returned.
        Assert.True(_data.TryGetLevelClearEvent(5, out var steps));
        Assert.Equal(eEventActType.LUMOCOIN, Assert.Single(steps).ActType);
        Assert.False(_data.TryGetLevelClearEvent(6, out _));
    }

    [Fact]
    public void DrawsFromShortTablesEndWithWhatThereIs()
    {
        List<AIFriendDataSheet> friends = [];
        List<stRandomUserInfo> profiles = [];
        _data.GetAIFriendsNormalDist(friends);
        _data.GetRandomUserInfos(5, profiles);

        // The group name is case-sensitive here, so the friend in "Group2" is never drawn. Asking
        // for five profiles from a table of two gives both, once each, in random order.
        Assert.Equal([1u, 4], friends.Select(friend => friend.UID));
        Assert.Equal(["Ada", "Bea"], profiles.Select(profile => profile.Name).Order());
    }

    /// <summary>
    /// Of two keys that differ only in case the first wins, and a language without the text gives
    /// the key in lower case, not the English text. In "lines", a written-out \n followed by CR LF
    /// becomes one line break, while one followed by LF alone stays.
    /// </summary>
    [Theory]
    [InlineData(eLocalizationType.EN, "TWICE", "first")]
    [InlineData(eLocalizationType.EN, "lines", "a\nb\\n\nc")]
    [InlineData(eLocalizationType.FR, "Twice", "twice")]
    public void TextsIgnoreTheKeysCaseAndNeverFallBack(eLocalizationType language, string key, string expected)
    {
        var texts = new LocalizationData(language);
        PackagedData.TryFill<LocalizationSerializable>(texts, """
            {"FR": [], "EN": [
              {"Key": "Twice", "Value": "first"}, {"Key": "twice", "Value": "second"}, {"Key": "lines", "Value": "a\\n\r\nb\\n\nc"}]}
            """);

        texts.Get(key, out var text);
        Assert.Equal(expected, text);
    }

    [Fact]
    public void MangledFilesAreReadOrRefused()
    {
        Gen.OneOf(Mangled.Json(Tables), Gen.String).Sample(json =>
        {
            var data = new GameData();
            // A refused text must leave the tables empty, so no half-loaded data remains. The
            // calls after it only have to return without throwing, whatever was loaded.
            Assert.True(PackagedData.TryFill<GameDataSerializable>(data, json) || data.lstItemCurrency.Count == 0);
            data.GetAIFriendsNormalDist([]);
            data.FindInGameEndItem(1);
            data.TryGetLevelClearEvent(5, out _);
        }, iter: 2000);
        Gen.OneOf(Mangled.Json("""{"BGM": ["a", "b"], "EN": [{"Key": "a", "Value": "b"}]}"""), Gen.String).Sample(json =>
        {
            PackagedData.TryFill<SoundDataSerializable>(new SoundData(), json);
            PackagedData.TryFill<LocalizationSerializable>(new LocalizationData(eLocalizationType.EN), json);
        }, iter: 1000);
    }
}
