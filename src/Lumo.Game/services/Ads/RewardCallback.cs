namespace Quen.Manager;

/// <summary>The end of a rewarded video.</summary>
/// <param name="reward">Null when none was earned.</param>
public delegate void RewardCallback(Reward? reward);
