/*
 * Takes a single game through quests, the daily bonus, the short mission, the notices in a level
 * and the quest cards, saving pictures on the way. The steps share that game's clock, quest
 * progress and open screens, so each one closes what it opened before the next begins. TakeIcons
 * runs last because the canvas it puts up is not taken down again.
 */
using Lumo.Content;
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Dev;

/// <summary>The daily calendar, the short mission, the quests and their notice.</summary>
internal sealed class EventsShots : ShotSet
{
    public override void Take()
    {
        using var game = TestGame.InLobby(70, device: Device);
        TakeQuests(game);
        TakeCalendar(game);
        TakeMission(game);
        TakeNotice(game);
        TakeIcons(game);
    }

    private void TakeQuests(TestGame game)
    {
        TestGame.AdvanceQuest(0, 0.6f);
        TestGame.AdvanceQuest(1, 0.3f);
        game.PushQuests();
        var popup = Open();
        game.RunUntil(() => popup.isProgressComplete);
        Save(game, "quests");

        // Each round closes the popup, lets the quests' wait pass and logs in again before adding
        // progress, then opens the popup to collect. The first round advances quests 0, 1 and 2,
        // the second only 1, which leaves a mix of states for the next picture.
        foreach (var finished in new int[][] { [0, 1, 2], [1] })
        {
            game.Click("btn_Close");
            game.Clock.Advance(QuestFeature.WaitTime);
            game.LogIn();
            Array.ForEach(finished, index => TestGame.AdvanceQuest(index));
            TestGame.AdvanceQuest(0, 0.5f);
            game.PushQuests();
            game.CollectQuestRewards(Open());
        }

        game.Run(1);
        Save(game, "quests-waiting");
        game.Click("btn_Close");

        static QuestPopupWidget Open() => (QuestPopupWidget)Global.WidgetMgr.ShowWidget(Constants.QuestPopupWidgetName)!;
    }

    private void TakeCalendar(TestGame game)
    {
        game.Call((result, failed) => Global.RequestDailyBonusFirstUser(result, failed));
        for (var day = 1; day <= DailyBonusEvent.MaxDay; day++)
        {
            game.ComeBackAfter(TimeSpan.FromDays(1));
            game.WaitFor<DailyBonusPopupWidget>();
            // Odd days are pictured, day 3 after a longer run of 2.2. Even days still go through
            // the popup and the lobby acts, as the calendar has to advance day by day.
            if (day % 2 == 1)
            {
                game.Run(day == 3 ? 2.2 : 0.7);
                Save(game, $"daily-bonus-{day}");
            }

            game.PlayLobbyActs();
        }

        game.PressBack();
    }

    private void TakeMission(TestGame game)
    {
        Global.WidgetMgr.ShowWidget(Constants.ShortMissionEventPopupWidgetName);
        game.Run(1.1);
        Save(game, "short-mission");
        game.Click("btn_Ok");
    }

    private void TakeNotice(TestGame game)
    {
        game.StartLevel(70);
        game.WaitForTurn();
        foreach (var (name, share) in new[] { ("quest-notice", 0.8f), ("quest-notice-completed", 1) })
        {
            TestGame.AdvanceQuest(1, share);
            Global.QuestMgr.ShowNotice();
            game.Run(1.2);
            Save(game, name);
            // The first notice must be gone before the second is asked for, or the two would
            // overlap in the picture.
            game.WaitUntilHidden<QuestNoticeWidget>();
        }

        game.LeaveLevel();
    }

    private void TakeIcons(TestGame game)
    {
        var kinds = Global.GameDataMgr.GameData.QuestDataList.GroupBy(quest => quest.QuestType).ToList();
        var cards = kinds.ConvertAll(_ => Kit.Card("Card", 360, 180).ShowingQuest(1, new(160, 48), new(84, 0)));
        Kit.Group("Icons", Kit.Picture("Sky", "kit_dusk"), Kit.Grid("Grid", 2, new(360, 180), 8, cards).AtTop(10))
            .With<Canvas>().SetParent(null);
        foreach (var (index, kind) in kinds.Index())
        {
            // The index wraps round the quests of a kind: at index 5, a kind with 3 quests gives
            // its element 2. Progress grows with the index too, so a target of 24 at index 3 shows
            // 24 * 3 / 12 = 6.
            var quest = kind.ElementAt(index % kind.Count());
            cards[index].Require<QuestCard>().Show(quest, quest.TargetCount * index / 12);
        }

        game.Frames();
        Save(game, "quest-icons");
    }
}
