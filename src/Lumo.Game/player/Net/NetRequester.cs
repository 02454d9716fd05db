namespace Quillmar.Game.Net;

/// <summary>Wraps a request record for one trip through the pipeline. A record that has no address is let go at once.</summary>
public sealed class NetRequester<T> : INetReq<T>, IDisposable
{
    /// <param name="args">What follows the path, for the calls that name a level in their address.</param>
    public NetRequester(IReqProtocol req, HttpMethod httpMethods, bool isEncrypt, params object[] args)
    {
        ReqProtocol = req;
        HttpMethods = httpMethods;
        IsEncrypt = isEncrypt;
        if (!TryGetUri(out var uri, args))
        {
            Dispose();
        }

        Uri = uri;
    }

    public HttpMethod HttpMethods { get; }

    public IReqProtocol? ReqProtocol { get; private set; }

    public bool IsEncrypt { get; }

    public string Uri { get; }

    public bool TryGetUri(out string uri, params object[] args)
    {
        uri = ReqProtocol switch
        {
            ReBalancingReqProtocol => $"{HTTPAsist.CDNUri}{ServerPaths.MapData}/{args[0]}",
            MapSaveReqProtocol => HTTPAsist.OperationServerUri + ServerPaths.MapSave,
            MapVersionsReqProtocol => $"{HTTPAsist.OperationServerUri}{ServerPaths.MapVersions}/{args[0]}",
            MapInfoReqProtocol => HTTPAsist.OperationServerUri + ServerPaths.MapInfo,
            BrazePushReqProtocol => HTTPAsist.BrazeUri,
            not null when ServerPaths.Game.TryGetValue(ReqProtocol.GetType(), out var path) => HTTPAsist.ServerUri + path,
            _ => "",
        };
        return uri.Length > 0;
    }

    public void Dispose() => ReqProtocol = null;
}
