/*
 * Pairs the friends' ids with one set of sender details, shared by all of them.
 */
namespace Quillmar.Game.Net;

/// <summary>Sends lives to friends.</summary>
public sealed class PostSendReqProtocol : KeyedReqProtocol
{
    public List<uint> arrFriendId = [];
    public string senderName = "";
    public string senderIcon = "";
    public string senderPlatformImg = "";
}
