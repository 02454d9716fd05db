namespace Quillmar.Game.Widget;

// Taking an offer.
public partial class IngameContinueWidget
{
    public const int FreeMoves = 5;
    public const int VideoMoves = 2;

    private const uint LastFreeLevel = 5;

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
            // The reply's handler continues the play through TakeMoves.
            JewelPayment.Pay(product, FBAppEvent_JewelShop.eJewelShop.INGAME_MORE_MOVE, static () => { }, AcceptPresses);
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

    /// <summary>
    /// Continues the play with the moves that a reply has brought, provided that a continue popup still offers them: only there can a
    /// play take moves. Paid moves count as a continue. The offer's items are in the stock already.
    /// </summary>
    /// <returns>Whether the play took them.</returns>
    public static bool TakeMoves(int moves, bool isBought)
    {
        if (Scenes.FindAll<IngameContinueWidget>().FirstOrDefault(popup => popup.IsOffering) is not { } popup)
        {
            return false;
        }

        if (isBought)
        {
            IngameAdaptor.instance.AddMoreMoveCnt();
            Global.BrazeMgr.ActEvent("+5 move buy", "buy", 1);
            Global.AppEventDataMgr.GetData<FBAppEventData_LumoGiftReward>().CountLevelMoreMove++;
            Data.AddContinueCount();
        }

        popup.closePopup(moves);
        return true;
    }

    private void OnRewarded(Reward? reward)
    {
        if (reward is null)
        {
            AcceptPresses();
            return;
        }

        Data.WatchingContinueRewardAds();
        StartRoutine(VideoReward.Claim(Global.ContinueAdId, static () => { }, AcceptPresses));
    }
}
