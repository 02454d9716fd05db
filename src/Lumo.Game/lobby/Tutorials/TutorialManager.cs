namespace Quillmar.Manager;

/// <summary>Runs the lobby's step-by-step tutorials.</summary>
public sealed class TutorialManager : GlobalManagerBase<TutorialManagerSetting>;
