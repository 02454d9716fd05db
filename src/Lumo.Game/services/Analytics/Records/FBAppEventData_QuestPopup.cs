/*
 * Gathers what the quest popup's event reports, partly pushed in by callers and partly read from
 * the quest manager. SetQuest takes a snapshot of the first three quests and the success count, so
 * later quest changes show only after another call. The resets are split between Initlize and
 * AfterInit, and neither touches that snapshot.
 */
using System.Globalization;

namespace Quillmar.Game.AppEvent;

/// <summary>One visit to the quest popup.</summary>
public sealed class FBAppEventData_QuestPopup : FBAppEventData
{
    private const string NoQuest = "NO";
    private const string NoReward = "0";

    public bool Group1_State { get; private set; }

    public bool Group2_State { get; private set; }

    public bool Group3_State { get; private set; }

    public string Group1_Name { get; private set; } = NoQuest;

    public string Group2_Name { get; private set; } = NoQuest;

    public string Group3_Name { get; private set; } = NoQuest;

    public bool IsShopeOpen { get; set; }

    public int Quest7DayCount { get; private set; }

    public string Quest7DayReward { get; private set; } = NoReward;

    public bool IsReward { get; private set; }

    /// <summary>The level just played was cleared.</summary>
    public bool IsLevelSuccess { get; set; }

    /// <summary>False only while a finished quest, its reward taken, waits for its successor.</summary>
    public static bool GetGroupState(int index) =>
        !(QuestAt(index) is { LeftTime: >= 1, RewardDataStruct.value: 0 } quest && quest.isComplete());

    /// <summary>
    /// A missing quest has state true but still gets the placeholder name, because the lookup
    /// yields null.
    /// </summary>
    public static string GetGroupName(int index, bool isNotCool) =>
        isNotCool && QuestAt(index) is { } quest ? quest.QuestId.ToString(CultureInfo.InvariantCulture) : NoQuest;

    public void Initlize() => (IsShopeOpen, Quest7DayReward) = (false, NoReward);

    public void AfterInit() => IsReward = IsLevelSuccess = false;

    public void SetQuest()
    {
        (Group1_State, Group2_State, Group3_State) = (GetGroupState(0), GetGroupState(1), GetGroupState(2));
        // Each name depends on the state set just above, so the states must come first.
        Group1_Name = GetGroupName(0, Group1_State);
        Group2_Name = GetGroupName(1, Group2_State);
        Group3_Name = GetGroupName(2, Group3_State);
        Quest7DayCount = Global.QuestMgr.popQuestData?.SuccessCount ?? 0;
    }

    public void UpdateReward7Day()
    {
        // Only the last reward counts; with no quest data or an empty list the earlier value
        // stays.
        if (Global.QuestMgr.popQuestData?.GetRewardList is [.., var last])
        {
            Quest7DayReward = last.refId.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UpdateRewardQuest() => IsReward = true;

    private static NormalQuestData? QuestAt(int index) => Global.QuestMgr.QuestDataList.ElementAtOrDefault(index);
}
