namespace Quillmar.Game.Net;

/// <summary>Asks for the point counters.</summary>
public sealed class PointListReqProtocol : ReqProtocolBase;
