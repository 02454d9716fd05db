namespace Quillmar.Game.Net;

/// <summary>Buys a product with jewels.</summary>
public sealed class UseJewelReqProtocol : KeyedReqProtocol
{
    public uint jewelProductId;

    /// <summary>The quest to replace when the product is a quest refresh, otherwise 0.</summary>
    public int productInfoId;
}
