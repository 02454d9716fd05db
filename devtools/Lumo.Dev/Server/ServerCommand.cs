/*
 * Runs a LocalServer in the foreground until SIGINT or SIGTERM arrives. The signal handlers only
 * set an event; Run waits on it and then leaves, which disposes the server on the main thread.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Lumo.Server;

namespace Lumo.Dev;

/// <summary>./dev server: the local game server alone, for ./play --server.</summary>
internal sealed class ServerCommand : DevCommand
{
    private readonly Option<int> _port = new("--port")
    {
        Description = "The loopback port to listen on; 0 takes a free one.",
        HelpName = "N",
        DefaultValueFactory = _ => 8420,
    };

    private readonly Option<string> _data = new("--data")
    {
        Description = "The data folder that holds the server's state.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.PerUser,
    };

    public ServerCommand()
        : base("server", "Run the game server alone, until it is interrupted.")
    {
        Options.Add(_port);
        Options.Add(_data);
    }

    protected override int Run(ParseResult arguments)
    {
        var port = arguments.GetValue(_port);
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new HostException($"--port must be from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        }

        using var stopped = new ManualResetEventSlim();
        // Registered before the server starts, so a signal during start-up also leads to an
        // orderly end. Disposal runs in reverse: the server goes first, and the event outlives the
        // handlers that set it.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var options = new ServerOptions(arguments.GetRequiredValue(_data)) { Port = port, OnFault = fault => Progress($"{fault}") };
        using var server = new LocalServer(options);
        server.Start();
        // Waits for the server to be ready before its address is reported. GetResult rethrows a
        // failed start as it is, not wrapped in an AggregateException.
        server.Ready.GetAwaiter().GetResult();
        Report(new { server.Address });
        stopped.Wait();
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before the server is
            // disposed.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
