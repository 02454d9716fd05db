namespace Quillmar.Game.Net;

/// <summary>Asks for the player's waiting times.</summary>
public sealed class UserTimesReqProtocol : ReqProtocolBase;
