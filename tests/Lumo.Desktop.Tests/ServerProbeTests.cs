using System.Net;
using System.Net.Sockets;

namespace Lumo.Desktop.Tests;

public sealed class ServerProbeTests
{
    [Fact]
    public async Task FollowsAServerThatComesAndGoes()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var answering = AnswerOnce(listener);
        using var probe = new ServerProbe(new Uri($"http://{listener.LocalEndpoint}/"));
        Assert.True(probe.IsReachable);

        await answering;
        listener.Stop();
        Eventually.True(() => !probe.IsReachable, () => "The server is gone, yet it still counts as reachable.");
    }

    private static Task AnswerOnce(TcpListener listener) => Task.Run(() =>
    {
        using var client = listener.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send("HTTP/1.1 404 Not Found\r\nConnection: close\r\n\r\n"u8);
    });
}
