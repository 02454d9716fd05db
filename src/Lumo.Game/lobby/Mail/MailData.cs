/*
 * Copies the fields of a post when the row's data is built, and works out from them what kind of
 * reward it brings. The string constants are the post types that MailInfo.SetMailData switches on;
 * a type that it does not match there is treated as system mail.
 */
namespace Quillmar.Game.Widget;

/// <summary>What a row of the mail box shows: a post, or the update notice that the game makes itself.</summary>
public sealed class MailData(stResPost post)
{
    public const string SystemReward = "SYSTEM_REWARD";
    public const string FriendSend = "FRIEND_SEND";
    public const string FriendRequest = "FRIEND_REQUEST";
    public const string FriendReply = "FRIEND_REPLY";
    public const string Update = "UPDATE";

    public readonly uint id = post.id;
    public readonly uint userId = post.userId;
    public readonly uint senderId = post.senderId;
    public readonly string senderName = post.senderName;
    public readonly string senderIcon = post.senderIcon;
    public readonly string senderImgUrl = post.senderImgUrl;
    public readonly string type = post.type;
    public readonly string msg = post.msg;
    public readonly string refType = post.refType;
    public readonly uint refId = post.refId;
    public readonly uint value = post.value;

    /// <summary>
    /// Worked out again at each read from the reference type, its id and the value.
    /// </summary>
    public eGameDataType RewardKind => RewardItemData.Of(refType, refId, value).itemType;
}
