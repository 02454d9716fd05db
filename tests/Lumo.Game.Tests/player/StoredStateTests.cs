/*
 * Checks what the player's state looks like when saved, how it is read back, and how totals follow
 * from plays, payments and connection changes. Tests alter the state through Me and Part, then
 * compare either the live values or the deciphered text that Stored returns. Where the save itself
 * is under test, the game is restarted in between, because quitting writes the entries and
 * starting reads them. Each test opens and disposes its own game.
 */
using System.Globalization;
using Lumo.Driver;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

public sealed class StoredStateTests
{
    /// <summary>
    /// These texts are the save format: a renamed or reordered member would no longer match them,
    /// so even odd spellings such as `_tStartHeartChage` have to stay.
    /// </summary>
    [Fact]
    public void ANewPlayersEntriesHaveTheirStoredForm()
    {
        using var game = TestGame.OnBlankPage();
        const string currency = """{"_currentCnt":0,"_totalCnt":0,"_consumedCnt":0}""";
        Dictionary<eDataKeyType, string> forms = new()
        {
            [eDataKeyType.Jewel] = currency,
            [eDataKeyType.Fabric] = currency,
            [eDataKeyType.Heart] = """
                {"_currentCnt":5,"_totalCnt":5,"_consumedCnt":0,"_tStartHeartChage":"","_secUnLimitedHeart":0,"_tStartUnLimitedHeart":""}
                """,
            [eDataKeyType.Item] = """{"_infos":[{"ItemID":1,"CurrentCnt":0,"TotalCnt":0,"TotalConsumeCnt":0},{"ItemID":2,""",
            [eDataKeyType.ItemPiece] = """{"_infos":[{"ItemID":0,"MaxPieceCnt":0,"CurrentPieceCnt":0,"CompleteCnt":0}]}""",
            [eDataKeyType.Play] = """
                {"_maxLevel":1,"_lastLevel":0,"_tLast":"","_totalPlayCnt":0,"_totalClearCnt":0,"_totalFailCnt":0,
                "_totalSkillUse":0,"_totalItemUse":0,"BoxRewards":[]}
                """,
            [eDataKeyType.Level] = """
                {"_infos":[{"Level":0,"IsClear":false,"Score":0,"Star":0,"TotalTryCnt":0,"TotalClearCnt":0,"TotalFailCnt":0,
                "TryForClearCnt":0,"TryAfterClearCnt":0,"TotalRetryCnt":0,"TotalRetryClearCnt":0,"TotalRetryFailCnt":0,
                "IsFirstClear":false,"GetLumoStar":0}]}
                """,
            [eDataKeyType.Friends] = """{"_aiCnt":0,"_aiInfos":[]}""",
            [eDataKeyType.Pay] = """{"_totalPayed":0,"_totalPayCnt":0,"_payRate":0}""",
            [eDataKeyType.Social] = """{"_helpRequestCnt":0,"_giveRequestCnt":0,"_feedCnt":0}""",
            [eDataKeyType.Goods] = """{"_infos":[{"GoodsID":0}]}""",
            [eDataKeyType.Opt] = """{"_onBGM":true,"_onSFX":true,"_onPushMsg":true}""",
            [eDataKeyType.Character] = """
                {"_characterInfos":[{"IsSelect":true,"CharacterType":10000,"EquipSkinUID":10010,
                "SkinInfos":[{"UID":10010,"IsPayed":true},{"UID":10020,"IsPayed":false},
                """,
            [eDataKeyType.LumoStar] = """{"_getLumoStar":0,"_grade":0,"_displayGetLumoStar":0,"_lumoStarVersion":"","Rewards":[]}""",
            [eDataKeyType.BuffItem] = """{"_infos":[{"ItemID":1,"LifeTime":0,"BuffStartTime":""},{"ItemID":2,""",
            [eDataKeyType.NetworkInfo] = """{"_listInfos":[]}""",
        };

        // Only the beginning is compared, which lets the long lists of items, skins and buffs be
        // cut off in the middle of a record.
        Assert.All(forms, form => Assert.StartsWith(form.Value.ReplaceLineEndings(""), Stored(form.Key)));
    }

    [Fact]
    public void QuittingSavesEveryChangeWithTimesThatNoCultureBends()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture a date formatted without a fixed culture would come out with dots,
        // and the expected 03/01/2027 would not match.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        try
        {
            using var game = new TestGame { HasNetwork = false };
            // The device has to be set before Boot, since its id, system and language end up in
            // the account entry, where German is stored as DE.
            game.Options = game.Options with { Device = new() { Id = "d1", OperatingSystem = "os", Language = DeviceLanguage.German } };
            game.Boot(skipSplash: true);
            Me.SyncUserName("Zoé");
            Me.SyncProfilePath("Profile/upic_1");
            Me.SelectCharacter(eCharacterType.LION);
            Part<UserPay>().CalcPay(100);
            Part<UserPay>().CalcPay(50);
            Part<UserPay>().OnUpdateImmediately();
            // The stored total is still 0 after the update, so the rate read after the restart
            // proves that quitting saved it. That rate is the average payment: (100 + 50) / 2 =
            // 75.
            Assert.Contains("\"_totalPayed\":0", Stored(eDataKeyType.Pay));
            // These 90 seconds reappear in the entry as `_tActivated` 90 and as a `_tQuit` of
            // 09:01:30.
            game.Clock.Advance(TimeSpan.FromSeconds(90));

            game.Restart();

            Assert.Equal((eCharacterType.LION, 40010u, 75), (Me.CurCharacter, Me.CurCharacterSkinUID, Part<UserPay>().PayRate));
            Assert.False(Part<UserAccount>().FirstLogin);
            const string account = """
                {"OS":"os","DeviceID":"d1","Platform":11,"_firstLogin":true,"_userName":"Zoé","_profilePath":"Profile/upic_1","_userID":0,
                "_isLogin":false,"_isAcceptLaw":false,"_adID":"","_birthday":"","_tFirstRun":"03/01/2027 09:00:00","_tFirstLogin":"",
                "_tRun":"03/01/2027 09:00:00","_tQuit":"03/01/2027 09:01:30","_tActivated":90,"_country":"","_language":"DE",
                "_socialPoint":0,"_socialExtraVal":0,"_readSurveyVersion":"","_isComplateSurvey":false}
                """;
            // The text describes the first run, from `_tRun` 09:00:00 to `_tQuit` 09:01:30,
            // although the game has been started again by now.
            Assert.Equal(account.ReplaceLineEndings(""), Stored(eDataKeyType.Account));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is
            // restored even after a failed assert.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An unknown member is ignored and a missing one keeps its default, so the first case reads 7
    /// hearts and a total of 5. One member of the wrong type discards the whole entry: in the
    /// second case the readable 7 is dropped too and the count is 5.
    /// </summary>
    [Theory]
    [InlineData("""{"_currentCnt":7,"gone":1}""", true, 7)]
    [InlineData("""{"_currentCnt":7,"_totalCnt":[]}""", true, 5)]
    [InlineData("[7]", true, 5)]
    [InlineData("not Base64", false, 5)]
    [InlineData("", false, 5)]
    public void AnOldOrDamagedEntryLeavesTheDefaults(string text, bool enciphered, uint hearts)
    {
        using var game = TestGame.OnBlankPage();

        game.RestartWithEntry(eDataKeyType.Heart, enciphered ? GameDataAsist.EncryptString(text) : text);

        Assert.Equal((hearts, 5u), (Part<UserHeart>().CurrentCnt, Part<UserHeart>().TotalCnt));
    }

    [Fact]
    public void ASkinNewerThanTheSaveCanBeOwnedAndWorn()
    {
        using var game = TestGame.OnBlankPage();
        // The saved character lists no skins at all, so the record for 10030 has to be created
        // when it is bought.
        game.RestartWithEntry(eDataKeyType.Character, GameDataAsist.EncryptString(
            """{"_characterInfos":[{"IsSelect":true,"CharacterType":10000,"EquipSkinUID":10010,"SkinInfos":[]}]}"""));

        Assert.False(Me.EquipSkin(eCharacterType.WRENNA, 10030));
        Me.BuySkin(eCharacterType.WRENNA, 10030);

        Assert.True(Me.EquipSkin(eCharacterType.WRENNA, 10030));
        // The count of 2 is the bought skin and one other, which the character owns even though
        // the save listed none.
        Assert.Equal((10030u, 2), (Me.CurCharacterSkinUID, Me.IsHaveSkinCount(Me.CurCharacter)));
        Assert.Equal(1, Me.IsHaveSkinCount(eCharacterType.LION));
    }

    /// <summary>
    /// A level cleared on the first try earns twice its best stars: 2 stars give 4 points, and a
    /// later 3 raises them to 6. After a failed first play the best stars count once, so 0, 1, 3
    /// gives 3 points, and in 0, 3, 1 the weaker last play takes nothing away. Tries are counted up
    /// to the first clear and no further, hence 2 in the last two cases.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 2 }, 4, 1, true)]
    [InlineData(new uint[] { 2, 3 }, 6, 1, true)]
    [InlineData(new uint[] { 0, 1, 3 }, 3, 2, false)]
    [InlineData(new uint[] { 0, 3, 1 }, 3, 2, false)]
    public void DeviceAndServerAgreeOnStarPoints(uint[] starsOfPlays, uint points, uint triesToClear, bool isFirstTry)
    {
        using var game = TestGame.LoggedIn();

        Array.ForEach(starsOfPlays, stars => game.ReportPlay(1, stars));

        var record = Part<UserLevel>().GetorAddLevelInfo(1);
        Assert.Equal((points, triesToClear, isFirstTry), (record.GetLumoStar, record.TryForClearCnt, record.IsFirstClear));
        // Replaying level 1 must not move the player on again, so level 2 is the playable one
        // however many plays there were.
        Assert.Equal((starsOfPlays.Max(), 2u), (record.Star, Me.PlayableLevel));
        Assert.Equal((points, Math.Min(points, 3)), (Part<UserLumoStar>().GetStar, Part<UserLumoStar>().GainLumoStar));
    }

    [Fact]
    public void TheJewelCountFollowsThePartAndALowerBalanceLowersTheTotal()
    {
        using var game = TestGame.OnBlankPage();
        Part<UserJewel>().CurrentCnt = 100;
        Part<UserJewel>().TotalCnt = 500;
        Assert.Equal(100u, Me.CurJewel);

        // The balance drops by 20, from 100 to 80, and the total drops by the same 20, from 500 to
        // 480.
        Me.SyncJewel(80);

        Assert.Equal((80u, 480u), (Me.CurJewel, Part<UserJewel>().TotalCnt));
    }

    [Fact]
    public void TheConnectionLogKeepsOneRecordForEachSpell()
    {
        using var game = TestGame.LoggedIn();
        // Ten seconds online and then twenty offline: each change of connection closes the running
        // record with its own length.
        foreach (var (seconds, thenOnline) in new[] { (10, false), (20, true) })
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            game.SetOnline(thenOnline);
        }

        // The app runs for 4 seconds, is paused for 4 and runs for 4 more. The pause is left out
        // and the two running stretches share one record, giving 8 seconds rather than 12.
        foreach (var paused in new[] { true, false, true })
        {
            game.Clock.Advance(TimeSpan.FromSeconds(4));
            Me.OnAppPause(paused);
        }

        Assert.Equal([(true, 10), (false, 20), (true, 8)], Part<UserNetWork>().Info.Select(info => (info.status, info.playingTime)));
    }
}
