using System.Collections;

namespace Quillmar.Game.Widget;

// The four ways to more hearts. A refill or a video's heart lost on its way stays kept and comes later; the player hears of it now.
public sealed partial class LivesInfoPopupWidget
{
    private bool IsShown => this.Exists() && IsActive;

    private void OnClickBuy()
    {
        if (!Global.NetMgr.CheckConnectWarningPopup() || Global.GameDataMgr.GameData.GetHeartProduct() is not { } product)
        {
            return;
        }

        _isEffectPlaying = true;
        if (Global.UserMgr.CurJewel >= product.JewelPrice)
        {
            Global.RequestUseJewel(product.UID, 0, (_, _) => ShowRefill(), Global.NetMgr.WarnIfLostOnTheWay);
        }
        else
        {
            ShopPopupWidget.Open(FBAppEvent_JewelShop.eJewelShop.LOBBY);
        }
    }

    private void OnClickFree()
    {
        Heart.SetCurrent(UserHeart.FullCount);
        ShowRefill();
    }

    private void OnClickAds() => Global.AdsManager.showReward(reward =>
    {
        if (reward is not null)
        {
            Global.Instance.StartRoutine(ClaimAdHeart());
        }
    });

    private IEnumerator ClaimAdHeart()
    {
        yield return Wait.EndOfFrame;
        Global.RequestAds(Global.HeartAdId, (_, _) => ShowRefill(), Global.NetMgr.WarnIfLostOnTheWay);
    }

    // A server that has gone since the last look is found out by the request itself, which then tells the player as offline does.
    private void OnClickRequest()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.RequestUserTimes(
                (_, _) =>
                {
                    if (IsShown)
                    {
                        Global.WidgetMgr.ShowWidget(Constants.GameSendlivesPopupWidgetName);
                    }
                },
                () =>
                {
                    if (IsShown)
                    {
                        Global.NetMgr.CheckConnectWarningPopup();
                    }
                });
        }
    }

    /// <summary>The reply has brought the hearts, also when it outlives the popup.</summary>
    private void ShowRefill()
    {
        Global.SoundMgr.PlayUISFX("sfx_ui_lives_purchase");
        if (IsShown)
        {
            _isEffectPlaying = true;
            _animator.Play(RefillState, 0);
            _itemEff.FlyToCounter(eGameDataType.heart_limited);
            _buyButton.Remove();
            _freeButton.Remove();
        }
    }
}
