namespace Quillmar.Game.Net;

/// <summary>What a mission step paid.</summary>
public sealed class ShortMissionRewardResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResRewards> clientRewards = [];
    public List<stResShortMissionReward> rewardData = [];

    /// <summary>One reward of the step <see cref="rewardId"/>.</summary>
    public sealed class stResShortMissionReward
    {
        public string refType = "";
        public uint refId;
        public uint value;
        public uint rewardId;

        public override string ToString() =>
            $"\t[ stResRewards ] => refType : {refType}, refId : {refId}, value : {value} , rewardId : {rewardId}";
    }
}
