namespace Quillmar.Manager;

/// <summary>The registry of live events.</summary>
public sealed class EventContentsManager : GlobalManagerBase<EventContentsManagerSetting>
{
    public void UpdateEventContentsData(eEventContentsType contentsType, object data)
    {
    }

    public EventManagerBase? GetEventManager(eEventContentsType contentsType) => null;

    public List<eEventContentsType> CheckLoginEvent(uint level) => [];
}
