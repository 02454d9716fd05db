// What a purchase or a watched video brings. The reply's handler delivers it, from the call it answers, so that a call sent again
// without the screen that asked delivers too; that screen, when it still waits, only shows what came.
public sealed partial class Global
{
    public const uint HeartAdId = 1;
    public const uint MovesAdId = 2;
    public const uint ContinueAdId = 4;

    private static UserHeart Heart => UserMgr.GetData<UserHeart>();

    /// <summary>Hands out a product's items. Its jewels and fabric are in the balances that the reply has set.</summary>
    /// <param name="optionValue">The quest whose wait a quest refresh ends.</param>
    private static void DeliverProduct(JewelProductDataSheet product, int optionValue)
    {
        foreach (var piece in product.Pacakge?.lstPackagePiece ?? [])
        {
            switch (piece.ItemType)
            {
                case eGameDataType.jewel or eGameDataType.fabric:
                    break;
                case eGameDataType.heart:
                    Heart.SetCurrent(piece.Value);
                    break;
                case eGameDataType.addBubble:
                    DeliverMoves(IngameContinueWidget.TakeMoves((int)piece.Value, isBought: true));
                    break;
                case eGameDataType.questReset:
                    // The popup asks for the successor of a quest whose wait is over.
                    QuestMgr.QuestDataList.Find(quest => quest?.QuestId == optionValue)?.LeftTime = 0;
                    break;
                case var kind when IngameItem.Of(kind) is { } item:
                    // Into the stock, which outlasts the play that bought it.
                    IngameDataManager.instance.BuyIngameItem(item.Stock, (int)piece.Value);
                    break;
                default:
                    UserMgr.GrantReward(piece.ItemType, piece.Value);
                    break;
            }
        }

        // Moves say for themselves whether they came in time.
        if (product.Pacakge?.lstPackagePiece.Exists(piece => piece.ItemType == eGameDataType.addBubble) != true)
        {
            TellIfUnasked();
        }
    }

    private static object[] OnAdsResult()
    {
        switch ((NetMgr.CurrentRequest as AdsReqProtocol)?.adId)
        {
            case HeartAdId:
                Heart.SetCurrent(Heart.CurrentCnt + 1);
                TellIfUnasked();
                break;
            case MovesAdId:
                DeliverMoves(InGameWidget.TakeVideoMoves());
                break;
            case ContinueAdId:
                DeliverMoves(IngameContinueWidget.TakeMoves(IngameContinueWidget.VideoMoves, isBought: false));
                break;
        }

        return NoValues;
    }

    /// <summary>What a call sent again without its screen brought comes unseen, so the player is told that it has arrived.</summary>
    private static void TellIfUnasked()
    {
        if (NetMgr.IsAnsweringNobody)
        {
            WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", "string_kept_arrived");
        }
    }

    /// <summary>
    /// Moves exist only in the play that asked for them, and only while it waits for them. When the reply comes later, as after a
    /// lost reply, there is nothing to add them to, and the player is told so. Their jewels stay spent.
    /// </summary>
    private static void DeliverMoves(bool isTaken)
    {
        if (!isTaken)
        {
            WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", "string_moves_too_late");
        }
    }
}
