namespace Quillmar.Game.Net;

/// <summary>Asks for the mail.</summary>
public sealed class PostListReqProtocol : ReqProtocolBase;
