/*
 * Reports item and buff use for a finished play. It fetches the shared record itself, so the
 * play's use must already be in it when the event is filled.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The items and buffs of the play that has just ended.</summary>
public sealed class FBAppEvent_LvFinishItem : FBAppEvent
{
    public override string LogEvent => "LEVEL_FINISH_ITEM";

    public void SetLevelEndItem(uint level, bool isClear)
    {
        var record = Global.AppEventDataMgr.GetData<FBAppEventData_LvFinishItem>();
        Add("LEVEL_NUBERS", level);
        AddEverPay();
        // Zero when no level start time is set.
        Add("LEVEL_CLEARED_TIME", LevelSeconds);
        AddUserStatus();
        Add("LINE_CLEAR_COUNT", record.LineClearCount);
        Add("BOMB_COUNT", record.BombCount);
        Add("LASER_COUNT", record.LaserCount);
        // Despite their names these three are flags, and they go out as YES or NO.
        AddBuffs(record.ChargeSkillGaugeCount, record.MultiScoreCount, record.TripleSubBubbleCount);
        Add("INGAME_ITEM_ALL_COUNT", record.IngameItemAllCount);
        Add("BUFF_ITEM_ALL_COUNT", record.BuffItemAllCount);
        AddCleared(isClear);
    }
}
