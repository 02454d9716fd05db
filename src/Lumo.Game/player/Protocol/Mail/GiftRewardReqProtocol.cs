namespace Quillmar.Game.Net;

/// <summary>Claims a gift, which arrives as mail.</summary>
public sealed class GiftRewardReqProtocol : KeyedReqProtocol
{
    public uint giftId;
}
