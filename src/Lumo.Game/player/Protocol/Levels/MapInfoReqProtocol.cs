namespace Quillmar.Game.Net;

/// <summary>Asks the level server what it holds and offers.</summary>
public sealed class MapInfoReqProtocol : ReqProtocolBase;
