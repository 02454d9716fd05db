namespace Quillmar.Manager;

/// <summary>
/// One live event. Its life: <see cref="Init"/>; <see cref="UpdateData"/> with each record from the server, from which it joins the
/// registry itself; <see cref="Dispose"/> when it leaves. Whoever needs it again asks the registry again.
/// </summary>
public abstract class EventManagerBase
{
    private bool _timerOn;

    public eEventContentsType ContentsType { get; protected set; }

    /// <summary>Told the event's remaining seconds as it ticks.</summary>
    public Action<int>? EventTimeAction { get; set; }

    public abstract void Init();

    public virtual void Dispose() => setTimer(false);

    public virtual void UpdateData(object data)
    {
    }

    /// <summary>Whether the lobby presents the event on a plain visit.</summary>
    public virtual bool isOpen() => false;

    public virtual bool isRewardLevel(uint clearLevel, bool firstClear) => false;

    /// <summary>Asked at a first clear. An event that the player joins with it tells the server so.</summary>
    public virtual bool checkLogin(uint clearLevel) => false;

    /// <summary>Whether the lobby presents the event after this first clear. Answering may send a request.</summary>
    public virtual bool isLoginLevel(uint clearLevel) => false;

    public virtual void SyncEventInLobby()
    {
    }

    /// <summary>Runs once a second while the timer is set.</summary>
    protected virtual void timerAction()
    {
    }

    protected void setTimer(bool setting)
    {
        if (setting == _timerOn)
        {
            return;
        }

        _timerOn = setting;
        if (setting)
        {
            Global.EventContentsMgr.SecondTimer += timerAction;
        }
        else
        {
            Global.EventContentsMgr.SecondTimer -= timerAction;
        }
    }
}
