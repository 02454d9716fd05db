namespace Quillmar.Game.Net;

/// <summary>Buys a skin with fabric.</summary>
public sealed class SkinBuyReqProtocol : KeyedReqProtocol
{
    public uint skinId;
}
