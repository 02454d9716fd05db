/*
 * Checks the app events from the records that feed them to the text that the journal and the
 * server receive. The two long tests fill records, move the clock and hand each event to Expect,
 * which sends it and compares name, keys, values and order in both places. The others look at
 * single rules: how parameters are written as text, how enum values are named, which finale steps
 * count, where a resume is reported and how shots add up to the skill holding count.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Both pairs describe a fresh player who has never paid, and they are shared by many of the
    /// expected texts below.
    /// </summary>
    private const string Paid = "PLAYER_EVER_PAY=NO";
    private const string Status = "USER_STATUS=NORMAL";

    /// <summary>
    /// These six open the parameters of each event that Expect checks. It compares only their names
    /// and order with this list, as values such as the times depend on the run.
    /// </summary>
    private static readonly string[] CommonKeys =
        ["PLAYER_UID", "FB_UID", "APP_VERSION", "PLAYER_COUNTRY", "PLAYER_TIME_UTC", "PLAYER_TIME_LOCAL"];

    [Fact]
    public void ALevelsEventsReachTheJournalAndTheServerWithTheirKeysInOrder()
    {
        using var game = TestGame.LoggedIn(level: 6);
        // 42.9 seconds before now, plus the 3 and 2 that the clock advances below, make 47.9. The
        // events report 47, so the fraction is dropped.
        Global.Instance.LevelStartTimeUTC = WallClock.UtcNow.AddSeconds(-42.9);
        // Values set here reach LEVEL_FINISH_ITEM through the manager's own record, not through
        // the arguments of SetLevelEndItem.
        Record<FBAppEventData_LvFinishItem>().BombCount = 2;
        Record<FBAppEventData_LvFinishItem>().MultiScoreCount = true;
        var finale = Record<FBAppEventData_Finale>();
        finale.Initlize();
        game.Clock.Advance(TimeSpan.FromSeconds(3));
        // The skip comes 3 seconds after Initlize and the end 2 seconds later, hence
        // FINALE_SKIP_TIME=3 and FINALE_TIME=5.
        finale.SetFinaleSkip(2);
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        finale.SetFinaleEnd(6);

        // Key names are compared letter for letter and differ between events: the level is
        // LEVEL_NUBERS here but LEVEL_NUMBERS in LEVEL_START. Renaming a key changes what the
        // server receives and fails here.
        Expect<FBAppEvent_LvFinish>(game, e => e.SetLevelEnd(6, true, 3, 1, 11, 4, eCharacterType.BRAMBLET, 20010, 5, 2, 7, true),
            $"LEVEL_FINISH LEVEL_NUBERS=6 LEVEL_CLEARED=Clear SKILL_COUNTE=1 LEVEL_BUBBLE_LEFT=20 LEVEL_CLEARED_TIME=47 {Paid} {Status}",
            "LEVEL_STARS=3 TREASURE_REWARD=SECOND SKILL_HOLIDING_COUNTE=7 HARD_LEVEL=YES LEVEL_MOVE_LEFT=4 LEVEL_CHARACTER_PLAY=NO",
            "LEVEL_RECOMMEND_CHARACTER_PLAY=Bramblet LEVEL_CHARACTER_SKIN=20010 LEVEL_MORE_MOVE=5");
        Expect<FBAppEvent_LvFinishItem>(game, e => e.SetLevelEndItem(6, false),
            $"LEVEL_FINISH_ITEM LEVEL_NUBERS=6 {Paid} LEVEL_CLEARED_TIME=47 {Status} LINE_CLEAR_COUNT=0 BOMB_COUNT=2 LASER_COUNT=0",
            "CHARGE_SKILL_GAUGE_COUNT=NO MULTI_SCORE_COUNT=YES TRIPLE_SUB_BUBBLE_COUNT=NO INGAME_ITEM_ALL_COUNT=0 BUFF_ITEM_ALL_COUNT=0",
            "LEVEL_CLEARED=Fail");
        // Of the two characters, the second appears as LEVEL_CHARACTER_PLAY and the recommended
        // key says NO. In LEVEL_FINISH above it is the other way round.
        Expect<FBAppEvent_LvStart>(game, e => e.SetLevelStart(4, eCharacterType.WRENNA, eCharacterType.LION, [eBuffItem.tripleSubBubble]),
            $"LEVEL_START LEVEL_NUMBERS=4 LEVEL_REPLAY=2 {Paid} {Status} CHARGE_SKILL_GAUGE_COUNT=NO MULTI_SCORE_COUNT=NO",
            "TRIPLE_SUB_BUBBLE_COUNT=YES LEVEL_CHARACTER_PLAY=Lion LEVEL_RECOMMEND_CHARACTER_PLAY=NO");
        Expect<FBAppEvent_Finale>(game, e => e.SetFinale(finale),
            $"FINALE {Paid} {Status} LEVEL_NUMBERS=6 FINALE_TIME=5 FINALE_SKIP=YES FINALE_SKIP_TIME=3 FINALE_SKIP_STEP=STEP_2");
    }

    [Fact]
    public void TheLobbysEventsReachTheJournalAndTheServerWithTheirKeysInOrder()
    {
        using var game = TestGame.LoggedIn(level: 6);
        // A fixed moment makes the opening time of 10:00:00 and the bonus hour of 10 predictable,
        // however long logging in took.
        game.Clock.SetUtcNow(HeadlessHost.FirstMoment.AddHours(1));
        var shop = Record<FBAppEventData_JewelShop>();
        shop.Where = FBAppEvent_JewelShop.eJewelShop.INGAME_ITEM;
        shop.Init();
        game.Clock.Advance(TimeSpan.FromSeconds(8));
        Record<FBAppEventData_CharacterSkin>().InitData();
        Record<FBAppEventData_QuestPopup>().SetQuest();
        // One second short of two hours, so that LUMO_GIFT_LEVEL_TIME=1 shows whole hours rounded
        // down.
        var gift = new FBAppEventData_LumoGiftReward { RemainTime = 7199, RewardTypeIndex = 31, RewardLevel = 5 };

        Expect<FBAppEvent_JewelShop>(game, e => e.SetJewelShop(shop),
            $"JEWEL_SHOP LEVEL_NUMBERS=6 {Paid} JEWEL_SHOP_WHERE=INGAME_ITEM JEWEL_PURCHASE=NO JEWEL_PURCHASE_SUCCESS=NULL",
            "JEWEL_PURCHASE_TYPE=0 JEWEL_PURCHASE_COUNT=0 JEWEL_SHOP_TIME=8 JEWEL_SHOP_OPEN_TIME=10:00:00");
        // For the same player at level 6, APP_OPEN reports 5 while JEWEL_SHOP reports 6. Which
        // number an event takes is part of what is checked here.
        Expect<FBAppEvent_AppOpen>(game, e => e.SetAppOpen(false), $"APP_OPEN {Paid} {Status} LEVEL_NUMBERS=5 SESSION_START=Play");
        Expect<FBAppEvent_DailyBonus>(game, e => e.SetDailyBonus(3, 4),
            $"DAILY_BONUS LEVEL_NUMBERS=6 {Paid} BONUS_GET_TYPE=WELCOME BACK BONUS_GET_STEP=4 BONUS_GET_TIME=10");
        Expect<FBAppEvent_LumoStarRank>(game, e => e.SetLumoStarRank(2, 5), $"LUMO_STAR_RANK RANK_UP=2 RANK_UP_LEVEL=5 {Paid}");
        Expect<FBAppEvent_LumoGiftReward>(game, e => e.SetLumoGiftReward(gift),
            $"LUMO_GIFT_REWARD PLAYER_CURRENT_LEVEL=5 LUMO_GIFT_NUMBER=FIRST LUMO_GIFT_TYPE=31 {Status} {Paid} LEVEL_NUMBERS=5",
            "LUMO_GIFT_LEVEL_TIME=1 LUMO_GIFT_LEVEL_MORE_MOVE=0 LUMO_GIFT_LEVEL_PAY=0");
        Expect<FBAppEvent_CharacterSkin>(game, e => e.SetCharacterSkin(Record<FBAppEventData_CharacterSkin>()),
            $"CHARACTER_SKIN LEVEL_NUBERS=0 POPUP_LEVEL_NUMBERS=0 POPUP_ICON_NUMBERS=0 {Paid} MAGIC_THREADS_OPEN=NO",
            "MAGIC_THREADS_BUY_COIN=0 MAGIC_THREADS_PAY_MONEY=0 COIN_STORE_OPEN=NO COIN_STORE_PAY=0 LAST_CHARACTER_CHOICE=Wrenna",
            "WRENNA_PAY_SKIN=0 BRAMBLET_PAY_SKIN=0 FERRICK_PAY_SKIN=0 LION_PAY_SKIN=0");
        Expect<FBAppEvent_QuestPopup>(game, e => e.SetQuestPopup(Record<FBAppEventData_QuestPopup>()),
            "QUEST_POPUP PLAYER_CURRENT_LEVEL=5 QUEST_STATE_GROUP1=YES QUEST_STATE_GROUP2=YES QUEST_STATE_GROUP3=YES QUEST_NAME_GROUP1=NO",
            "QUEST_NAME_GROUP2=NO QUEST_NAME_GROUP3=NO JEWEL_SHOP_OPEN=NO LEVEL_NUMBERS=0 LEVEL_NUMBERS_CLEAR=NO QUEST_7DAY_COUNT=0",
            $"7DAY_QUEST_REWARD=0 {Status} {Paid} LEVEL_PAY=0");
        Expect<FBAppEvent_SettingPopup>(game, e => e.SetSettingPopup("LOBBY", true, false, true, "FR", false, false, "", false, true),
            "SETTING_POPUP SETTING_WHERE=LOBBY BGM_ACTION=YES SFX_ACTION=NO LANGUAGE_POPUP_OPEN=YES LANGUAGE_POPUP_COUNTRY=FR",
            "PROFILE_IMAGE_POPUP_OPEN=NO PROFILE_IMAGE_POPUP_CLOSE=NO PROFILE_IMAGE_POPUP_CHOICE=NULL PROFILE_NAME_POPUP_OPEN=NO",
            "PROFILE_NAME_POPUP_CLOSE=YES");
    }

    [Fact]
    public void TheParameterTextQuotesOnlyTextsAndEscapesNothing()
    {
        using var game = TestGame.OnBlankPage();
        using var appEvent = new FBAppEvent_NetworkLog();
        appEvent.SetNetworkLog("7", "a\"b", null!);

        Assert.StartsWith("""{"PLAYER_UID":0,"FB_UID":"NULL","APP_VERSION":"2.0.10",""", appEvent.ToParameterText());
        // The time was passed as text and is therefore quoted, unlike the number in PLAYER_UID.
        // The quote inside a"b passes through unchanged, and a null leaves nothing after the
        // colon.
        Assert.EndsWith(""","PLAYINGTIME":"7","PLAYTIME_UTC":"a"b","STATUS":}""", appEvent.ToParameterText());
    }

    [Fact]
    public void TheAppCloseTextsAreTheMemberNamesAndOtherValuesTheirNumbers()
    {
        // The last value of each range has no member in its enum, so its number comes back as
        // text.
        Assert.Equal(["CLOSE", "BACK", "2"], Enumerable.Range(0, 3).Select(value => DataAsist.ToName((eAppClose)value)));
        Assert.Equal(
            ["NO", "FIRST", "SECOND", "THIRD", "4"],
            Enumerable.Range(0, 5).Select(value => DataAsist.ToName((eAppCloseTreasure)value)));
    }

    // A finale that was watched to its end, or skipped outside the three steps, names no step.
    [Theory]
    [InlineData(null, "NULL")]
    [InlineData(0, "NULL")]
    [InlineData(1, "STEP_1")]
    [InlineData(3, "STEP_3")]
    [InlineData(4, "NULL")]
    public void AFinaleNamesOnlyTheStepsItCanBeSkippedAt(int? skippedAt, string step)
    {
        using var game = TestGame.OnBlankPage();
        var record = new FBAppEventData_Finale();
        record.Initlize();
        // With null the skip is never recorded, which stands for a finale watched to its end.
        if (skippedAt is { } where)
        {
            record.SetFinaleSkip(where);
        }

        using var finale = new FBAppEvent_Finale();
        finale.SetFinale(record);

        Assert.Equal(step, finale.Params["FINALE_SKIP_STEP"]);
    }

    /// <summary>
    /// Journal and server are separate ways out. Offline, only the journal notes the resume; with a
    /// broken journal, only the server hears of it. If the social service fails to start, or on a
    /// desktop, neither does.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, StandInFault.None, true, 1, 1)]
    [InlineData(DevicePlatform.Android, StandInFault.None, false, 1, 0)]
    [InlineData(DevicePlatform.Android, StandInFault.Journal, true, 0, 1)]
    [InlineData(DevicePlatform.Android, StandInFault.SocialStart, true, 0, 0)]
    [InlineData(DevicePlatform.Desktop, StandInFault.None, true, 0, 0)]
    public void AResumeIsReportedWhereItCanBe(DevicePlatform platform, StandInFault fault, bool online, int noted, int sent)
    {
        using var game = TestGame.OnBlankPage(new DeviceProfile { Platform = platform });
        game.BreakStandIns(fault);
        game.HasNetwork = online;
        // The fault and the network state are set before this restart, so that the services
        // already meet them while starting.
        game.Restart();

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        game.WaitForServer();

        Assert.Equal(noted, game.Journal.Count(line => line.Contains("SESSION_START=Fore Ground")));
        Assert.Equal(sent, game.Server.Count("user/action_log"));
    }

    // n, i, s: a normal, item or skill shot with the skill ready; a dot: a shot without it.
    [Theory]
    [InlineData("nns..", 2)]
    [InlineData("nns..n", 1)]
    [InlineData("nin", 3)]
    [InlineData("nnss", 0)]
    [InlineData("nn.n", 1)]
    public void TheSkillHoldingCountIsTheLastRunOfShots(string shots, uint count)
    {
        var record = new FBAppEventData_LevelFinish();
        foreach (var shot in shots)
        {
            // The position in "nis" is the enum value. A dot is not found and gives -1, which Max
            // turns into 0, a normal shot.
            record.ShootBubble((eShootBubbleType)Math.Max(0, "nis".IndexOf(shot)), hasSkillBubble: shot != '.');
        }

        // In "nns.." two shots come before the skill, and the dots leave that 2 alone; one more n
        // begins a new run of 1. Item shots count too, so "nin" gives 3. In "nnss" the second
        // skill ends a run of 0, and in "nn.n" the dot breaks the run.
        Assert.Equal(count, record.SkillHoldingCnt);
    }

    /// <summary>
    /// Repeated calls have to return the same instance: the tests set one field per call, and the
    /// events read them all later.
    /// </summary>
    private static T Record<T>()
        where T : FBAppEventData => Global.AppEventDataMgr.GetData<T>();

    /// <param name="expected">The event's name and then its own parameters, over any number of lines.</param>
    private static void Expect<TEvent>(TestGame game, Action<TEvent> fill, params string[] expected)
        where TEvent : FBAppEvent, new()
    {
        FBAppEvent.Send(fill);
        // Sending does not wait for the server, so its log may only be read after this.
        game.WaitForServer();

        // Only the newest entry is looked at, so no other event may be sent between Send and this
        // line.
        var logged = game.Server.Transact(ActionLogFeature.Entries)[^1];
        var parameters = Json.ReadMap(logged.param);
        var pairs = parameters.Select(pair => $"{pair.Key}={pair.Value}").ToList();
        Assert.Equal(CommonKeys, parameters.Keys.Take(CommonKeys.Length));
        // Name and pairs are joined with spaces on both sides, so the expected text can be split
        // over several arguments and a value may itself contain a space, as WELCOME BACK does.
        Assert.Equal(string.Join(' ', expected), string.Join(' ', pairs.Skip(CommonKeys.Length).Prepend(logged.type)));
        // The journal line has to carry the whole list, the six common parameters and their values
        // included.
        Assert.EndsWith($"app events: {logged.type} [{string.Join("; ", pairs)}]", game.Journal[^1]);
    }
}
