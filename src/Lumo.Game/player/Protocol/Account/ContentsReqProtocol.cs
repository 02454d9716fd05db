namespace Quillmar.Game.Net;

/// <summary>Asks for everything live that the lobby shows.</summary>
public sealed class ContentsReqProtocol : ReqProtocolBase;
