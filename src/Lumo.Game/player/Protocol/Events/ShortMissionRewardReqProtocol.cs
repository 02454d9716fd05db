namespace Quillmar.Game.Net;

/// <summary>Claims the reward of a cleared mission level.</summary>
public sealed class ShortMissionRewardReqProtocol : KeyedReqProtocol
{
    public uint clearLevel;
}
