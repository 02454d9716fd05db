namespace Quillmar.Game.Widget;

// The row's three buttons. A reply can outlive the row, and its reward is granted all the same.
public sealed partial class MailInfo
{
    private bool _isReading;

    public uint PostId => _data.id;

    /// <summary>The row has sent its post's read and waits for the reply.</summary>
    public bool IsReading => _isReading;

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    private void OnClaim()
    {
        if (_isReading || !Global.NetMgr.CheckConnectWarningPopup())
        {
            return;
        }

        if (_data.RewardKind == eGameDataType.heart && !Heart.AbleIncHeart())
        {
            Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", "string_life_full");
            return;
        }

        Read(OnClaimed);
    }

    private void OnClickSend()
    {
        if (!_isReading && Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.BrazeMgr.ActEvent("Mail box life send", "Send", 1);
            Read(OnSent);
        }
    }

    private void OnClickUpdate()
    {
        Node.Require<UIModuleButton>("Info/btn_update").Remove();
        Utils.UpdateLink();
    }

    private void Read(Action done)
    {
        _isReading = true;
        Global.RequestPostRead(_data.id, (_, _) => done(), OnReadFailed);
    }

    // A read lost on its way stays kept and pays later; the player hears of it now.
    private void OnReadFailed()
    {
        _isReading = false;
        Global.NetMgr.WarnIfLostOnTheWay();
    }

    // The reply has added the reward.
    private void OnClaimed()
    {
        var kind = _data.RewardKind;
        if (kind == eGameDataType.heart && Type == MailType.FirendReply)
        {
            Global.BrazeMgr.ActEvent("Mail box life get", "Claim", 1);
        }

        if (this.Exists() && parentTrans is { } layer && RewardKinds.Contains(kind))
        {
            CounterFlight.Launch(kind, Node.Require("Claim/Reward"), layer, Finish);
        }
    }

    private void OnSent()
    {
        var myName = Global.FaceBookMgr.SenderName;
        Global.RequestBrazeHeartSend([new() { external_user_id = $"{_data.senderId}", trigger_properties = new() { recv_name = myName } }]);
        if (!this.Exists() || _objDest is null)
        {
            return;
        }

        Node.Require("ClaimEffStep1").SetActive(true);
        var point = Node.Require("ClaimEffStep2");
        point.SetParent(parentTrans, keepWorldPosition: true);
        point.SetActive(true);
        point.TweenPosition(_objDest.Position, 0.5f).Eased(Ease.Linear)
            .Then(() => point.TweenScale(1, 0.2f).Eased(Ease.Linear))
            .ThenCall(Finish)
            .ThenCall(point.Destroy);
    }

    private void Finish()
    {
        if (this.Exists())
        {
            readCallback?.Invoke(this);
        }
    }
}
