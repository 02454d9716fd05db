namespace Lumo.Platform;

/// <summary>What a host (the window, the headless driver, a test) supplies for one run of the game.</summary>
public sealed record HostOptions
{
    public string DataFolder { get; init; } = Platform.DataFolder.PerUser;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Settings that win over the settings file and the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public DeviceProfile Device { get; init; } = new();

    /// <summary>Whether the game server can be reached. Asked every frame, so it must be quick.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>
    /// Told, on the request's own thread and before it completes, of an address at which no connection could be made: refused,
    /// unresolved or unroutable. A reply of any kind, a time-out or a dropped connection does not count.
    /// </summary>
    public Action<Uri>? Unreached { get; init; }

    /// <summary>Requests wait for this, so that a server in the same process may start in the background.</summary>
    public Task NetworkReady { get; init; } = Task.CompletedTask;

    /// <summary>Answers requests in place of the network. The caller keeps owning it.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Without one the game is silent.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>
    /// Shows a web address in the player's browser, and completes with whether a page could be shown. Without one, a run shows no
    /// pages and says nothing of it.
    /// </summary>
    public Func<Uri, Task<bool>>? OpenAddress { get; init; }
}
