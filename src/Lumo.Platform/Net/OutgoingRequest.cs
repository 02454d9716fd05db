namespace Lumo.Platform;

/// <summary>A request to send with <see cref="Http.Send"/>.</summary>
public sealed record OutgoingRequest(HttpMethod Method, string Address)
{
    public HttpContent? Content { get; init; }

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>In real time, whatever the game's clock does.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);
}
