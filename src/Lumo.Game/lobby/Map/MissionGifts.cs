namespace Quillmar.Game.Widget;

/// <summary>The short mission, as the map and the screens of a level see it.</summary>
internal static class MissionGifts
{
    public static ShortMissionEventManager? Mission =>
        Global.EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) as ShortMissionEventManager;

    /// <summary>The steps whose gift has not been won yet.</summary>
    public static IEnumerable<ShortMissionEventRewardLevelData> Waiting() =>
        Mission?.RewardLevelDataList.Where(step => !step.isGetReward) ?? [];
}
