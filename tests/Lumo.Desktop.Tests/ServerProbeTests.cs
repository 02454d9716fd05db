/*
 * Checks how the view of a server as reachable or gone changes, using small TCP listeners on
 * loopback in its place. Reachability is lost either when the server stops answering or as soon as
 * a failed call to it is reported, and it returns once the server answers again. The last test
 * follows the same report through the options that a remote link hands to the game.
 */
using System.Net;
using System.Net.Sockets;

namespace Lumo.Desktop.Tests;

public sealed class ServerProbeTests
{
    [Fact]
    public async Task FollowsAServerThatComesAndGoes()
    {
        // Port 0 lets the system pick a free port, which can be read from the listener only after
        // it has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The answer is set up before the probe exists, since the probe must count the server as
        // reachable straight away.
        var answering = AnswerOnce(listener);
        using var probe = new ServerProbe(new Uri($"http://{listener.LocalEndpoint}/"));
        Assert.True(probe.IsReachable);

        // Waiting here makes sure the one answer has been sent before the listener stops.
        await answering;
        listener.Stop();
        Eventually.True(() => !probe.IsReachable, () => "The server is gone, yet it still counts as reachable.");
    }

    [Fact]
    public void ACallThatCannotConnectToTheServerMakesItUnreachableAtOnceUntilItAnswersAgain()
    {
        using var listener = ServerThatAlwaysAnswers(out var server);
        using var probe = new ServerProbe(server);

        // Same host but port 1, so this failure belongs to another server and must change nothing.
        probe.Unreached(new Uri($"http://{IPAddress.Loopback}:1/user/times"));
        Assert.True(probe.IsReachable);
        probe.Unreached(new Uri(server, "user/times"));
        Assert.False(probe.IsReachable);
        Eventually.True(() => probe.IsReachable, () => "The server answers again, yet it still counts as unreachable.");
    }

    [Fact]
    public void TheGameTakesARemoteServerForGoneAtItsFirstCallThatCannotConnect()
    {
        using var listener = ServerThatAlwaysAnswers(out var server);
        using var link = ServerLink.Remote($"{server}");
        var game = link.Linked(new HostOptions());
        Assert.True(game.IsOnline());

        game.Unreached?.Invoke(new Uri(server, "user/times"));
        Assert.False(game.IsOnline(), "The game's call could not connect, yet the server still counts as online.");
    }

    /// <summary>A server on loopback that answers every request, until its listener is disposed.</summary>
    private static TcpListener ServerThatAlwaysAnswers(out Uri address)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(() =>
        {
            // Disposing the listener makes the accept throw, which ends the loop; the task is
            // discarded, so the exception goes unobserved.
            while (true)
            {
                using var client = listener.AcceptSocket();
                client.Receive(new byte[1024]);
                client.Send("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8);
            }
        });
        return listener;
    }

    private static Task AnswerOnce(TcpListener listener) => Task.Run(() =>
    {
        using var client = listener.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send("HTTP/1.1 404 Not Found\r\nConnection: close\r\n\r\n"u8);
    });
}
