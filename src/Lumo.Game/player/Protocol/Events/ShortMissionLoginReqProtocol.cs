namespace Quillmar.Game.Net;

/// <summary>Joins the short mission.</summary>
public sealed class ShortMissionLoginReqProtocol : ReqProtocolBase;
