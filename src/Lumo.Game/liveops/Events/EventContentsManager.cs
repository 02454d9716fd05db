namespace Quillmar.Manager;

/// <summary>The registry of live events.</summary>
public sealed class EventContentsManager : GlobalManagerBase<EventContentsManagerSetting>;
