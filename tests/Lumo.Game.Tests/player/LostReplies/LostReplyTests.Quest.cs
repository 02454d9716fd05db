using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed partial class LostReplyTests
{
    private static IEnumerable<LostReply> QuestRows =>
    [
        // Two quests complete and the week reaches its second gift, which is an item; the third quest moves halfway, so that an amount
        // counted twice shows. The lobby's next visit pushes again, and its quest act hands out the boxes.
        new("a quest push", "quest/progress", PlayerWithFourQuestsThisWeek, PushTwoAndAHalfQuests, game => game.EnterLobby(), Quests)
        {
            Settle = game =>
            {
                game.EnterLobby();
                game.WaitForServer();
            },
        },

        // The lobby's push is lost; the next level counts more, and its result sends the push first. Its reply must leave what the
        // level counted for the push at the lobby's next visit.
        new("a quest push and a level after it", "quest/progress", () => TestGame.InLobby(14), PushTwoOnTheFirstQuest, game => { },
            Quests)
        {
            Settle = PlayALevelThatCountsThreeMore,
        },

        // A delete whose reply is lost goes out again when the connection comes back, without the popup that asked.
        new("a quest delete", "quest/delete", () => TestGame.InLobby(14), DeleteTheLastQuest, ConnectionComesBack, Quests),
    ];

    private static TestGame PlayerWithFourQuestsThisWeek() => InLobbyAfter(14, call => call.Sql.Execute(
        $"INSERT OR REPLACE INTO quest_weeks VALUES ({Global.UserMgr.CurUserID}, {ThisWeek(call)}, 4)"));

    private static void PushTwoAndAHalfQuests(TestGame game)
    {
        TestGame.AdvanceQuest(0);
        TestGame.AdvanceQuest(1);
        TestGame.AdvanceQuest(2, share: 0.5f);
        game.PushQuests();
        game.WaitForServer();
    }

    private static void PushTwoOnTheFirstQuest(TestGame game)
    {
        var quest = Global.QuestMgr.QuestDataList[0]!;
        Global.QuestMgr.SaveAddProgress(quest.DataSheet!.QuestType, 2, quest.ClearLevelQuestValue);
        game.PushQuests();
        game.WaitForServer();
    }

    private static void PlayALevelThatCountsThreeMore(TestGame game)
    {
        InLobby(game);
        game.StartLevel(14);
        game.WaitForTurn();
        var quest = Global.QuestMgr.QuestDataList[0]!;
        Global.QuestMgr.SaveAddProgress(quest.DataSheet!.QuestType, 3, quest.ClearLevelQuestValue);
        WinPlay(game);
        InLobby(game);
    }

    private static void DeleteTheLastQuest(TestGame game)
    {
        game.Click("Quest");
        game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());
        game.Click("Quest_3/QuestModeContainer/btn_Del");
        game.WaitForServer();
        game.Run(1);
        game.Click("btn_Close");
        game.WaitUntilHidden<QuestPopupWidget>();
    }

    private static void ConnectionComesBack(TestGame game)
    {
        game.HasNetwork = false;
        game.WaitForServer();
        game.HasNetwork = true;
        game.WaitForServer();
    }

    // The server's weeks are counted from its days, which turn at midnight UTC.
    private static int ThisWeek(Call call) => DateOnly.FromDateTime(call.Now.UtcDateTime).DayNumber / 7;

    /// <summary>The quests, the week and the balances on both sides, and the items and boosters that boxes have handed out.</summary>
    private static string Quests(TestGame game)
    {
        var quests = Global.QuestMgr;
        var device = quests.QuestDataList.Select(quest =>
            quest is null ? "none" : $"{quest.QuestId}: {quest.Progress}+{quest.AddProgress} reward {quest.RewardDataStruct.value}");
        var week = quests.popQuestData?.SuccessCount;
        var id = Global.UserMgr.CurUserID;
        var server = game.Server.Transact(call => call.Sql.Query(
            $"SELECT quest, progress FROM quests WHERE player = {id} ORDER BY quest_group",
            row => $"{row.Number("quest")}: {row.Number("progress")}"));
        var serverWeek = game.Server.Transact(call => call.Sql.Number(
            $"SELECT successes FROM quest_weeks WHERE player = {id} AND week = {ThisWeek(call)}"));
        var serverDeletes = game.Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM quest_deletes WHERE player = {id}"));
        var buffs = Enum.GetValues<eBuffItem>().Select(buff => $"{buff} {(Global.UserMgr.GetLifeTimeToSecond(buff) + 150) / 300}");
        return $"""
            device: {string.Join(", ", device)}; week {week}; delete locked {quests.DeleteQuestCoolTime > 0}
            server: {string.Join(", ", server)}; week {serverWeek}; deletes {serverDeletes}
            balances: {EventSteps.Balance} on the server {game.ServerBalance()}
            items {string.Join(" ", EventSteps.Items)}; boosters {string.Join(", ", buffs)}
            boxes held {Global.UserMgr.GetData<UserPlay>().BoxRewards.Count}, quest reward due {quests.isRewardQuest}
            """;
    }
}
