namespace Quen.Manager;

/// <summary>Shows banners, interstitials and rewarded videos.</summary>
public sealed class AdsManager : GlobalManagerBase<AdsManagerSetting>;
