using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumo.Server;

/// <summary>
/// The game server, over HTTP. It listens on the loopback address only, because calls carry no proof of who sends them.
/// Its address is known once it is constructed; everything slow happens off the caller's thread, after <see cref="Start"/>.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private const int MaxBodyBytes = 1024 * 1024;

    private static readonly Lazy<GameData> Tables = new(PackagedData.LoadGameData);

    private readonly ServerOptions _options;
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<Task> _launch;
    private Database? _database;
    private WebApplication? _app;
    private Backend? _backend;

    /// <exception cref="HostException">The port is taken.</exception>
    public LocalServer(ServerOptions options)
    {
        _options = options;
        try
        {
            _socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        }
        catch (SocketException cause)
        {
            _socket.Dispose();
            throw new HostException($"The server cannot listen on port {options.Port}: {cause.Message}", cause);
        }

        Address = new Uri($"http://{_socket.LocalEndPoint}/");
        _launch = new Task<Task>(Launch);
        Ready = _launch.Unwrap();
    }

    public Uri Address { get; }

    /// <summary>Completes when the server listens, or fails with the reason why it cannot.</summary>
    public Task Ready { get; }

    public void Start() => _launch.Start(TaskScheduler.Default);

    /// <summary>Works on the server's state in one transaction, as a route does. Waits until the server is ready.</summary>
    public T Transact<T>(Func<Call, T> work)
    {
        Ready.GetAwaiter().GetResult();
        return _backend!.Transact(work);
    }

    /// <summary>Stops at once. Requests under way lose their replies; each has changed everything or nothing.</summary>
    public void Dispose()
    {
        if (_launch.Status != TaskStatus.Created)
        {
            Task.Run(Halt).Wait();
        }

        _socket.Dispose();
    }

    private async Task Launch()
    {
        var features = IFeature.All();
        _database = Database.Open(_options.DatabaseFile, features.Select(feature => feature.Schema));
        _backend = new Backend(_database, Tables.Value, _options.Clock, features);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen(IPAddress.Loopback, Address.Port);
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        _app = builder.Build();
        if (_options.Intercept is { } intercept)
        {
            _app.Use(intercept);
        }

        var routes = new Routes(_app, _backend, _options.OnFault);
        features.ForEach(feature => feature.Map(routes));
        await _app.StartAsync();
    }

    private async Task Halt()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (_app is { } app)
        {
            _app = null;
            await app.StopAsync(new CancellationToken(canceled: true));
            await app.DisposeAsync();
        }

        _database?.Dispose();
    }

    /// <summary>The process is not the server's, so its signals are left to whoever owns it.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
