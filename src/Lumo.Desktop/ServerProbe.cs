namespace Lumo.Desktop;

/// <summary>Watches, in the background, whether a game server answers at all. Any status counts.</summary>
public sealed class ServerProbe : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    private readonly PeriodicTimer _timer = new(Interval);
    private volatile bool _isReachable;

    /// <summary>Returns once the first answer is known, so that the game starts in the right state.</summary>
    public ServerProbe(Uri server)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = !server.IsLoopback }) { Timeout = Interval };
        _isReachable = Ask(client, server).GetAwaiter().GetResult();
        _ = Watch(client, server);
    }

    public bool IsReachable => _isReachable;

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
                _isReachable = await Ask(client, server).ConfigureAwait(false);
            }
        }
    }
}
