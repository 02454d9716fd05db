namespace Quillmar.Game.Net;

/// <summary>Takes, accepts or answers one piece of mail.</summary>
public sealed class PostReadReqProtocol : ReqProtocolBase
{
    public uint postId;
}
