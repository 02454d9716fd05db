/*
 * Describes a claimed gift by its place in the mission, its type and the level and time at which
 * it was earned.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>A short mission's gift has been claimed.</summary>
public sealed class FBAppEvent_LumoGiftReward : FBAppEvent
{
    public override string LogEvent => "LUMO_GIFT_REWARD";

    public void SetLumoGiftReward(FBAppEventData_LumoGiftReward record)
    {
        Add("PLAYER_CURRENT_LEVEL", Play.MaxLevel - 1);
        // Any number other than 2 or 3 is sent as FIRST.
        Add("LUMO_GIFT_NUMBER", record.RewardTypeNumber switch { 2 => "SECOND", 3 => "THIRD", _ => "FIRST" });
        Add("LUMO_GIFT_TYPE", Digits(record.RewardTypeIndex));
        AddUserStatus();
        AddEverPay();
        Add("LEVEL_NUMBERS", record.RewardLevel);
        // Integer division keeps whole hours only: 7199 seconds give "1" and 7200 give "2".
        Add("LUMO_GIFT_LEVEL_TIME", Digits(record.RemainTime / (int)TimeSpan.SecondsPerHour));
        Add("LUMO_GIFT_LEVEL_MORE_MOVE", record.CountLevelMoreMove);
        Add("LUMO_GIFT_LEVEL_PAY", 0);
    }
}
