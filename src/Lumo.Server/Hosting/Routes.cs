using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lumo.Server;

/// <summary>Where features add their routes. A handler runs in one transaction; throwing a <see cref="Refusal"/> undoes it.</summary>
public sealed class Routes
{
    public const string JsonType = "application/json";

    private readonly IEndpointRouteBuilder _endpoints;
    private readonly Backend _backend;
    private readonly Action<Exception> _onFault;

    internal Routes(IEndpointRouteBuilder endpoints, Backend backend, Action<Exception> onFault)
    {
        _endpoints = endpoints;
        _backend = backend;
        _onFault = onFault;
    }

    /// <summary>A plain JSON reply, written as the game's own records are.</summary>
    public static IResult JsonReply(object record, int status = StatusCodes.Status200OK) =>
        Reply(Json.Write(record), JsonType, status);

    public static IResult Reply(string text, string contentType, int status = StatusCodes.Status200OK) =>
        Results.Text(text, contentType, statusCode: status);

    /// <summary>An enciphered game call from a known player, at the path of its request record.</summary>
    /// <remarks>A keyed call is applied once: sent again with its key, it gets the first reply and changes nothing.</remarks>
    public void Game<TRequest>(Func<Call, Player, TRequest, IResProtocol> handle)
        where TRequest : ReqProtocolBase => Enciphered<TRequest>((call, request) =>
            AppliedRequests.Once(call, request, () => Json.Write(handle(call, Player.Load(call, request.userId), request))));

    /// <summary>An enciphered game call that may come before the player has an id.</summary>
    public void Anonymous<TRequest>(Func<Call, TRequest, IResProtocol> handle)
        where TRequest : ReqProtocolBase => Enciphered<TRequest>((call, request) => Json.Write(handle(call, request)));

    private void Enciphered<TRequest>(Func<Call, TRequest, string> handle)
        where TRequest : ReqProtocolBase => Post(ServerPaths.Game[typeof(TRequest)], (call, plain) =>
        {
            var reply = handle(call, PlainRequest.Parse<TRequest>(HTTPAsist.Decrypt(plain.Body)));
            return Reply(HTTPAsist.EncryptString(reply)!, JsonType);
        });

    /// <param name="pattern">A path that may hold parameters, such as "api/map/versions/{level}".</param>
    public void Get(string pattern, Func<Call, PlainRequest, IResult> handle) => _endpoints.MapGet(pattern, Serve(handle));

    public void Post(string pattern, Func<Call, PlainRequest, IResult> handle) => _endpoints.MapPost(pattern, Serve(handle));

    private RequestDelegate Serve(Func<Call, PlainRequest, IResult> handle) =>
        async context => await (await Answer(context.Request, handle)).ExecuteAsync(context);

    private async Task<IResult> Answer(HttpRequest http, Func<Call, PlainRequest, IResult> handle)
    {
        try
        {
            var request = await PlainRequest.Read(http);
            return _backend.Transact(call => handle(call, request));
        }
        catch (Refusal refusal)
        {
            return JsonReply(refusal.Reply, refusal.Status);
        }
        catch (Exception exception) when (exception is not (OperationCanceledException or ObjectDisposedException))
        {
            _onFault(exception);
            return Reply("The server failed.", "text/plain", StatusCodes.Status500InternalServerError);
        }
    }
}
