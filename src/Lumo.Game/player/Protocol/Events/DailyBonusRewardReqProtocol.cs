namespace Quillmar.Game.Net;

/// <summary>Claims today's bonus.</summary>
public sealed class DailyBonusRewardReqProtocol : KeyedReqProtocol;
