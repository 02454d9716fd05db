using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>How to run a <see cref="LocalServer"/>.</summary>
/// <param name="DataFolder">The player's data folder. The server keeps its own folder inside it.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Sees every request before its route does. The headless driver slows and breaks the server with it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; init; }

    /// <summary>Hears, on a server thread, of each exception that a route did not mean to throw.</summary>
    public Action<Exception> OnFault { get; init; } = exception => Runtime.Post(() => Logbook.Fault(exception));

    public string DatabaseFile => Path.Combine(DataFolder, "server", "server.db");
}
