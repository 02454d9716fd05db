namespace Quillmar.Game.Net;

/// <summary>Fetches one version of a level. The address names it, so nothing of this record travels.</summary>
public sealed class ReBalancingReqProtocol : ReqProtocolBase;
