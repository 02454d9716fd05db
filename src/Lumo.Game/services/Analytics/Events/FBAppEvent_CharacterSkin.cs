/*
 * Copies a boutique visit's record into the event, in the order the receiver expects. The helper
 * calls between the Add calls append keys too, so moving one changes that order.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The boutique is closed.</summary>
public sealed class FBAppEvent_CharacterSkin : FBAppEvent
{
    public override string LogEvent => "CHARACTER_SKIN";

    public void SetCharacterSkin(FBAppEventData_CharacterSkin record)
    {
        Add("LEVEL_NUBERS", record.UserLevel);
        Add("POPUP_LEVEL_NUMBERS", record.Popup_level);
        Add("POPUP_ICON_NUMBERS", record.Popup_icon);
        AddEverPay();
        Add("MAGIC_THREADS_OPEN", record.IsThreads);
        Add("MAGIC_THREADS_BUY_COIN", record.Threads_coin);
        // This and COIN_STORE_PAY are sent as zero whatever the record holds.
        Add("MAGIC_THREADS_PAY_MONEY", 0u);
        Add("COIN_STORE_OPEN", record.IsCoinOpen);
        Add("COIN_STORE_PAY", 0u);
        // The chosen character goes out as a name and not as a number.
        Add("LAST_CHARACTER_CHOICE", DataAsist.ToName(record.LastSelect));
        Add("WRENNA_PAY_SKIN", record.WrennaPayedSkin);
        Add("BRAMBLET_PAY_SKIN", record.BrambletPayedSkin);
        Add("FERRICK_PAY_SKIN", record.FerrickPayedSkin);
        Add("LION_PAY_SKIN", record.LionPayedSkin);
    }
}
