namespace Quillmar.Game.Net;

/// <summary>The two members that every request begins with.</summary>
public abstract class ReqProtocolBase : IReqProtocol
{
    /// <summary>The sender, or 0 before the first login.</summary>
    public uint userId;

    public string appVersion = "";

    uint IReqProtocol.UserId
    {
        set => userId = value;
    }

    string IReqProtocol.AppVersion
    {
        set => appVersion = value;
    }
}
