namespace Quillmar.Manager;

/// <summary>The registry of the live events that the server has switched on, and their shared tick. Nothing of it is stored.</summary>
public sealed class EventContentsManager : GlobalManagerBase<EventContentsManagerSetting>
{
    private readonly List<EventManagerBase> _currentPlayingEventManagerList = [];
    private readonly SecondTicker _ticker;

    public EventContentsManager() => _ticker = new SecondTicker(() => SecondTimer?.Invoke());

    internal event Action? SecondTimer;

    public override void OnAppEnd()
    {
        _ticker.Stop();
        base.OnAppEnd();
    }

    /// <summary>Hands a record of the server to the playing event of its kind, or to a new one.</summary>
    public void UpdateEventContentsData(eEventContentsType contentsType, object data) =>
        (GetEventManager(contentsType) ?? Create(contentsType))?.UpdateData(data);

    public EventManagerBase? GetEventManager(eEventContentsType contentsType) =>
        _currentPlayingEventManagerList.Find(playing => playing.ContentsType == contentsType);

    public void AddPlayingEvent(EventManagerBase liveEvent)
    {
        if (!_currentPlayingEventManagerList.Contains(liveEvent))
        {
            _currentPlayingEventManagerList.Add(liveEvent);
            _ticker.Start(Setting);
        }
    }

    public void RemovePlayingEvent(EventManagerBase liveEvent)
    {
        liveEvent.Dispose();
        _currentPlayingEventManagerList.Remove(liveEvent);
    }

    public List<eEventContentsType> CheckOpeningPopup() => KindsOf(playing => playing.isOpen());

    public List<eEventContentsType> CheckClearLevelEvent(uint clearLevel, bool firstClear) =>
        KindsOf(playing => playing.isRewardLevel(clearLevel, firstClear));

    public List<eEventContentsType> CheckLoginEvent(uint clearLevel) => KindsOf(playing => playing.checkLogin(clearLevel));

    public List<eEventContentsType> isLoginLevel(uint clearLevel) => KindsOf(playing => playing.isLoginLevel(clearLevel));

    // Walks a copy, because an event that has run out removes itself.
    public void SyncEventInLobby() => _currentPlayingEventManagerList.ToList().ForEach(playing => playing.SyncEventInLobby());

    private static EventManagerBase? Create(eEventContentsType contentsType)
    {
        EventManagerBase? created = contentsType switch
        {
            eEventContentsType.SHORTMISSION => new ShortMissionEventManager(),
            eEventContentsType.DAILYBONUS => new DailyBonusEvent(),
            _ => null,
        };
        created?.Init();
        return created;
    }

    private List<eEventContentsType> KindsOf(Func<EventManagerBase, bool> test) =>
        [.. _currentPlayingEventManagerList.Where(test).Select(playing => playing.ContentsType)];
}
