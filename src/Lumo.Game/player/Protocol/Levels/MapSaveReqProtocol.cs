namespace Quillmar.Game.Net;

/// <summary>Stores one version of a level.</summary>
public sealed class MapSaveReqProtocol : ReqProtocolBase
{
    public uint level;
    public string version = "";
    public string data = "";
}
