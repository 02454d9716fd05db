/*
 * Sends the state and name of three quest groups, along with the seven-day progress and the level
 * result behind the popup.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The quest popup is hidden after showing its progress.</summary>
public sealed class FBAppEvent_QuestPopup : FBAppEvent
{
    public override string LogEvent => "QUEST_POPUP";

    public void SetQuestPopup(FBAppEventData_QuestPopup record)
    {
        // One below MaxLevel, unlike LEVEL_NUMBERS below, which takes the last level.
        Add("PLAYER_CURRENT_LEVEL", Play.MaxLevel - 1);
        Add("QUEST_STATE_GROUP1", record.Group1_State);
        Add("QUEST_STATE_GROUP2", record.Group2_State);
        Add("QUEST_STATE_GROUP3", record.Group3_State);
        Add("QUEST_NAME_GROUP1", record.Group1_Name);
        Add("QUEST_NAME_GROUP2", record.Group2_Name);
        Add("QUEST_NAME_GROUP3", record.Group3_Name);
        Add("JEWEL_SHOP_OPEN", record.IsShopeOpen);
        // Without a reward the level is 0 and the clear flag is NO, even if the level was won.
        Add("LEVEL_NUMBERS", record.IsReward ? Play.LastLevel : 0);
        Add("LEVEL_NUMBERS_CLEAR", record.IsLevelSuccess && record.IsReward);
        Add("QUEST_7DAY_COUNT", record.Quest7DayCount);
        Add("7DAY_QUEST_REWARD", record.Quest7DayReward);
        AddUserStatus();
        AddEverPay();
        Add("LEVEL_PAY", 0);
    }
}
