namespace Quillmar.Game.Widget;

/// <summary>Invites the player to the survey page, with a gift for taking part.</summary>
public sealed class SurveyPopupWidget : WidgetBase
{
    public const uint SurveyGiftId = 1;
    private const string SurveyPageFormat = "{0}survey";

    private Action? _callback;

    /// <summary>The action runs once the popup closes, whether the player took part or not.</summary>
    public void Set(Action? callback) => _callback = callback;

    /// <summary>Closing without taking part.</summary>
    public override void Hide(float deactiveTime = 0)
    {
        _callback?.Invoke();
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgSurveyResult(false));
        base.Hide(deactiveTime);
    }

    /// <summary>Offline only the network notice appears, and the popup stays.</summary>
    public void OnClickConfirm()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.RequestGiftReward(SurveyGiftId, OnConfirmResult, OnGiftFailed);
        }
    }

    public void OnConfirmResult(eStatusCode statusCode, params object[] args)
    {
        if (statusCode == eStatusCode.Success)
        {
            Global.BroadCast(eBroadcastHandlerType.Widget, new MsgSurveyResult(true));
            Device.OpenAddress(StringUtil.Format(SurveyPageFormat, HTTPAsist.ServerUri));
        }

        Close();
    }

    public void OnClickClose() => Hide();

    protected override void OnEnter()
    {
        Node.BindButton("Canvas/Center_Panel/Btn_group/btn_Get", OnClickConfirm);
        Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
    }

    // A gift lost on its way stays kept and comes later; the player hears of it as the popup closes.
    private void OnGiftFailed()
    {
        Global.NetMgr.WarnIfLostOnTheWay();
        Close();
    }

    // A gift request that has ended closes the popup without the dismissal's message, which would contradict the answer.
    private void Close()
    {
        _callback?.Invoke();
        base.Hide();
    }
}
