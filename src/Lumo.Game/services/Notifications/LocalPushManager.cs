namespace Quillmar.Manager;

/// <summary>Schedules the notifications that call the player back.</summary>
public sealed class LocalPushManager : GlobalManagerBase<LocalPushManagerSetting>;
