/*
 * Plays the daily bonus, the short missions and the quests as one player over HTTP, with the
 * constructor logging that player in. Progress comes from Reach, which uploads clears, and time
 * passes only when a test advances the fake Clock. The outcome is read back through the contents
 * request, the replies themselves or the stored balance. A call that is well formed but not due is
 * expected to get 409, while a senseless one gets 400.
 */
namespace Lumo.Server.Tests;

public sealed class EventTests : ServerFixture
{
    private const int Refused = 409;

    private readonly uint _id;

    public EventTests() => _id = LogIn().id;

    private ContentsResProtocol Contents => Ask<ContentsResProtocol>(new ContentsReqProtocol { userId = _id });

    /// <summary>
    /// The pattern gives one reply a name, so the three levels come from a single request and not
    /// from three.
    /// </summary>
    private uint[] MissionLevels =>
        Contents.eventShortMission is var mission ? [mission.firstLevel, mission.secondLevel, mission.thirdLevel] : [];

    [Fact]
    public void TheCalendarStartsWithTheJoinPaysOnceADayAndWelcomesBack()
    {
        var claim = new DailyBonusRewardReqProtocol { userId = _id };
        Ask<DailyBonusFirstUserResProtocol>(new DailyBonusFirstUserReqProtocol { userId = _id });
        // Before level 5 the page has no day and no gift, and a claim is refused. The first-user
        // call is therefore sent once more after Reach(5), and only then does the first visit find
        // day 1.
        Assert.Equal(((1, 0, 0), Refused), (Page(), Try(claim).Status));
        Reach(5);
        Ask<DailyBonusFirstUserResProtocol>(new DailyBonusFirstUserReqProtocol { userId = _id });

        (int DaysAway, int Group, int Day)[] visits =
            [(0, 1, 1), (1, 1, 2), (3, 1, 3), (1, 1, 4), (1, 1, 5), (1, 2, 1), (1, 2, 2), (1, 2, 3), (1, 2, 4), (1, 2, 5), (8, 3, 1)];
        // Days missed skip no page: three days away lead from day 2 to day 3. Day 5 is followed by
        // day 1 of the next group.
        foreach (var (daysAway, group, day) in visits)
        {
            Clock.Advance(TimeSpan.FromDays(daysAway));
            Assert.Equal((group, day, 1), Page());
            var gifts = Ask<DailyBonusRewardResProtocol>(claim).clientRewards;
            Assert.NotEmpty(gifts);
            Assert.Equal((group, day, 0), Page());

            // Claiming again without a key, as an older game does after a lost reply, gives the gifts kept on the device once more, and
            // no currency.
            var kept = gifts.FindAll(gift => gift.refType != nameof(eRefType.currency)).ConvertAll(Json.Write);
            var again = Try(claim);
            // Only gifts that are no currency are given again. A day that pays currency alone
            // keeps nothing, so its second claim is refused. Gifts are compared as JSON text,
            // which compares their values and not the object references.
            Assert.Equal(kept.Count > 0 ? 200 : Refused, again.Status);
            Assert.Equal(kept, again.Status == 200 ? Json.Read<DailyBonusRewardResProtocol>(again.Body).clientRewards.ConvertAll(Json.Write) : []);
        }

        // The clock starts at 09:00 UTC and has moved by whole days, which leaves 15 hours until
        // midnight.
        Assert.Equal(15 * 3600, Contents.eventDailyBonus.leftRewardTime);
        // Each visit sent its claim twice, so a currency paid by the second one would show up in
        // this sum.
        Assert.Equal(new Funds(130, 130), WithPlayer(_id, player => player.Balance));

        // A claim later that day, when the game's countdown ran ahead of the server's day, is no retry.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(Refused, Try(claim).Status);

        (int, int, int) Page() => Contents.eventDailyBonus is var bonus ? (bonus.bonusGroup, bonus.rewardDay, bonus.isReward) : default;
    }

    /// <summary>
    /// From level 26 the steps lie 1, 3 and 5 ahead. At 156 that would end on 161, so the third
    /// step is drawn back to 160. At 158 the mission starts on the player's own level, which is not
    /// cleared yet. At 159 only two levels are left, too few for three steps, and the levels are
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0, 0)]
    [InlineData(26, 27, 29, 31)]
    [InlineData(156, 157, 159, 160)]
    [InlineData(158, 158, 159, 160)]
    [InlineData(159, 0, 0, 0)]
    public void AMissionLiesOnThreeExistingLevelsAhead(int level, uint first, uint second, uint third)
    {
        Reach(level);

        Assert.Equal([first, second, third], MissionLevels);
        // This holds for the rows without a mission too: their levels are zero, but the time is
        // not.
        Assert.True(Contents.eventShortMission.eventTime > 0);
    }

    [Fact]
    public void AMissionStepPaysOnceWhenClearedInTime()
    {
        Reach(26);
        Assert.Equal([27u, 29, 31], MissionLevels);
        // Level 29 is a step of the mission but not cleared yet at level 26, so the claim is
        // refused. Reach(32) then clears up to 31, which covers the three steps.
        Assert.Equal(Refused, Try(Claim(29)).Status);
        Reach(32);
        var before = LogIn();

        // The reply to the claim still shows the fabric from before the reward; the 40 appear with
        // the next login.
        Assert.Equal(before.fabric, Ask<ShortMissionRewardResProtocol>(Claim(29)).me.fabric);
        Assert.Equal(before.fabric + 40, LogIn().fabric);

        // Claimed again without a key, as an older game does after a lost reply: the bomb once more, and the fabric no more.
        var again = Ask<ShortMissionRewardResProtocol>(Claim(29));
        Assert.Equal([(nameof(eRefType.ingameItem), 2u)], again.rewardData.Select(gift => (gift.refType, gift.rewardId)));
        // Level 28 is cleared but is no step of this mission, so it pays nothing.
        Assert.Equal((before.fabric + 40, Refused), (LogIn().fabric, Try(Claim(28)).Status));
        // A paid step reads 0 and keeps its place, so the other two stay where they were.
        Assert.Equal([27u, 0, 31], MissionLevels);

        // Five minutes after the mission's end a claim is still paid. Two hours later the step at
        // 31 is refused although it was cleared in time, and a new mission counts from level 32:
        // 33, 35, 37.
        Clock.Advance(ShortMissionFeature.Duration + TimeSpan.FromMinutes(5));
        Assert.Equal(200, Try(Claim(27)).Status);
        Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(Refused, Try(Claim(31)).Status);
        Assert.Equal([33u, 35, 37], MissionLevels);

        ShortMissionRewardReqProtocol Claim(uint level) => new() { userId = _id, clearLevel = level };
    }

    [Fact]
    public void AKeyedClaimSentAgainGetsItsFirstReplyAndAnotherClaimOfTheSameGiftIsRefused()
    {
        Reach(26);
        Assert.Equal([27u, 29, 31], MissionLevels);
        // Clears levels up to 29, so the step at 29 can be claimed while the one at 31 cannot.
        Reach(30);
        Ask<DailyBonusFirstUserResProtocol>(new DailyBonusFirstUserReqProtocol { userId = _id });
        var day = new DailyBonusRewardReqProtocol { userId = _id, requestKey = "day" };
        var step = new ShortMissionRewardReqProtocol { userId = _id, clearLevel = 29, requestKey = "step" };
        // Taken before either claim. The first day's gift must add no currency, so the step's 40
        // fabric is the whole difference expected.
        var paid = WithPlayer(_id, player => player.Balance) + new Funds(Fabric: 40);
        var (firstDay, firstStep) = (Try(day), Try(step));
        Assert.Equal((200, 200), (firstDay.Status, firstStep.Status));

        // Within the window in which a claim without a key is taken for a retry, a new key is a new claim of a gift already paid.
        Clock.Advance(TimeSpan.FromMinutes(1));
        // Status and body are both compared, so the repeat must return the first reply to the
        // letter.
        Assert.Equal((firstDay, firstStep), (Try(day), Try(step)));
        day.requestKey = "another day";
        step.requestKey = "another step";
        Assert.Equal((Refused, Refused), (Try(day).Status, Try(step).Status));
        Assert.Equal(paid, WithPlayer(_id, player => player.Balance));
        Assert.Equal([27u, 0, 31], MissionLevels);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(70)]
    [InlineData(161)]
    public void QuestsFitTheLevelAndADeleteHasItsCoolTime(int level)
    {
        // A player at level 1 has no quests, so the list is empty until Reach.
        Assert.Empty(Contents.quest.questList);
        Reach(level);
        for (var round = 0; round < 30; round++)
        {
            // The slot goes round 0, 1, 2, so in 30 rounds each slot is deleted ten times.
            var (ids, slot) = (QuestIds(), round % 3);
            // Slots are tied to groups: the first holds a quest of group 1, the second of group 2,
            // the third of group 3. A replacement has to come from the group of the quest it
            // replaces.
            Assert.Equal([1, 2, 3], ids.Select(id => Tables.GetQuestData(id)!.QuestGroup));
            Assert.All(ids.Select(Tables.GetQuestData), quest => Assert.InRange(level, quest!.MinLevel, quest.MaxLevel));

            var reply = Ask<QuestDeleteResProtocol>(new QuestDeleteReqProtocol { userId = _id, deleteId = ids[slot] }).quest;
            // The reply to a delete lists the new quest first, whichever slot it went to. Putting
            // it into ids at that slot must give the list the server reports next.
            Assert.NotEqual(ids[slot], reply.questList[0]!.questId);
            ids[slot] = reply.questList[0]!.questId;
            Assert.Equal(ids, QuestIds());
            Assert.Equal(Refused, Try(new QuestDeleteReqProtocol { userId = _id, deleteId = ids[0] }).Status);
            // Waits exactly as long as the reply says. The next round's delete must then pass,
            // which checks the countdown as well.
            Clock.Advance(TimeSpan.FromSeconds(reply.leftQuestDeleteTime));
        }
    }

    [Fact]
    public void ProgressAddsUpAndPaysEachNewlyCompleteQuestInSlotOrder()
    {
        Reach(14);
        var ids = QuestIds();

        // 4242 is none of the player's quests. It is passed over without failing the request, and
        // the reply lists just the quest that moved.
        Assert.Equal([(ids[0], 3)], Push((ids[0], 3), (4242, 1)).questList.Select(quest => (quest.questId, quest.progress)));
        // One negative amount refuses the whole request, including the sound push before it. The
        // next push shows this: 3 + 2 gives 5, where a counted 1 would give 6.
        Assert.Equal(400, Try(Request((ids[0], 1), (ids[1], -1))).Status);
        Assert.Equal(5, Assert.Single(Push((ids[0], 2)).questList).progress);

        // The quest in the first slot already stands at 5, so adding int.MaxValue would overflow
        // an int; the quest must still count as complete. The pushes come in the order third,
        // first, but the rewards are expected in slot order.
        var reply = Push((ids[2], int.MaxValue), (ids[0], int.MaxValue));
        Assert.Equal([Tables.GetQuestData(ids[0])!.RefId, Tables.GetQuestData(ids[2])!.RefId],
            reply.clientRewards.Select(reward => (int)reward!.refId));
        Assert.Equal((2, 100u, 0u), (reply.weeklyQuest.successCount, reply.me.jewel, reply.me.fabric));

        // A completed quest takes no more progress: it pays nothing again, and the following reply
        // leaves it out.
        Assert.Empty(Push((ids[0], 99)).clientRewards);
        Assert.Equal(ids[1], Assert.Single(Push((ids[0], 99), (ids[1], 99)).questList).questId);
    }

    [Fact]
    public void APushOrADeleteSentAgainWithItsKeyGetsItsFirstReplyAndChangesNothing()
    {
        Reach(14);
        var ids = QuestIds();
        var push = Request((ids[0], 3));
        push.requestKey = "push";
        var first = Try(push);
        Assert.Equal(first, Try(push));
        push.requestKey = "next push";
        // 3 + 3 gives 6. It would be 9 if the push sent again had counted.
        Assert.Equal(6, Ask<QuestProgressResProtocol>(push).questList[0]!.progress);

        var delete = new QuestDeleteReqProtocol { userId = _id, deleteId = ids[1], requestKey = "delete" };
        var deleted = Try(delete);
        // With the cool time over, it cannot be what holds the second delete back.
        Clock.Advance(QuestFeature.DeleteCoolTime);
        Assert.Equal((200, deleted), (deleted.Status, Try(delete)));
        // The middle slot holds the quest named in the first reply, so the repeat did not draw
        // another one.
        Assert.Equal([ids[0], Json.Read<QuestDeleteResProtocol>(deleted.Body).quest.questList[0]!.questId, ids[2]], QuestIds());
    }

    [Fact]
    public void TheWeeklyCountPaysEveryThirdSuccessWrapsAndEndsWithTheWeek()
    {
        Reach(14);
        List<(int, int)> steps = [];
        for (var success = 1; success <= 10; success++)
        {
            // 99 completes the quest in the first slot at once. WaitTime has to pass before that
            // slot offers a quest to complete again, and QuestIds is read anew for each round.
            var reply = Push((QuestIds()[0], 99));
            steps.Add((reply.weeklyQuest.successCount, reply.clientRewardsWeekly.Count));
            Clock.Advance(QuestFeature.WaitTime);
        }

        // The third, sixth and ninth success pay. The ninth also sets the count back, so it reads
        // 0 beside its reward, and the tenth starts again at 1.
        Assert.Equal([(1, 0), (2, 0), (3, 1), (4, 0), (5, 0), (6, 1), (7, 0), (8, 0), (0, 1), (1, 0)], steps);
        // One second before the reset the count is still there; at the very second it is gone.
        Clock.Advance(TimeSpan.FromSeconds(Contents.quest.weeklyQuest.leftResetTime - 1));
        Assert.Equal(1, Contents.quest.weeklyQuest.successCount);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Contents.quest.weeklyQuest.successCount);
    }

    [Fact]
    public void OnlyAWaitingQuestCanBeRefreshed()
    {
        Reach(14);
        var quest = QuestIds()[1];
        var refresh = new UseJewelReqProtocol { userId = _id, jewelProductId = 1001, productInfoId = quest };
        Assert.Equal((Refused, 100u), (Try(refresh).Status, LogIn().jewel));

        Push((quest, 99));
        // Read after the push, so that anything the completed quest pays does not blur the price
        // of 5 jewels checked below.
        var jewels = LogIn().jewel;

        Assert.Equal(jewels - 5, Ask<UseJewelResProtocol>(refresh).me.jewel);
        Assert.NotEqual(quest, QuestIds()[1]);
    }

    /// <summary>
    /// The level is one past the last clear in an unbroken run, so Reach(26) uploads levels 1 to
    /// 25. Levels uploaded before may come again, since uploads are merged. The level must be at
    /// least 1, as Enumerable.Range throws on a negative count.
    /// </summary>
    private void Reach(int level) => UploadClears(_id, Enumerable.Range(1, level - 1));

    private int[] QuestIds() => [.. Contents.quest.questList.Select(quest => quest!.questId)];

    private QuestProgressReqProtocol Request(params (int Id, int Amount)[] pushes) => new()
    {
        userId = _id,
        progressInfo = [.. pushes.Select(push => new stReqProgressPushData { questId = push.Id, addProgress = push.Amount })],
    };

    private QuestProgressResProtocol Push(params (int Id, int Amount)[] pushes) => Ask<QuestProgressResProtocol>(Request(pushes));
}
