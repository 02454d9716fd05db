namespace Quillmar.Game.Net;

/// <summary>One piece of mail and the item it carries.</summary>
public sealed class stResPost
{
    public uint id;
    public uint userId;
    public uint senderId;
    public string senderName = "";
    public string senderIcon = "";

    /// <summary>The sender's social id, by which the picture is fetched, or empty.</summary>
    public string senderImgUrl = "";

    /// <summary>SYSTEM_REWARD, FRIEND_SEND, FRIEND_REQUEST or FRIEND_REPLY.</summary>
    public string type = "";

    public string msg = "";
    public string refType = "";
    public uint refId;
    public uint value;
}
