using System.Collections.Concurrent;
using Lumo.Server;
using Microsoft.AspNetCore.Http;

namespace Lumo.Driver;

/// <summary>
/// The real local server, with switches that make it slow, failing or gone. A switch names a path such as "user/login",
/// or <see cref="AnyPath"/>, and stays on until <see cref="Heal"/>.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string AnyPath = "*";

    private readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> _faults = new();
    private readonly ConcurrentQueue<(string Path, string Json)> _requests = new();
    private readonly ServerOptions _options;
    private TaskCompletionSource _release = new();
    private LocalServer? _server;
    private int _heldCount;

    /// <summary>Starts the server in the background.</summary>
    public TestServer(string dataFolder, TimeProvider clock)
    {
        var options = new ServerOptions(dataFolder) { Clock = clock, Intercept = Intercept };
        _server = new LocalServer(options);
        _server.Start();
        Address = _server.Address;
        Ready = _server.Ready;
        _options = options with { Port = Address.Port };
    }

    public Uri Address { get; }

    /// <summary>Completes when the server first listens.</summary>
    public Task Ready { get; }

    public bool IsRunning => _server is not null;

    public bool IsHolding { get; private set; }

    /// <summary>How many requests are waiting in <see cref="Hold"/>.</summary>
    public int HeldCount => Volatile.Read(ref _heldCount);

    /// <summary>The path and deciphered body of the latest requests, oldest first.</summary>
    public IReadOnlyList<(string Path, string Json)> Requests => [.. _requests];

    public int Count(string path) => _requests.Count(request => request.Path == path);

    /// <summary>Reads or arranges the server's state directly.</summary>
    public T Transact<T>(Func<Call, T> work) => (_server ?? throw new InvalidOperationException("The server is stopped.")).Transact(work);

    public void Transact(Action<Call> work) => Transact(call =>
    {
        work(call);
        return true;
    });

    /// <summary>Answers with a status and a plain body, without running the route.</summary>
    public void Fail(string path, int status = StatusCodes.Status503ServiceUnavailable, string body = "") =>
        _faults[path] = (context, _) => Routes.Reply(body, Routes.JsonType, status).ExecuteAsync(context);

    /// <summary>Answers a game call with this record in a proper envelope, without running the route.</summary>
    public void Answer(string path, IResProtocol reply) => Fail(path, StatusCodes.Status200OK, HTTPAsist.EncryptString(Json.Write(reply))!);

    /// <summary>Runs the route and then cuts the connection: the server has done the work and the game never hears of it.</summary>
    public void LoseReply(string path) => _faults[path] = async (context, route) =>
    {
        context.Response.Body = Stream.Null;
        await route(context);
        context.Abort();
    };

    /// <summary>Keeps requests waiting, unanswered, until <see cref="Heal"/> or <see cref="Stop"/>.</summary>
    public void Hold(string path)
    {
        var release = _release.Task;
        IsHolding = true;
        _faults[path] = async (context, route) =>
        {
            Interlocked.Increment(ref _heldCount);
            await release.WaitAsync(context.RequestAborted);
            await route(context);
        };
    }

    /// <summary>Turns every switch off and lets the held requests through.</summary>
    public void Heal()
    {
        _faults.Clear();
        IsHolding = false;
        _heldCount = 0;
        _release.SetResult();
        _release = new TaskCompletionSource();
    }

    /// <summary>Shuts the server down, cutting off whatever is under way.</summary>
    public void Stop()
    {
        _server?.Dispose();
        _server = null;
        Heal();
    }

    /// <summary>Brings a stopped server back, at the same address and with the same state.</summary>
    public void Start()
    {
        if (_server is null)
        {
            _server = new LocalServer(_options);
            _server.Start();
            _server.Ready.GetAwaiter().GetResult();
        }
    }

    /// <summary>Restarts the server without its state.</summary>
    public void LoseData()
    {
        Stop();
        Directory.Delete(Path.GetDirectoryName(_options.DatabaseFile)!, recursive: true);
        Start();
    }

    public void Dispose() => Stop();

    private async Task Intercept(HttpContext context, RequestDelegate route)
    {
        var path = context.Request.Path.ToString().Trim('/');
        await Record(path, context.Request);
        var fault = _faults.GetValueOrDefault(path) ?? _faults.GetValueOrDefault(AnyPath);
        await (fault is null ? route(context) : fault(context, route));
    }

    private async Task Record(string path, HttpRequest request)
    {
        const int keptRequests = 1000;
        const int keptBodyBytes = 64 * 1024;

        var body = "";
        if (request.ContentLength <= keptBodyBytes)
        {
            request.EnableBuffering(keptBodyBytes);
            using var reader = new StreamReader(request.Body, leaveOpen: true);
            body = await reader.ReadToEndAsync();
            request.Body.Position = 0;
        }

        _requests.Enqueue((path, HTTPAsist.Decrypt(body) ?? body));
        if (_requests.Count > keptRequests)
        {
            _requests.TryDequeue(out _);
        }
    }
}
