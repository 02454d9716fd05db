namespace Quillmar.Game.Net;

/// <summary>A request record with its way to the server. <typeparamref name="T"/> is the record of the reply.</summary>
public interface INetReq<T>
{
    HttpMethod HttpMethods { get; }

    IReqProtocol? ReqProtocol { get; }

    bool IsEncrypt { get; }

    string Uri { get; }
}
