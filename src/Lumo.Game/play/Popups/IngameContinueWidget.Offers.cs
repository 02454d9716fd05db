namespace Quillmar.Game.Widget;

// Taking an offer.
public partial class IngameContinueWidget
{
    public const int FreeMoves = 5;
    public const int VideoMoves = 2;

    private const uint LastFreeLevel = 5;
    private const uint ContinueAdId = 4;

    private static bool IsFree => IngameAdaptor.instance.PlayLevel <= LastFreeLevel;

    public void ClickContinue()
    {
        if (!TakePress())
        {
            return;
        }

        if (IsFree)
        {
            closePopup(FreeMoves);
        }
        else if (Global.GameDataMgr.GameData.FindInGameEndItem(Data.ContinueUseCount + 1) is { } product)
        {
            JewelPayment.Pay(product, FBAppEvent_JewelShop.eJewelShop.INGAME_MORE_MOVE, () => closePopup(Deliver(product)), AcceptPresses);
        }
        else
        {
            AcceptPresses();
        }
    }

    public void ClickAdsContinue()
    {
        if (TakePress())
        {
            Global.AdsManager.showReward(OnRewarded);
        }
    }

    /// <summary>Hands out a paid offer's items, and returns its moves.</summary>
    private static int Deliver(JewelProductDataSheet product)
    {
        var moves = 0;
        foreach (var piece in product.Pacakge?.lstPackagePiece ?? [])
        {
            if (IngameItem.Of(piece.ItemType) is { } item)
            {
                Data.BuyIngameItem(item.Stock, (int)piece.Value);
            }
            else if (piece.ItemType == eGameDataType.addBubble)
            {
                moves = (int)piece.Value;
                IngameAdaptor.instance.AddMoreMoveCnt();
                Global.BrazeMgr.ActEvent("+5 move buy", "buy", 1);
                Global.AppEventDataMgr.GetData<FBAppEventData_LumoGiftReward>().CountLevelMoreMove++;
            }
        }

        if (moves != 0)
        {
            Data.AddContinueCount();
        }

        return moves;
    }

    private void OnRewarded(Reward? reward)
    {
        if (reward is null)
        {
            AcceptPresses();
            return;
        }

        Data.WatchingContinueRewardAds();
        StartRoutine(VideoReward.Claim(ContinueAdId, () => closePopup(VideoMoves), AcceptPresses));
    }
}
