/*
 * Exercises the HTTP client against an in-process echo handler and, where connections matter,
 * against loopback sockets. Calls wait until the NetworkReady task completes, and their results
 * are handed over only inside Runtime.Frame. A test therefore sends, completes _listening, and
 * then uses Settle to wait for the replies and run the frame that delivers them.
 */
using System.Net;
using System.Net.Sockets;

namespace Lumo.Platform.Tests;

public sealed class HttpTests : ServicesTest
{
    /// <summary>
    /// Holds back calls until a test sets the result, which lets it queue several first.
    /// </summary>
    private readonly TaskCompletionSource _listening = new();

    /// <summary>
    /// The base constructor has already opened the services with default options; this opens them
    /// again with the echo handler.
    /// </summary>
    public HttpTests() => Restart(new HostOptions { HttpHandler = new EchoServer(), NetworkReady = _listening.Task });

    [Fact]
    public void CallsWaitForTheServerThenCompleteInAFrameInTheOrderSent()
    {
        var thread = Environment.CurrentManagedThreadId;
        var completed = new List<(string, int)>();
        // This reply takes 60 ms and the others none, yet it must be delivered first because it
        // was sent first.
        var slow = Http.Post("http://game/200/60", "é", "application/json", Record);
        // The inner call is sent from a callback, so its reply needs another frame and comes after
        // "3".
        Http.Post("http://game/200/0", "2", "application/json", call => Http.Post("http://game/200/0", call.Text, "text/plain", Record));
        Http.Post("http://game/200/0", "3", "application/json", Record);
        Runtime.Frame(0);
        _listening.SetResult();
        Http.WaitForReplies();
        // The replies are in by now, but a call is not done until a frame delivers it.
        Assert.False(slow.IsDone);

        Runtime.Frame(0);
        Assert.Equal([("é", thread), ("3", thread)], completed);
        Assert.Equal("application/json", slow.Headers["echoed-type"]);
        Settle();
        Assert.Equal(("2", thread), completed[2]);
        Assert.Equal(0, Http.Pending);

        void Record(HttpCall call) => completed.Add((call.Text, Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void EveryEndIsToldApart()
    {
        _listening.SetResult();
        var refused = Http.Post("http://game/401/0", "why", "text/plain");
        // The reply would take 60 seconds, so the 20 ms timeout ends the call first.
        var late = Http.Send(new(HttpMethod.Get, "http://game/200/60000") { Timeout = TimeSpan.FromMilliseconds(20) });
        var aborted = Http.Get("http://game/200/60000");
        // An address that cannot be parsed must not throw here; it ends in the Error state like a
        // failed connection.
        var malformed = Http.Get("no address");
        aborted.Abort();
        Settle();

        HttpCall[] calls = [refused, late, aborted, malformed];
        Assert.Equal([HttpState.Finished, HttpState.TimedOut, HttpState.Aborted, HttpState.Error], calls.Select(call => call.State));
        // The 401 reply counts as Finished, but it is no success and carries an error text like
        // the rest.
        Assert.All(calls, call => Assert.True(!call.IsSuccess && call.Error.Length > 0));
        Assert.Equal((401, "why"), (refused.StatusCode, refused.Text));
    }

    [Fact]
    public void AFormCarriesItsFieldsInOrder()
    {
        _listening.SetResult();
        var call = Http.PostForm("http://game/200/0", [("param1", "{}"), ("param2", "泡")]);
        Settle();
        Assert.StartsWith("multipart/form-data; boundary=", call.Headers["Echoed-Type"]);
        // The (?s) flag lets the dot cross line breaks, so the pattern also proves that param1
        // comes before param2.
        Assert.Matches("(?s)name=\"param1\"\r\n\r\n{}\r\n--.*name=\"param2\"\r\n\r\n泡\r\n--", call.Text);
    }

    [Fact]
    public void NoReplyReachesTheNextRun()
    {
        // _listening is not completed in this test, so the call is still waiting when Restart
        // begins a new run, and it stays Pending for good.
        var old = Http.Get("http://game/200/0");
        Restart();
        var unreachable = Http.Get("http://127.0.0.1:1/");
        Settle();
        Assert.Equal((HttpState.Pending, HttpState.Error), (old.State, unreachable.State));
    }

    [Fact]
    public async Task OnlyAnAddressThatTakesNoConnectionIsReportedUnreached()
    {
        List<Uri> unreached = [];
        Restart(new HostOptions { Unreached = address => unreached.Add(address) });
        // Port 0 lets the system choose a free port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var open = $"http://{listener.LocalEndpoint}";
        // The first connection gets a 503. The second is accepted but never answered, and its
        // socket is returned so that it stays open until the test ends.
        var taken = Task.Run(() =>
        {
            using var answered = listener.AcceptSocket();
            answered.Receive(new byte[4096]);
            answered.Send("HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8);
            return listener.AcceptSocket();
        });

        // The elements are evaluated in order, and Complete settles the second call before the
        // third is sent. Otherwise the silent request could take the connection meant for the 503.
        HttpCall[] calls =
        [
            Http.Get("http://127.0.0.1:1/user/times"),
            Complete(Http.Get($"{open}/answered")),
            Http.Send(new(HttpMethod.Get, $"{open}/silent") { Timeout = TimeSpan.FromMilliseconds(300) }),
        ];
        Settle();
        using var silent = await taken;

        Assert.Equal([HttpState.Error, HttpState.Finished, HttpState.TimedOut], calls.Select(call => call.State));
        Assert.Equal([new Uri("http://127.0.0.1:1/user/times")], unreached);
    }

    private static HttpCall Complete(HttpCall call)
    {
        Settle();
        return call;
    }

    /// <summary>
    /// Waiting has to come first, because the frame delivers only replies that have already
    /// arrived.
    /// </summary>
    private static void Settle()
    {
        Http.WaitForReplies();
        Runtime.Frame(0);
    }

    /// <summary>Answers /status/milliseconds with the request's own body.</summary>
    private sealed class EchoServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.AbsolutePath.Split('/');
            await Task.Delay(int.Parse(path[2]), cancellationToken);
            return new HttpResponseMessage((HttpStatusCode)int.Parse(path[1]))
            {
                Content = new ByteArrayContent(await request.Content!.ReadAsByteArrayAsync(cancellationToken)),
                Headers = { { "Echoed-Type", request.Content.Headers.ContentType!.ToString() } },
            };
        }
    }
}
