using System.Collections.ObjectModel;

namespace Lumo.Platform;

/// <summary>The end of a request, on its way from the network to the main thread.</summary>
internal sealed record HttpReply(HttpState State, string Error = "")
{
    public int StatusCode { get; init; }

    public byte[] Body { get; init; } = [];

    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;
}
