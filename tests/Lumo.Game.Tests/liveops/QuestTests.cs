/*
 * Covers quests from counting an event to paying its reward: which events count, when progress is
 * sent, how waits, refreshes and deletes behave, and how notices appear in a level. Progress has
 * two stages: SaveAddProgress adds to AddProgress on the client, and a push moves that amount into
 * Progress once the server has answered. A push without an answer is kept and sent again later,
 * which several tests force with Fail, LoseReply or a lost connection. Hold replaces the quests
 * with chosen ones for the counting tests, while Open and FinishAndOpen lead the others into the
 * popup. All of it works on Global.QuestMgr, which belongs to the game that is running.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.EventSteps;
using static Quillmar.Game.Data.eQuestType;

namespace Lumo.Game.Tests;

public sealed class QuestTests
{
    private static QuestManager Quests => Global.QuestMgr;

    /// <summary>
    /// An empty slot gives 0 instead of being left out, so an index into this array is also the
    /// index of the slot.
    /// </summary>
    private static int[] Ids => [.. Quests.QuestDataList.Select(quest => quest?.QuestId ?? 0)];

    /// <summary>
    /// What has been counted but not yet pushed, by slot. It needs every slot to hold a quest.
    /// </summary>
    private static int[] Pending => [.. Quests.QuestDataList.Select(quest => quest!.AddProgress)];

    /// <summary>
    /// Each row reports its event three times. Quest 101 gets 15, then 30, is complete and ignores
    /// the third; blue bubbles don't concern it. A score of 5999 is below what quest 1101 asks, and
    /// 6500 completes it at once, so the score isn't added up. Quest 1001 counts level 57, at which
    /// the player stands, but not 58. The unknown id 4242 counts nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData(101, COLLECT_BUBBLE_RED, 15, 0, 30)]
    [InlineData(101, COLLECT_BUBBLE_BLUE, 1, 0, 0)]
    [InlineData(1101, GET_SCORE, 5999, 0, 0)]
    [InlineData(1101, GET_SCORE, 6500, 0, 6500)]
    [InlineData(1001, CLEAR_LEVEL, 1, 58, 0)]
    [InlineData(1001, CLEAR_LEVEL, 1, 57, 1)]
    [InlineData(4242, COLLECT_BUBBLE_RED, 1, 0, 0)]
    public void ThreeEqualEventsCountUntilTheQuestIsComplete(int questId, eQuestType kind, int amount, int level, int counted)
    {
        using var game = TestGame.LoggedIn(57);
        Hold(questId);

        for (var time = 0; time < 3; time++)
        {
            Quests.SaveAddProgress(kind, amount, level);
        }

        Assert.Equal(counted, Quests.QuestDataList[0]!.AddProgress);
    }

    [Fact]
    public void QuestsOpenAtTheirLevelAndARealPlayMovesThem()
    {
        using var game = TestGame.InLobby(13);
        // Level 13 is not cleared yet, so there are no quests; the clear that follows opens them.
        Assert.Empty(Ids);
        game.ClearNext();
        game.PlayLobbyActs();
        var colours = Quests.QuestDataList[0]!;

        game.PlayNext();
        new AimingBot(game, 1).Play();
        // Read before the level is left, because the push that follows empties AddProgress.
        var popped = colours.AddProgress;
        IngameManager.instance.GameExit();
        game.PlayLobbyActs();
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.True(popped > 0);
        // The quest is taken from the list again, since coming back may have put new objects into
        // it.
        Assert.Equal(popped, Quests.QuestDataList[0]!.Progress);
    }

    /// <summary>
    /// The four numbers are the pending counts of quests 601, 701, 801 and 901, in the order in
    /// which they are held. Just one is above zero in each row, so a skill must not count for
    /// another character's quest.
    /// </summary>
    [Theory]
    [InlineData("wrenna", 6, 0, 0, 0)]
    [InlineData("bramblet", 0, 6, 0, 0)]
    [InlineData("ferrick", 0, 0, 5, 0)]
    [InlineData("lion", 0, 0, 0, 7)]
    public void AFiredSkillCountsItsTargetsForItsOwnerAndAimingDoesNot(string character, params int[] counted)
    {
        var wall = Enumerable.Range(0, 7).Select(y => y % 2 == 0 ? "/R R R R R R R R R R R" : "/B B B B B B B B B B");
        using var play = new BoardPlay($"character: {character}/moves: 10{string.Concat(wall)}");
        Hold(601, 701, 801, 901);
        play.LoadSkill();

        // The preview aims the loaded skill without firing it. If aiming counted too, the number
        // would be higher than the row expects.
        play.Preview(0);
        play.Shoot(0);

        Assert.Equal(counted, Pending);
    }

    /// <summary>
    /// The numbers belong to quests 1201, the bird, and 1301, the dwarfs. In the first row the shot
    /// pops two marked bubbles. In the second it pops the reds from which a marked blue one hangs,
    /// and the drop counts as 1. The third has a bird and no dwarfs.
    /// </summary>
    [Theory]
    [InlineData("R R R R R R R R R R R/. . . . R* R* . . . .", 0, 2)]
    [InlineData("R R R R R R R R R R R/. . . . R R . . . ./. . . . B* . . . . . .", 0, 1)]
    [InlineData("R R R R R R R R R R R/. . . U R R . . . .", 1, 0)]
    public void DwarfsCountWhetherPoppedOrDroppedAndTheBirdWhenItsLevelIsWon(string rows, params int[] counted)
    {
        using var play = new BoardPlay($"moves: 3/shooter: R R R/{rows}");
        Hold(1201, 1301);

        play.Game.Fire(357);

        // The result has to be there before the counts are read, because the bird counts only when
        // the level is won.
        Assert.True(play.Game.TryWaitForResult());
        Assert.Equal(counted, Pending);
    }

    [Fact]
    public void AWeekOfQuestsWithDeletesAndRefreshesFillsTheGauge()
    {
        using var game = TestGame.InLobby(14);
        List<int> boxes = [];
        for (var day = 0; day < 5; day++)
        {
            game.CollectQuestRewards(Open(game));
            var deleted = Ids[2];
            game.Click("Quest_3/QuestModeContainer/btn_Del");
            game.Run(1);
            Assert.NotEqual(deleted, Ids[2]);
            // One delete uses up the day's allowance: the button is gone from the other quests as
            // well.
            Assert.False(game.Shows("btn_Del"));
            game.Click("btn_Close");

            boxes.Add(game.CollectQuestRewards(FinishAndOpen(game, 0, 2)));
            Assert.Equal(game.ServerBalance(), Balance);
            var jewels = Balance.Jewel;
            // The finished first quest is now waiting, and five jewels end its wait at once.
            game.Click("Quest_1/WaitModeContainer/btn_buyQuest");
            game.RunUntil(() => game.Shows("Quest_1/QuestModeContainer"));
            Assert.Equal(jewels - 5, Balance.Jewel);
            // Two quests a day each light a step of the nine, and a full gauge starts again: after
            // the fifth day 10 % 9 leaves 1.
            Assert.Equal(2 * (day + 1) % 9, EarnedSteps(game));
            game.Click("btn_Close");

            game.ComeBackAfter(TimeSpan.FromDays(1));
            game.PlayLobbyActs();
            game.PressBack();
        }

        // Two boxes a day are those of the quests. A third comes when the gauge passes 3, 6 or 9
        // steps: the totals 4, 6 and 10 do so on days 2, 3 and 5, while 2 and 8 don't.
        Assert.Equal([2, 3, 3, 2, 3], boxes);
        // The popup is opened twice a day and reports each time. The odd indexes are the second
        // openings, after the day's two quests were finished.
        Assert.Equal(["2", "4", "6", "8", "1"], game.Reported("QUEST_POPUP", "QUEST_7DAY_COUNT").Where((_, index) => index % 2 == 1));
    }

    [Fact]
    public void AWeeklyRewardMissingFromTheReplyLeavesTheOthersOnTheirOwnBundles()
    {
        using var game = TestGame.InLobby(14);
        // The first reward is replaced by null and not removed, so the others keep their
        // positions.
        List<stResQuestRewardData?> gapped = [null, .. Quests.popQuestData!.RewardList.Skip(1)];
        var week = new stResQuestDataContainer
        {
            eventTime = 100,
            joinLevel = 1,
            questList = [.. Ids.Select(id => new stResQuestData { questId = id })],
            weeklyQuest = new stResWeeklyQuestData { rewardListData = gapped },
        };
        game.Server.Answer("quest/login", new QuestLoginResProtocol { quest = week });
        Assert.True(game.Call((result, failed) => Global.RequestQuestLogin(result, failed)));

        var popup = Open(game);
        // Range(2, 2) gives bundles 2 and 3. If the gap were closed up, the second reward's amount
        // would appear on the first bundle and these labels would be wrong.
        Assert.Equal(
            gapped.Skip(1).Select(reward => $"x{reward!.value}"),
            Enumerable.Range(2, 2).Select(bundle => popup.Node.Part($"Gauge_bundle{bundle}").Part<Label>("txt_amount").Text));
    }

    [Fact]
    public void OneClearThatEarnsEveryKindOfRewardAddsEachOnce()
    {
        using var game = TestGame.InLobby(35);
        game.ReachLevel(40, jewels: 100, fabric: 0);
        // Without its record of payment, grade 1 is due again, so this clear pays it along with
        // the other rewards.
        game.Server.Transact(call => call.Sql.Execute($"DELETE FROM paid_grades WHERE grade = 1"));
        game.PlayNext();
        var tables = Global.GameDataMgr.GameData;
        var (grade, weekly, mission) = (new Funds(Jewel: 10), new Funds(Fabric: 40), new Funds(Jewel: 10));
        // The sum starts from the balance before the win and takes one of each: the level's
        // reward, the grade, the weekly gift and the mission. The loop below adds each quest's own
        // package while bringing that quest to its target.
        var expected = Balance + Funds.In(tables.FindRewardItem(40)) + grade + weekly + mission;
        foreach (var (index, quest) in Quests.QuestDataList.Index())
        {
            TestGame.AdvanceQuest(index);
            expected += Funds.In(tables.FindRefData_PackageItem((uint)quest!.DataSheet!.RefId));
        }

        game.WinAndReturn();
        game.PlayLobbyActs();
        var items = Items;
        Assert.Equal(expected, Balance);

        game.ComeBackAfter(TimeSpan.Zero);
        game.PlayLobbyActs();
        // Coming back must not pay again, and the player's balance has to agree with the server's.
        Assert.Equal((expected, expected), (Balance, game.ServerBalance()));
        Assert.Equal(items, Items);
    }

    [Fact]
    public void AFailedPushGoesOutAgainAsItStoodAlsoAfterAKillAndLaterProgressGoesInACallOfItsOwn()
    {
        using var game = TestGame.InLobby(14);
        var kind = Quests.QuestDataList[0]!.DataSheet!.QuestType;
        Quests.SaveAddProgress(kind, 7);
        game.SetOnline(false);
        game.PushQuests();
        // The push has taken the 7 out of AddProgress, but without an answer it isn't in Progress
        // either. It exists only in the kept request, which has to survive the kill.
        Assert.Equal((0, 0), (Quests.QuestDataList[0]!.Progress, Quests.QuestDataList[0]!.AddProgress));

        game.Kill();
        game.SetOnline(true);
        game.LogIn();
        Assert.Equal((7, 0), (Quests.QuestDataList[0]!.Progress, Quests.QuestDataList[0]!.AddProgress));

        Quests.SaveAddProgress(kind, 2);
        game.Server.Fail("quest/progress");
        game.PushQuests();
        game.Server.Heal();
        Quests.SaveAddProgress(kind, 3);
        // The failed 2 goes out first and unchanged, and then the new 3 in a call of its own.
        // Merged into 5, the repeated call would no longer be the one that the server may already
        // know.
        game.PushQuests();

        Assert.Equal((12, 0), (Quests.QuestDataList[0]!.Progress, Quests.QuestDataList[0]!.AddProgress));
        // The 7 appears once, because it was offline at its first attempt and never arrived. The 2
        // appears twice: once failed, once repeated.
        Assert.Equal([7, 2, 2, 3], Pushed(game));
        Assert.Equal(12, Progress(game, 0));
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
    }

    // Any keyed call sends a kept push first, so its reply may come after a play has counted more. That progress waits for the next
    // push, unless the reply completes its quest; the reward goes to the quest that the push completed, not to one that only the later
    // progress completes.
    [Fact]
    public void APushAnsweredLateKeepsTheProgressCountedSinceAndPaysTheQuestThatItCompleted()
    {
        using var game = TestGame.InLobby(14);
        var first = Quests.QuestDataList[0]!;
        var (kind, target) = (first.DataSheet!.QuestType, first.DataSheet.TargetCount);
        // The quest's own level value is passed along, so the event counts even if the first quest
        // asks for the clear of a certain level.
        Quests.SaveAddProgress(kind, 1, first.ClearLevelQuestValue);
        TestGame.AdvanceQuest(1);
        game.Server.LoseReply("quest/progress");
        game.PushQuests();
        game.Server.Heal();

        // Together with the 1 already sent this reaches the target, but only on the client: the
        // push on its way still carries 1.
        Quests.SaveAddProgress(kind, target - 1, first.ClearLevelQuestValue);
        TestGame.AdvanceQuest(1);
        Global.ResendKeptRequests();
        game.WaitForServer();
        // The late reply confirms its own 1 and leaves the rest pending. No reward is given,
        // although the two together would complete the quest.
        Assert.Equal((1, target - 1, 0u), (first.Progress, first.AddProgress, first.RewardDataStruct.value));
        // The second quest was completed by the push itself, so it holds its reward, and what was
        // counted for it since is dropped.
        Assert.Equal((true, 0), (Quests.QuestDataList[1]!.HoldsReward, Quests.QuestDataList[1]!.AddProgress));

        game.PushQuests();
        Assert.Equal((target, target, 0, true), (Progress(game, 0), first.Progress, first.AddProgress, first.HoldsReward));
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
    }

    [Fact]
    public void APushSentAgainBeforeARefreshPaysItsQuestAndTheLoginWaitsUntilItsBoxHasOpened()
    {
        using var game = TestGame.InLobby(14);
        game.CollectQuestRewards(FinishAndOpen(game, 0));
        game.Click("btn_Close");
        game.WaitUntilHidden<QuestPopupWidget>();
        var waiting = Ids[0];
        TestGame.AdvanceQuest(1);
        game.Server.LoseReply("quest/progress");
        game.PushQuests();
        game.Server.Heal();

        var popup = Open(game);
        // The reply that would have brought the reward was lost, so there is no box to open yet.
        Assert.Equal(0, game.CollectQuestRewards(popup));
        game.Click("Quest_1/WaitModeContainer/btn_buyQuest");
        game.WaitForServer();
        // Buying the refresh sends the kept push first, and its reply gives the second quest a
        // reward. The login that would replace the quests is held back, and the waiting quest
        // stays in its slot.
        Assert.Equal((true, waiting, 0), (Quests.QuestDataList[1]!.HoldsReward, Ids[0], game.Server.Count("quest/login")));
        game.Click("btn_Close");
        game.WaitUntilHidden<QuestPopupWidget>();

        // Opening the popup again opens that one box, and only then does the login bring the new
        // first quest.
        Assert.Equal(1, game.CollectQuestRewards(Open(game)));
        game.RunUntil(() => Ids[0] != waiting && game.Shows("Quest_1/QuestModeContainer"));
        Assert.True(Quests.QuestDataList[1]!.IsSpent);
        Assert.Equal(game.ServerBalance(), Balance);
        Assert.Empty(Global.UserMgr.GetData<UserPlay>().BoxRewards);
    }

    /// <summary>
    /// A failed delete changes nothing, and a failed payment buys nothing. If only the login after
    /// the payment fails, the jewels are spent, so the new quest has to arrive once the server
    /// answers again.
    /// </summary>
    [Theory]
    [InlineData("quest/delete", "btn_Del", false)]
    [InlineData("user/use_jewel", "btn_buyQuest", false)]
    [InlineData("quest/login", "btn_buyQuest", true)]
    public void AFailedRequestLeavesThePopupUsableAndWhatWasPaidForArrives(string path, string button, bool isReplaced)
    {
        using var game = TestGame.InLobby(14);
        game.CollectQuestRewards(FinishAndOpen(game, 0));
        var ids = Ids;
        game.Server.Fail(path);
        game.Click(button);
        game.Run(2);
        game.Click("btn_Close");
        game.WaitUntilHidden<QuestPopupWidget>();

        game.Server.Heal();
        game.CollectQuestRewards(Open(game));
        game.Run(1);
        // Both values go together: either the ids changed and the first slot shows a running
        // quest, or the ids are the same and it still waits.
        Assert.Equal((isReplaced, isReplaced), (!ids.SequenceEqual(Ids), game.Shows("Quest_1/QuestModeContainer")));
        Assert.Equal(game.ServerBalance(), Balance);
    }

    [Fact]
    public void ARefreshWithoutJewelsOpensTheShopAndOfflineThePopupStaysShut()
    {
        using var game = TestGame.InLobby(14, jewels: 0);
        game.CollectQuestRewards(FinishAndOpen(game, 0));
        // One jewel short of the price of 5. It's set after the rewards are collected, since those
        // could have paid for the refresh.
        Global.UserMgr.SyncJewel(4);
        game.Click("btn_buyQuest");
        game.WaitFor<ShopPopupWidget>();
        game.Click("btn_Close");
        game.WaitUntilHidden<ShopPopupWidget>();
        game.Click("btn_Close");
        Assert.Equal(["QUEST_POPUP"], game.Reported("JEWEL_SHOP", "JEWEL_SHOP_WHERE"));

        game.SetOnline(false);
        // The widget is still returned when offline, but it isn't active, so its state is checked
        // and not whether it exists.
        Assert.False(Global.WidgetMgr.ShowWidget(Constants.QuestPopupWidgetName)!.IsActive);
        Assert.Equal(0, game.Server.Count("user/use_jewel"));
    }

    /// <summary>
    /// The wait ends at three different moments around the opening of the popup, and each has to
    /// give the same outcome.
    /// </summary>
    [Theory]
    [InlineData(0, "before the opening")]
    [InlineData(2, "during the check")]
    [InlineData(30, "in the open popup")]
    public void AnEndingWaitBringsTheNextQuestAndCostsNoReward(int secondsLeft, string when)
    {
        using var game = TestGame.InLobby(14);
        game.CollectQuestRewards(FinishAndOpen(game, 0));
        game.Click("btn_Close");
        game.Clock.Advance(QuestFeature.WaitTime);
        var spent = Quests.QuestDataList[0]!;
        // The clock has already moved past the whole wait, and the time left on the client is set
        // by hand to choose the moment at which it notices.
        spent.LeftTime = secondsLeft;

        var popup = FinishAndOpen(game, 1);
        game.Click("Quest_3/QuestModeContainer/btn_Del");
        // While the popup is still busy, neither the delete nor back may take effect: it stays
        // active, and no delete request is counted below.
        game.PressBack();
        Assert.True(popup.IsActive);
        Assert.Equal(1, game.CollectQuestRewards(popup));
        game.RunUntil(() => Ids[0] != spent.QuestId && game.Shows("Quest_1/QuestModeContainer"), 40, when);
        game.Run(1);

        Assert.Contains($"0/{Quests.QuestDataList[0]!.DataSheet!.TargetCount}", game.VisibleTexts());
        Assert.Equal((0, 1), (game.Server.Count("quest/delete"), game.Server.Count("quest/login")));
        Assert.Equal(game.ServerBalance(), Balance);
    }

    [Fact]
    public void NoticesFollowEachOtherLetThePlayerAimAndDoNotOutliveTheLevel()
    {
        using var game = TestGame.InLobby(15);
        game.PlayNext();
        // The sounds of entering the level have to end first, or they would be taken for those of
        // the notices.
        game.RunUntil(() => UiSounds.Length == 0, 5);
        Quests.ShowNotice();
        Assert.Empty(UiSounds);
        // Quest 501 starts at 18. The events below add 1 and then 4, of which only 1 still fits,
        // so its notice ends at 20/20.
        Quests.UpdateData(new stResQuestDataContainer { questList = [new() { questId = 501, progress = 18 }, new() { questId = 1101 }] });
        Quests.SaveAddProgress(GET_SCORE, 7000);
        Quests.SaveAddProgress(COLLECT_BUBBLE_PURPLE, 1);
        Quests.SaveAddProgress(COLLECT_BUBBLE_PURPLE, 4);
        Quests.ShowNotice();
        // Two quests have something to show, but the panel opens once and shows them one after the
        // other.
        Assert.Equal(["sfx_ui_common_popup_open"], UiSounds);
        game.Run(0.8);
        Assert.Contains("1/1", game.VisibleTexts());

        game.Fire(80, byPointer: true);
        // The status has left the player's turn, so the shot was fired although a notice was on
        // the screen.
        Assert.NotEqual(eGameStatus.PLAYER_TURN, IngameManager.instance.GameStatus);
        game.RunUntil(() => game.VisibleTexts().Contains("20/20"), 4);
        game.WaitUntilHidden<QuestNoticeWidget>(3);
        Assert.Contains("sfx_ui_common_popup_close", UiSounds);

        game.WaitForTurn();
        // This notice is added just before another level starts, where it must not appear.
        Global.WidgetMgr.FindWidget<QuestNoticeWidget>()!.AddNoticeInfo(0);
        game.StartLevel(15);
        game.WaitForTurn();
        Assert.False(game.IsShown<QuestNoticeWidget>());
    }

    private static string[] UiSounds =>
        [.. Global.SoundMgr.Mixer!.Pool(eSoundType.SFX_UI).Channels.Where(channel => channel.IsPlaying).Select(channel => channel.Clip!.Name)];

    /// <summary>
    /// Replaces the held quests with these, without progress and in the order of the ids, which is
    /// also the order of the slots.
    /// </summary>
    private static void Hold(params int[] ids) =>
        Quests.UpdateData(new stResQuestDataContainer { questList = [.. ids.Select(id => new stResQuestData { questId = id })] });

    /// <summary>The amounts that reached the server, one for each push, the failed ones too.</summary>
    private static int[] Pushed(TestGame game) =>
    [
        .. game.Server.Requests.Where(request => request.Path == "quest/progress")
            .Select(request => Json.Read<QuestProgressReqProtocol>(request.Json).progressInfo.Sum(push => push.addProgress)),
    ];

    /// <summary>
    /// Reads the server's own rows, so it shows what was really stored. Ordered by group, their
    /// positions match the slots.
    /// </summary>
    private static int Progress(TestGame game, int slot) => (int)game.Server.Transact(call => call.Sql.Query(
        $"SELECT progress FROM quests WHERE player = {Global.UserMgr.CurUserID} ORDER BY quest_group",
        row => row.Number("progress")))[slot];

    /// <summary>
    /// Counts the lit steps over three bundles of three: step 4, for example, is the second gauge
    /// of the second bundle.
    /// </summary>
    private static int EarnedSteps(TestGame game) =>
        Enumerable.Range(0, 9).Count(step => game.Shows($"Gauge_bundle{(step / 3) + 1}/Gauge_{(step % 3) + 1}/Lit"));

    private static QuestPopupWidget Open(TestGame game)
    {
        game.Click("Quest");
        return game.WaitFor<QuestPopupWidget>();
    }

    private static QuestPopupWidget FinishAndOpen(TestGame game, params int[] slots)
    {
        Array.ForEach(slots, slot => TestGame.AdvanceQuest(slot));
        // The push comes before the opening, because its reply gives the finished quests the
        // rewards that the popup then pays out.
        game.PushQuests();
        return Open(game);
    }
}
