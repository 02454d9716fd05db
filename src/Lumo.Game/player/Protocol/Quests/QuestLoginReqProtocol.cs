namespace Quillmar.Game.Net;

/// <summary>Asks for the running quests.</summary>
public sealed class QuestLoginReqProtocol : ReqProtocolBase;
