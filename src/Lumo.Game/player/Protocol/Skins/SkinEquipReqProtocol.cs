namespace Quillmar.Game.Net;

/// <summary>Names the skins to wear.</summary>
public sealed class SkinEquipReqProtocol : ReqProtocolBase
{
    public List<uint> skinId = [];
}
