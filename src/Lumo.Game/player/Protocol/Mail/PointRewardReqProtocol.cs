namespace Quillmar.Game.Net;

/// <summary>Claims one step of a point gauge.</summary>
public sealed class PointRewardReqProtocol : KeyedReqProtocol
{
    public string pointType = "";
    public uint pointKey;
}
