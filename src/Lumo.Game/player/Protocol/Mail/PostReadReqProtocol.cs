namespace Quillmar.Game.Net;

/// <summary>Takes, accepts or answers one piece of mail.</summary>
public sealed class PostReadReqProtocol : KeyedReqProtocol
{
    public uint postId;
}
