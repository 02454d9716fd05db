/*
 * Turns a claimed bonus into parameters, with its kind as a word and the local hour of the claim
 * as text, so 15:40 gives "15".
 */
namespace Quillmar.Game.AppEvent;

/// <summary>A daily bonus has been claimed.</summary>
public sealed class FBAppEvent_DailyBonus : FBAppEvent
{
    public override string LogEvent => "DAILY_BONUS";

    public void SetDailyBonus(int bonusType, int bonusGetDay)
    {
        Add("LEVEL_NUMBERS", Play.MaxLevel);
        AddEverPay();
        // Any type other than 1 or 2 counts as WELCOME BACK.
        Add("BONUS_GET_TYPE", bonusType switch { 1 => "NEW", 2 => "NORMAL", _ => "WELCOME BACK" });
        Add("BONUS_GET_STEP", bonusGetDay);
        Add("BONUS_GET_TIME", Digits(WallClock.Now.Hour));
    }
}
