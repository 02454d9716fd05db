using Lumo.Server;

namespace Lumo.Desktop;

/// <summary>The game server that a run plays against: the local one in this process, another one, or none.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly LocalServer? _local;
    private readonly ServerProbe? _probe;
    private readonly Uri? _address;

    private ServerLink(Uri? address, LocalServer? local = null, ServerProbe? probe = null) =>
        (_address, _local, _probe) = (address, local, probe);

    /// <summary>The local server counts as reachable from the start, unless it turns out that it cannot run.</summary>
    private bool IsOnline => _probe?.IsReachable ?? _local is { Ready.IsFaulted: false };

    public static ServerLink Offline() => new(null);

    public static ServerLink Remote(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new(uri, probe: new ServerProbe(uri))
            : throw new HostException("The server's address must start with http:// or https://.");

    public static ServerLink Local(string dataFolder)
    {
        var server = new LocalServer(new ServerOptions(dataFolder));
        return new(server.Address, local: server);
    }

    /// <summary>The options with which the game plays against this server: its address, and whether it is online.</summary>
    public HostOptions Linked(HostOptions options) => options with
    {
        IsOnline = () => IsOnline,
        Unreached = _probe is null ? null : _probe.Unreached,
        NetworkReady = _local?.Ready ?? Task.CompletedTask,
        Settings = new Dictionary<string, string>(options.Settings) { [nameof(HTTPAsist.ServerUri)] = $"{_address}" },
    };

    /// <summary>Runs the game in a window against this server. See <see cref="DesktopHost.Run"/>.</summary>
    public void Run(HostOptions options, Action start)
    {
        DesktopHost.Run(Linked(options), () =>
        {
            // Only now is the data folder known to be usable, and ours alone.
            _local?.Start();
            _local?.Ready.ContinueWith(ReportFailure, TaskContinuationOptions.OnlyOnFaulted);
            start();
        });
    }

    public void Dispose()
    {
        _local?.Dispose();
        _probe?.Dispose();
    }

    private static void ReportFailure(Task launch) =>
        Runtime.Post(() => Logbook.Warning($"Playing offline. {launch.Exception?.GetBaseException().Message}"));
}
