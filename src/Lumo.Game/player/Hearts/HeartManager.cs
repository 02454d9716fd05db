namespace Quillmar.Manager;

/// <summary>Regenerates the player's hearts.</summary>
public sealed class HeartManager : GlobalManagerBase<HeartManagerSetting>;
