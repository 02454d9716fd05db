namespace Quillmar.Manager;

/// <summary>The timed mission of three reward levels.</summary>
public sealed class ShortMissionEventManager : EventManagerBase
{
    public void SetRewardData(List<ShortMissionRewardResProtocol.stResShortMissionReward> detailDataList)
    {
    }

    public int GetShortMissionStep(uint clearLevel) => 0;
}
