namespace Quillmar.Manager;

/// <summary>Carries every call to the game server.</summary>
public sealed class NetManager : GlobalManagerBase<NetManagerSetting>;
