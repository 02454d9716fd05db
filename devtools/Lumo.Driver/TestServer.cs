using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumo.Server;
using Microsoft.AspNetCore.Http;

namespace Lumo.Driver;

/// <summary>
/// The real local server, with switches that make it slow, failing or gone. A switch names a path such as "user/login",
/// or <see cref="AnyPath"/>, and stays on until <see cref="Heal"/>. It hears every reply that its routes make to a keyed call, passed
/// on or dropped, and holds it against the first reply to the same player and key: see <see cref="RepliesThatDiffer"/>.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string AnyPath = "*";

    private readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> _faults = new();
    private readonly ConcurrentQueue<(string Path, string Json)> _requests = new();
    private readonly ConcurrentDictionary<(uint Player, string Key), (string Reply, DateTimeOffset At)> _firstReplies = new();
    private readonly ConcurrentQueue<string> _repliesThatDiffer = new();
    private readonly TimeProvider _clock;
    private readonly ServerOptions _options;
    private TaskCompletionSource _release = new();
    private LocalServer? _server;
    private int _heldCount;

    /// <summary>Starts the server in the background.</summary>
    public TestServer(string dataFolder, TimeProvider clock)
    {
        _clock = clock;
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

    /// <summary>
    /// A line for every reply to a keyed call that was not the first reply to its player and key: the call was applied again, charging
    /// or paying twice. A key that the server has forgotten by its age starts afresh.
    /// </summary>
    public IReadOnlyList<string> RepliesThatDiffer => [.. _repliesThatDiffer];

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
        _firstReplies.Clear();
        Start();
    }

    public void Dispose() => Stop();

    private async Task Intercept(HttpContext context, RequestDelegate route)
    {
        var path = context.Request.Path.ToString().Trim('/');
        var json = await Record(path, context.Request);
        var fault = _faults.GetValueOrDefault(path) ?? _faults.GetValueOrDefault(AnyPath);
        RequestDelegate heard = KeyOf(json) is { } key ? keyed => Hear(path, key, keyed, route) : route;
        await (fault is null ? heard(context) : fault(context, heard));
    }

    private static (uint Player, string Key)? KeyOf(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject request
                && request["requestKey"] is JsonValue key && key.GetValue<string>() is { Length: > 0 } text
                && request["userId"] is JsonValue player
                ? (player.GetValue<uint>(), text)
                : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    // The reply is made in memory and then sent on, to wherever a fault has pointed the response.
    private async Task Hear(string path, (uint Player, string Key) key, HttpContext context, RequestDelegate route)
    {
        var onward = context.Response.Body;
        using var made = new MemoryStream();
        context.Response.Body = made;
        try
        {
            await route(context);
        }
        finally
        {
            context.Response.Body = onward;
        }

        made.Position = 0;
        await made.CopyToAsync(onward);
        if (context.Response.StatusCode == StatusCodes.Status200OK)
        {
            var text = Encoding.UTF8.GetString(made.ToArray());
            Compare(path, key, HTTPAsist.Decrypt(text) ?? text);
        }
    }

    private void Compare(string path, (uint Player, string Key) key, string reply)
    {
        var now = _clock.GetUtcNow();
        var first = _firstReplies.AddOrUpdate(key, (reply, now), (_, kept) => now - kept.At < AppliedRequests.KeptFor ? kept : (reply, now));
        if (first.Reply != reply)
        {
            var from = Math.Max(0, first.Reply.Zip(reply).TakeWhile(pair => pair.First == pair.Second).Count() - 40);
            _repliesThatDiffer.Enqueue($"{path} of player {key.Player} with key {key.Key} was answered twice, the first time with "
                + $"\"{Excerpt(first.Reply, from)}\" and later with \"{Excerpt(reply, from)}\"");
        }

        static string Excerpt(string reply, int from) => reply[Math.Min(from, reply.Length)..Math.Min(from + 120, reply.Length)];
    }

    private async Task<string> Record(string path, HttpRequest request)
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

        var json = HTTPAsist.Decrypt(body) ?? body;
        _requests.Enqueue((path, json));
        if (_requests.Count > keptRequests)
        {
            _requests.TryDequeue(out _);
        }

        return json;
    }
}
