namespace Quillmar.Manager;

/// <summary>The registry of live events.</summary>
public sealed class EventContentsManager : GlobalManagerBase<EventContentsManagerSetting>
{
    public void UpdateEventContentsData(eEventContentsType contentsType, object data)
    {
    }

    public EventManagerBase? GetEventManager(eEventContentsType contentsType) => null;

    public List<eEventContentsType> CheckLoginEvent(uint level) => [];

    public List<eEventContentsType> CheckOpeningPopup() => [];

    public List<eEventContentsType> CheckClearLevelEvent(uint clearLevel, bool firstClear) => [];

    public List<eEventContentsType> isLoginLevel(uint clearLevel) => [];

    public void SyncEventInLobby()
    {
    }
}
