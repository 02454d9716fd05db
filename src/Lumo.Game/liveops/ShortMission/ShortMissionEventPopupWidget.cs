/*
 * Listens to the mission's countdown only between showing and hiding, and writes each tick to the
 * label. Follow makes every change of subscription, so at most one mission is followed at a time.
 */
namespace Quillmar.Game.Widget;

/// <summary>Announces the short mission, with its countdown.</summary>
public sealed class ShortMissionEventPopupWidget : WidgetBase
{
    private Label _timeText = null!;
    private EventManagerBase? _eventManager;
    private Action? _closeCallback;

    /// <summary>Call after showing, which clears it.</summary>
    public void SetCloseCallback(Action? closeCallback) => _closeCallback = closeCallback;

    protected override void OnEnter()
    {
        _timeText = Node.Require<Label>("Canvas/Center_Panel/txt_Timer");
        Node.BindButton("Canvas/Center_Panel/btn_Ok", () => Hide());
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        // Drops a callback left from an earlier showing, which is why a caller sets its own
        // afterwards.
        _closeCallback = null;
        Follow(Global.EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION));
    }

    protected override void HideWidget()
    {
        Follow(null);
        _closeCallback?.Invoke();
        base.HideWidget();
    }

    protected override void OnLeave() => Follow(null);

    /// <summary>
    /// Letting go of the old mission first keeps a repeated showing from subscribing twice; null
    /// only lets go, and a second null does nothing.
    /// </summary>
    private void Follow(EventManagerBase? mission)
    {
        _eventManager?.EventTimeAction -= OnTimer;
        _eventManager = mission;
        _eventManager?.EventTimeAction += OnTimer;
    }

    private void OnTimer(int seconds) => _timeText.Text = StringUtil.Countdown(seconds);
}
