namespace Quillmar.Game.Net;

/// <summary>
/// A call that credits, spends or counts. Its key is made when the game decides on the call and stays the same however often the call
/// is sent again, so the server applies it once and answers a repeat with the reply it gave the first time.
/// </summary>
public abstract class KeyedReqProtocol : ReqProtocolBase
{
    /// <summary>A new GUID for each call; empty from older saves and outside callers, whose calls are applied each time.</summary>
    public string requestKey = "";
}
