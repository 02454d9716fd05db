namespace Lumo.Desktop;

/// <summary>
/// Watches, in the background, whether a game server answers at all. Any status counts. A call of the game's that cannot connect
/// to the server makes it unreachable at once, not only at the next look.
/// </summary>
public sealed class ServerProbe : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    private readonly PeriodicTimer _timer = new(Interval);
    private readonly Uri _server;
    private volatile bool _isReachable;
    private int _misses;

    /// <summary>Returns once the first answer is known, so that the game starts in the right state.</summary>
    public ServerProbe(Uri server)
    {
        _server = server;
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = !server.IsLoopback }) { Timeout = Interval };
        _isReachable = Ask(client, server).GetAwaiter().GetResult();
        _ = Watch(client, server);
    }

    public bool IsReachable => _isReachable;

    /// <summary>Hears of an address that could not be reached. One on the server makes it unreachable until it answers again.</summary>
    public void Unreached(Uri address)
    {
        if (Uri.Compare(address, _server, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0)
        {
            Interlocked.Increment(ref _misses);
            _isReachable = false;
        }
    }

    public void Dispose() => _timer.Dispose();

    private static async Task<bool> Ask(HttpClient client, Uri server)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, server);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return true;
        }
        catch (Exception cause) when (cause is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    private async Task Watch(HttpClient client, Uri server)
    {
        using (client)
        {
            while (await _timer.WaitForNextTickAsync().ConfigureAwait(false))
            {
                // An answer to a look that began before a miss is older news than the miss.
                var misses = Volatile.Read(ref _misses);
                var isReachable = await Ask(client, server).ConfigureAwait(false);
                if (misses == Volatile.Read(ref _misses))
                {
                    _isReachable = isReachable;
                }
            }
        }
    }
}
