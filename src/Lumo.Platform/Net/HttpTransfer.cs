/*
 * Carries one request from waiting for the network to a finished HttpReply. Run puts a time limit
 * around the whole path and turns failures into replies, while Exchange sends and reads and lets
 * its exceptions rise to Run. The two static handlers are shared between requests, and one
 * supplied by the host takes the place of both.
 */
namespace Lumo.Platform;

/// <summary>The part of a request that runs off the main thread.</summary>
internal static class HttpTransfer
{
    private static readonly SocketsHttpHandler Remote = new() { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) };

    // A proxy named in the environment cannot reach this machine's own servers.
    private static readonly SocketsHttpHandler Loopback = new() { UseCookies = false, UseProxy = false };

    public static async Task<HttpReply> Run(OutgoingRequest request, HostOptions host, CancellationToken abort)
    {
        // Cancelled by the caller's abort or by the timeout, whichever comes first. The wait for
        // NetworkReady counts against the same limit.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        limit.CancelAfter(request.Timeout);
        try
        {
            await host.NetworkReady.WaitAsync(limit.Token);
            return await Exchange(request, host.HttpHandler, limit.Token);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            // The linked token cannot tell who cancelled, so the caller's own token is asked; an
            // abort wins when both have happened.
            return abort.IsCancellationRequested
                ? new HttpReply(HttpState.Aborted, "The request was aborted.")
                : new HttpReply(HttpState.TimedOut, "The request timed out.");
        }
        catch (HttpRequestException cause) when (cause.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
        {
            host.Unreached?.Invoke(new Uri(request.Address));
            return new HttpReply(HttpState.Error, cause.Message);
        }
        catch (Exception cause)
        {
            // Also reached by a malformed address or a header that Add rejects, since both throw
            // inside Exchange.
            return new HttpReply(HttpState.Error, cause.Message);
        }
    }

    private static async Task<HttpReply> Exchange(OutgoingRequest request, HttpMessageHandler? handler, CancellationToken limit)
    {
        var address = new Uri(request.Address);
        using var message = new HttpRequestMessage(request.Method, address) { Content = request.Content };
        foreach (var (name, value) in request.Headers)
        {
            message.Headers.Add(name, value);
        }

        // The invoker lives for one request, but the handler owns the connection pool and must
        // outlive it.
        using var client = new HttpMessageInvoker(handler ?? (address.IsLoopback ? Loopback : Remote), disposeHandler: false);
        using var response = await client.SendAsync(message, limit);
        var status = (int)response.StatusCode;
        // An error status still counts as Finished: a 404 gives an error such as "HTTP 404 Not
        // Found" along with its body and headers.
        return new HttpReply(HttpState.Finished, status < 400 ? "" : $"HTTP {status} {response.ReasonPhrase}")
        {
            StatusCode = status,
            Body = await response.Content.ReadAsByteArrayAsync(limit),
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };
    }
}
