namespace Quillmar.Game.Net;

/// <summary>Joins the daily bonus.</summary>
public sealed class DailyBonusFirstUserReqProtocol : ReqProtocolBase;
