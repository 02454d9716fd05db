namespace Lumo.Driver;

// Quests and live events.
public sealed partial class TestGame
{
    /// <summary>Reports what a play would have to, to bring a quest to that share of its target.</summary>
    public static void AdvanceQuest(int index, float share = 1)
    {
        var quest = Global.QuestMgr.QuestDataList[index]!;
        var sheet = quest.DataSheet!;
        Global.QuestMgr.SaveAddProgress(sheet.QuestType, (int)(sheet.TargetCount * share) - quest.Progress, quest.ClearLevelQuestValue);
    }

    /// <summary>Pushes the quests' progress, as the lobby's first act does.</summary>
    public void PushQuests()
    {
        var isDone = false;
        Global.QuestMgr.CheckQuestProgressProtocol(() => isDone = true);
        RunUntil(() => isDone);
    }

    /// <summary>Opens the gift boxes of the quest popup's check, until the popup can be closed.</summary>
    /// <returns>How many boxes there were.</returns>
    public int CollectQuestRewards(QuestPopupWidget popup)
    {
        for (var boxes = 0; ; boxes++)
        {
            RunUntil(() => popup.isProgressComplete || IsShown<GameRewardPopupWidget>());
            if (popup.isProgressComplete)
            {
                return boxes;
            }

            Click("Button_Next");
            Click("Button_Next");
            WaitUntilHidden<GameRewardPopupWidget>();
        }
    }

    /// <summary>Quits, stays away and comes back to the lobby, whose acts are still to play.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        // Reports are sent without waiting for them, and quitting would cut off the last one.
        WaitForServer();
        Stop();
        Clock.Advance(away);
        Boot(skipSplash: true);
        LogIn();
        GoToLobby();
    }
}
