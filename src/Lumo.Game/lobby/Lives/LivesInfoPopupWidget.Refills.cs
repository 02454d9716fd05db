using System.Collections;

namespace Quillmar.Game.Widget;

// The four ways to more hearts.
public sealed partial class LivesInfoPopupWidget
{
    private void OnClickBuy()
    {
        if (!Global.NetMgr.CheckConnectWarningPopup() || Global.GameDataMgr.GameData.GetHeartProduct() is not { } product)
        {
            return;
        }

        _isEffectPlaying = true;
        if (Global.UserMgr.CurJewel >= product.JewelPrice)
        {
            Global.RequestUseJewel(product.UID, 0, (_, _) => ShowRefill());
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
        Global.RequestAds(Global.HeartAdId, (_, _) => ShowRefill());
    }

    private void OnClickRequest()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.RequestUserTimes((_, _) =>
            {
                if (this.Exists() && IsActive)
                {
                    Global.WidgetMgr.ShowWidget(Constants.GameSendlivesPopupWidgetName);
                }
            });
        }
    }

    /// <summary>The reply has brought the hearts, also when it outlives the popup.</summary>
    private void ShowRefill()
    {
        Global.SoundMgr.PlayUISFX("sfx_ui_lives_purchase");
        if (this.Exists() && IsActive)
        {
            _isEffectPlaying = true;
            _animator.Play(RefillState, 0);
            _itemEff.FlyToCounter(eGameDataType.heart_limited);
            _buyButton.Remove();
            _freeButton.Remove();
        }
    }
}
