/*
 * Reports one visit to the shop: where it was opened from, how long it lasted and how often it was
 * opened.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The jewel shop is closed with its button.</summary>
public sealed class FBAppEvent_JewelShop : FBAppEvent
{
    /// <summary>Where the shop was opened from.</summary>
    public enum eJewelShop
    {
        /// <summary>
        /// The member names themselves are sent as JEWEL_SHOP_WHERE, so renaming one changes the
        /// data.
        /// </summary>
        LOBBY,
        INGAME_ITEM,
        INGAME_MORE_MOVE,
        CHARACTER_SKIN_COIN,
        QUEST_POPUP,
    }

    public override string LogEvent => "JEWEL_SHOP";

    public void SetJewelShop(FBAppEventData_JewelShop record)
    {
        Add("LEVEL_NUMBERS", Play.MaxLevel);
        AddEverPay();
        Add("JEWEL_SHOP_WHERE", record.Where.ToString());
        // The four purchase values are constants and do not depend on the record.
        Add("JEWEL_PURCHASE", false);
        Add("JEWEL_PURCHASE_SUCCESS", Null);
        Add("JEWEL_PURCHASE_TYPE", 0);
        Add("JEWEL_PURCHASE_COUNT", 0);
        // Measured while the event is filled, so it must be sent as the shop closes.
        Add("JEWEL_SHOP_TIME", FBAppEventData.SecondsSince(record.TimeRecordOpen));
        Add("JEWEL_SHOP_OPEN_TIME", record.TimeShopOpen);
    }
}
