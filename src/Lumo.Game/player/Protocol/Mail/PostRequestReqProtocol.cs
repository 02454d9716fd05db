namespace Quillmar.Game.Net;

/// <summary>Asks for lives.</summary>
public sealed class PostRequestReqProtocol : KeyedReqProtocol
{
    /// <summary>1 asks the listed friends, 2 asks helpers that the server chooses.</summary>
    public uint targetType;

    public List<uint> arrFriendId = [];
}
