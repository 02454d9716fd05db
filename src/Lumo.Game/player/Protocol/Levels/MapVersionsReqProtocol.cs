namespace Quillmar.Game.Net;

/// <summary>Asks for the versions of the level that the address names.</summary>
public sealed class MapVersionsReqProtocol : ReqProtocolBase;
