namespace Quillmar.Manager;

/// <summary>The timed mission of three reward levels.</summary>
public sealed class ShortMissionEventManager : EventManagerBase
{
    public List<ShortMissionEventRewardLevelData> RewardLevelDataList { get; } = [];

    public List<stResRewards> RewardDataList { get; } = [];

    public void RequestReward(uint clearLevel, Action<bool> protocolEnd) =>
        Global.RequestShortMissionGetReward(clearLevel, (_, _) => protocolEnd(true), () => protocolEnd(false));

    public void SetRewardData(List<ShortMissionRewardResProtocol.stResShortMissionReward> detailDataList)
    {
    }

    public int GetShortMissionStep(uint clearLevel) => 0;
}
