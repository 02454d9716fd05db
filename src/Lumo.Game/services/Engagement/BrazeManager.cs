namespace Quillmar.Manager;

/// <summary>Feeds the engagement and push service.</summary>
public sealed class BrazeManager : GlobalManagerBase<BrazeManagerSetting>;
