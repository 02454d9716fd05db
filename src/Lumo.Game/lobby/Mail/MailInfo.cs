/*
 * Shows one post as a row with two halves, "Info" and "Claim", of which one is active at a time.
 * SetMailData must fill the row before its buttons mean anything: it derives Type from the post's
 * type string, then picks the half, the reward icon, the texts and the picture. Wake ties the
 * buttons to handlers that send the post's read. When an effect that follows the reply has ended,
 * Finish calls readCallback, provided that the row still exists.
 */
namespace Quillmar.Game.Widget;

/// <summary>A row of the mail box. It makes its own request, and tells the box when it is done.</summary>
public sealed partial class MailInfo : Component
{
    public const string UnknownSenderPicture = "Profile/upic_8";

    private const int PictureSize = 100;

    /// <summary>
    /// Starts with an empty post, so that PostId and the handlers have something to read before
    /// SetMailData has run.
    /// </summary>
    private MailData _data = new(new stResPost());
    private Node? _objDest;

    public enum MailType
    {
        System,
        Update,
        FriendSend,
        FriendRequest,
        FirendReply,
    }

    /// <summary>The rewards that mail can bring. "Claim/Reward" has an icon named after each.</summary>
    public static IReadOnlyList<eGameDataType> RewardKinds { get; } = [eGameDataType.heart, .. RewardItem.IconNames.Keys];

    public MailType Type { get; private set; }

    public Action<MailInfo>? readCallback { get; set; }

    /// <summary>The layer of the mail box that effects fly in.</summary>
    public Node? parentTrans { get; set; }

    private Image Icon => Node.Require<Image>("Icon");

    private LocalizationText InfoText => Node.Require<LocalizationText>("Info/txt_info");

    private LocalizationText ClaimText => Node.Require<LocalizationText>("Claim/txt_claim");

    public bool IsFromFriend() => Type is MailType.FriendSend or MailType.FriendRequest or MailType.FirendReply;

    /// <param name="objDest">Where the point for an answered request flies to.</param>
    public void SetMailData(MailData data, Node? objDest)
    {
        (_data, _objDest) = (data, objDest);
        // SYSTEM_REWARD has no case of its own and falls to System, together with any type string
        // that is unknown here.
        Type = data.type switch
        {
            MailData.Update => MailType.Update,
            MailData.FriendSend => MailType.FriendSend,
            MailData.FriendRequest => MailType.FriendRequest,
            MailData.FriendReply => MailType.FirendReply,
            _ => MailType.System,
        };

        var isInfo = Type is MailType.Update or MailType.FriendRequest;
        Node.Require("Info").SetActive(isInfo);
        Node.Require("Claim").SetActive(!isInfo);
        Node.Require("Info/btn_update").SetActive(Type == MailType.Update);
        // This is on for claim mail too, but the button lies under "Info", which is then off.
        Node.Require("Info/btn_send").SetActive(Type != MailType.Update);
        ShowReward();
        if (IsFromFriend())
        {
            SetFriendMail();
        }
        else if (Type == MailType.Update)
        {
            InfoText.SetTextKey("string_mail_update");
        }
        else
        {
            // A system post's message is used as a text key; an empty one gives the general gift
            // text.
            ClaimText.SetTextKey(data.msg is "" ? "string_mail_gift" : data.msg);
            Icon.Sprite = Global.ResourceMgr.GetTexture("Profile/upic_6");
        }
    }

    protected override void Wake()
    {
        // The handlers read _data when they are clicked, so SetMailData can fill the row again
        // without new bindings.
        Node.BindButton("Claim/btn_claim", OnClaim);
        Node.BindButton("Info/btn_send", OnClickSend);
        Node.BindButton("Info/btn_update", OnClickUpdate);
    }

    private void SetFriendMail()
    {
        var anonymous = $"USER-{_data.senderId}";
        var hasPicture = _data.senderImgUrl != "";
        // Both halves get their text, though one of them is off. A sender 42 without a name is
        // shown here as "USER-42".
        ClaimText.SetTextKey("string_mail_life_send", _data.senderName is "" ? anonymous : _data.senderName);
        InfoText.SetTextKey("string_mail_life_request", hasPicture ? _data.senderName : anonymous);
        // Set before the download is reserved, so the icon has a picture meanwhile, and keeps it
        // when the sender has none.
        Icon.Sprite = Global.ResourceMgr.GetTexture(UnknownSenderPicture);
        if (hasPicture)
        {
            var address = Global.FaceBookMgr.GetPictureURL(_data.senderImgUrl, PictureSize, PictureSize);
            Global.FaceBookMgr.ReserveDownloadProfileImage(_data.senderImgUrl, address, Icon);
        }
    }

    private void ShowReward()
    {
        // Switches each icon, not just the matching one, so a row that is filled again drops the
        // icon of its earlier post. A kind outside RewardKinds leaves them all off.
        foreach (var kind in RewardKinds)
        {
            Node.Require($"Claim/Reward/{kind}").SetActive(kind == _data.RewardKind);
        }

        var amount = Node.Require<LocalizationText>("Claim/txt_amount");
        // A timed reward is divided by Constants.TimeMin for display; others show the plain value,
        // so 5 becomes "x 5".
        if (RewardItemData.IsTimed(_data.RewardKind))
        {
            amount.SetTextKey("string_short_min", _data.value / Constants.TimeMin);
        }
        else
        {
            // A key that the table lacks is shown as it stands.
            amount.SetTextKey("x {0}", _data.value);
        }
    }
}
